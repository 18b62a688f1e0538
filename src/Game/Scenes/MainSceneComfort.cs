/*
 * Builds a comfort window and a statistics window under a canvas, and extends the existing
 * settings and menu panels with a button that opens each. Build drives the work: each private
 * builder creates a panel, puts a window component on it, fills that component's fields with the
 * controls made along the way and hands the panel back hidden. Build then adds the opening buttons
 * and the canvas-wide components. Button handlers capture the panels directly, so moving between
 * windows is a matter of paired SetActive calls. Static fields hold only anchors and a colour, so
 * a second call would build a second set.
 */
using Brewhaven.Access;
using Brewhaven.Art;
using Brewhaven.Backups;
using Brewhaven.MainCanvas;
using Brewhaven.Stats;
using Brewhaven.UI;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Scenes;

/// <summary>
/// The comfort window (interface size, reduced motion, high contrast, shaped badges, export and
/// import), opened from the settings; the statistics window, opened from the menu; and the
/// canvas's interface scale, contrast and rolling backups.
/// </summary>
public static class MainSceneComfort
{
    /// <summary>
    /// Anchors are fractions of the parent's size, with (0, 0) at the bottom left. Children
    /// anchored at Top or TopRight therefore need a negative y to go down: -90 puts a title 90
    /// units below the upper edge.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f), Left = new(0f, 0.5f), BottomLeft = new(0f, 0f);
    static readonly Color Gold = new(1f, 0.86f, 0.45f);

    /// <summary>Builds both windows and their entries in <paramref name="settings"/> and <paramref name="menu"/>; returns the windows for the back key.</summary>
    public static IEnumerable<UIWindow> Build(Transform canvas, CanvasManager cm, GameObject settings, GameObject menu)
    {
        // Both panels must exist before the buttons below, whose handlers capture them.
        // BuildComfort also takes settings, because its close button leads back there.
        var comfort = BuildComfort(canvas, settings);
        var stats = BuildStatistics(canvas);

        // The settings grow by a row at the bottom, under cloud save, and rise to keep it on screen.
        var settingsRect = (RectTransform)settings.transform;
        // With a centred pivot, 160 more height pushes each edge out by 80, and the raise of 80
        // then returns the lower edge to where it was, so the whole gain shows at the top.
        // Children anchored to the upper edge rise with it, which leaves room at the bottom for
        // the entry at -1475.
        settingsRect.sizeDelta += new Vector2(0, 160);
        settingsRect.anchoredPosition += new Vector2(0, 80);
        var entry = Ui.Button("SettingsComfort", settings.transform, Top, new Vector2(0, -1475), new Vector2(560, 115), Resources.Load<Sprite>(UiSprites.ButtonGreen), () =>
        {
            settings.SetActive(false);
            comfort.SetActive(true);
        }, sliced: true);
        LocalizedGameText.Caption(entry.gameObject, Row.comfort_button, 44);

        // The menu grows by one entry under the rewards.
        var menuRect = (RectTransform)menu.transform;
        // Only the height changes here; unlike the settings, the menu is not moved. The new
        // entry's -995 is measured from the upper edge of the grown panel.
        menuRect.sizeDelta += new Vector2(0, 165);
        var open = Ui.Button("MenuStatistics", menu.transform, Top, new Vector2(0, -995), new Vector2(500, 135), Resources.Load<Sprite>(UiSprites.ButtonPlum), () =>
        {
            cm.DisableMenu();
            stats.SetActive(true);
        }, sliced: true);
        LocalizedGameText.Caption(open.gameObject, Row.stats_title, 52);

        foreach (var window in (GameObject[])[comfort, stats]) window.AddComponent<ComesToFront>();
        foreach (var window in (GameObject[])[settings, menu]) window.AddComponent<ComesToFront>(f => f.onlyWhenScaled = true);
        Shaped(canvas, "CreationNotification", UiSprites.BadgeStarShape);
        // These sit on the canvas object and not on a window, because Unity stops updating
        // components on an inactive object and both windows spend time hidden.
        canvas.gameObject.AddComponent<BadgeShapes>();
        canvas.gameObject.AddComponent<UiScaler>();
        canvas.gameObject.AddComponent<ContrastPainter>();
        canvas.gameObject.AddComponent<RollingBackups>();
        // The list is complete when Build returns, with no deferred work. The comfort window is
        // paired with settings, the panel its close button reopens; the statistics window stands
        // alone, as closing it reopens nothing.
        return [new UIWindow(comfort, settings), new UIWindow(stats)];
    }

    /// <summary>Gives the badges named <paramref name="name"/> under the canvas a shape of their own when shaped badges are on.</summary>
    public static void Shaped(Transform canvas, string name, string sprite)
    {
        // Passing true includes inactive objects, so badges hidden at this moment are found as
        // well. The search runs once: images created under the canvas later are not covered, and
        // the name must match exactly, including case.
        foreach (var image in canvas.GetComponentsInChildren<Image>(true))
            if (image.gameObject.name == name) image.gameObject.AddComponent<BadgeShape>(b => b.shapedSprite = sprite);
    }

    static GameObject BuildComfort(Transform canvas, GameObject settings)
    {
        var panel = Ui.Node("ComfortWindow", canvas, Centre, new Vector2(0, -100), new Vector2(900, 1300));
        // The background takes raycasts so that clicks between the controls stop at the panel and
        // don't reach what lies behind it.
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        // The component is added before the controls because the toggles and buttons below are
        // given its methods as handlers.
        var window = panel.AddComponent<ComfortWindow>();
        LocalizedGameText.Caption(Ui.Node("ComfortTitle", panel.transform, Top, new Vector2(0, -90), new Vector2(600, 100)), Row.comfort_title, 64);

        LocalizedGameText.Caption(Ui.Node("ScaleTitle", panel.transform, Top, new Vector2(-90, -220), new Vector2(560, 80)), Row.comfort_ui_scale, 50, Gold);
        window.scaleValue = Ui.Label(Ui.Node("ScaleValue", panel.transform, Top, new Vector2(300, -220), new Vector2(200, 80)), "100 %", 48, Gold, Data.LanguageWizard.GetOutlinedMaterial());
        window.scaleSlider = Ui.Slider("ScaleSlider", panel.transform, Top, new Vector2(0, -320));
        // Whole numbers and both limits are set before the listener is added, so a value clamped
        // into the new range can't call ScaleChanged while the window is still being built.
        window.scaleSlider.wholeNumbers = true;
        window.scaleSlider.minValue = Save.ComfortSettings.MinScale;
        window.scaleSlider.maxValue = Save.ComfortSettings.MaxScale;
        window.scaleSlider.onValueChanged.AddListener(_ => window.ScaleChanged());

        // The three rows are 130 apart and 110 high, which leaves 20 between them. Another row has
        // to keep that step and push down the buttons that start at -880.
        window.motionToggle = ToggleRow(panel.transform, "Motion", Row.comfort_reduced_motion, -450, window.MotionChanged);
        window.contrastToggle = ToggleRow(panel.transform, "Contrast", Row.comfort_high_contrast, -580, window.ContrastChanged);
        window.badgeToggle = ToggleRow(panel.transform, "Badges", Row.comfort_shaped_badges, -710, window.BadgesChanged);

        var export = Ui.Button("ComfortExport", panel.transform, Top, new Vector2(0, -880), new Vector2(560, 130), Resources.Load<Sprite>(UiSprites.ButtonGold), window.ExportSave, sliced: true);
        LocalizedGameText.Caption(export.gameObject, Row.comfort_export, 46);
        var import = Ui.Button("ComfortImport", panel.transform, Top, new Vector2(0, -1040), new Vector2(560, 130), Resources.Load<Sprite>(UiSprites.ButtonPlum), window.ImportSave, sliced: true);
        LocalizedGameText.Caption(import.gameObject, Row.comfort_import, 46);

        Ui.Button("ComfortClose", panel.transform, TopRight, new Vector2(-50, -50), new Vector2(110, 110), Resources.Load<Sprite>(UiSprites.ButtonClose), () =>
        {
            // Reverses the opening button's swap, so the player lands back in the settings.
            panel.SetActive(false);
            settings.SetActive(true);
        });
        panel.SetActive(false);
        return panel;
    }

    static GameObject BuildStatistics(Transform canvas)
    {
        var panel = Ui.Node("StatsWindow", canvas, Centre, new Vector2(0, -60), new Vector2(960, 1560));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var window = panel.AddComponent<StatsWindow>();
        LocalizedGameText.Caption(Ui.Node("StatsTitle", panel.transform, Top, new Vector2(0, -90), new Vector2(600, 100)), Row.stats_title, 64);

        // The order is a contract with StatsWindow: names[i] captions the line whose number goes
        // in values[i]. Reordering one without the other puts figures beside the wrong captions,
        // and values needs at least as many slots as there are names.
        Row[] names = [Row.stats_mixes, Row.stats_success, Row.stats_earned, Row.stats_spent, Row.stats_cooking];
        for (var i = 0; i < names.Length; i++)
        {
            var y = -190 - 70 * i;
            var line = Ui.Node("StatsLine" + i, panel.transform, Top, new Vector2(0, y), new Vector2(820, 64));
            var name = Ui.Node("Name", line.transform, Left, new Vector2(260, 0), new Vector2(520, 60));
            LocalizedGameText.Caption(name, names[i], 40).alignment = TextAnchor.MiddleLeft;
            // The value's box is 300 wide and centred 150 in from the right, so it covers 520 to
            // 820 of the line and starts just where the 520-wide name ends.
            window.values[i] = Ui.Label(Ui.Node("Value", line.transform, new Vector2(1f, 0.5f), new Vector2(-150, 0), new Vector2(300, 60)), "", 40, Gold, Data.LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleRight);
        }

        Label(panel.transform, "PerBookTitle", Row.stats_per_book, -560);
        // StatsWindow's own array sets the number of rows, and bookNames and bookCounts must be at
        // least as long. Six rows fit: the sixth is centred at -945 and ends at -972, above the
        // timeline title's box, which starts at -995. A seventh would run into it.
        for (var i = 0; i < window.bookBars.Length; i++)
        {
            var y = -635 - 62 * i;
            var row = Ui.Node("StatsBook" + i, panel.transform, Top, new Vector2(0, y), new Vector2(820, 54));
            window.bookNames[i] = Ui.Label(Ui.Node("Name", row.transform, Left, new Vector2(150, 0), new Vector2(300, 54)), "", 32, Color.white, Data.LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleLeft);
            var track = Ui.Node("Track", row.transform, Left, new Vector2(520, 0), new Vector2(360, 30));
            Ui.Image(track, Resources.Load<Sprite>(UiSprites.SliderTrack)).type = Image.Type.Sliced;
            var fill = Ui.Image(Ui.Fill("Fill", track.transform), null, new Color(1f, 0.78f, 0.3f));
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            window.bookBars[i] = fill;
            window.bookCounts[i] = Ui.Label(Ui.Node("Count", row.transform, new Vector2(1f, 0.5f), new Vector2(-60, 0), new Vector2(140, 54)), "", 32, Color.white, Data.LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleRight);
        }

        Label(panel.transform, "TimelineTitle", Row.stats_timeline, -1035);
        var frame = Ui.Node("StatsChart", panel.transform, Top, new Vector2(0, -1230), new Vector2(800, 300));
        Ui.Image(frame, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        // The plotting area is 40 smaller than its frame in both directions, which keeps a margin
        // of 20 on each side.
        var area = Ui.Node("Area", frame.transform, Centre, Vector2.zero, new Vector2(760, 260));
        window.chart = (RectTransform)area.transform;
        // The axes: the count climbs up the left, time runs along the bottom.
        Ui.Image(Ui.Node("AxisY", area.transform, BottomLeft, new Vector2(2, 130), new Vector2(4, 260)), null, new Color(1f, 1f, 1f, 0.55f));
        // Nodes are placed by their centres: 380 is half the axis length of 760, so the line spans
        // the area from edge to edge, and 2 is half its thickness, so it lies just inside the
        // lower edge.
        Ui.Image(Ui.Node("AxisX", area.transform, BottomLeft, new Vector2(380, 2), new Vector2(760, 4)), null, new Color(1f, 1f, 1f, 0.55f));
        window.pointSprite = Resources.Load<Sprite>(UiSprites.BadgeDot);
        window.chartStart = Ui.Label(Ui.Node("From", panel.transform, Top, new Vector2(-260, -1410), new Vector2(300, 50)), "", 30, Color.white, Data.LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleLeft);
        window.chartEnd = Ui.Label(Ui.Node("To", panel.transform, Top, new Vector2(260, -1410), new Vector2(300, 50)), "", 30, Color.white, Data.LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleRight);
        window.latest = Ui.Label(Ui.Node("Latest", panel.transform, Top, new Vector2(0, -1480), new Vector2(860, 60)), "", 34, Gold, Data.LanguageWizard.GetOutlinedMaterial());
        // The text is set later and its length varies, so it shrinks to stay within the 860-wide
        // box.
        window.latest.resizeTextForBestFit = true;

        Ui.Button("StatsClose", panel.transform, TopRight, new Vector2(-50, -50), new Vector2(110, 110), Resources.Load<Sprite>(UiSprites.ButtonClose), () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    static void Label(Transform parent, string name, Row text, float y) =>
        LocalizedGameText.Caption(Ui.Node(name, parent, Top, new Vector2(0, y), new Vector2(700, 80)), text, 50, Gold);

    static Toggle ToggleRow(Transform parent, string name, Row text, float y, Action changed)
    {
        var row = Ui.Node(name + "Row", parent, Top, new Vector2(0, y), new Vector2(760, 110));
        var label = Ui.Node(name + "Title", row.transform, Left, new Vector2(270, 0), new Vector2(520, 100));
        LocalizedGameText.Caption(label, text, 46).alignment = TextAnchor.MiddleLeft;
        var toggle = Ui.Toggle(name + "Toggle", row.transform, new Vector2(1f, 0.5f), new Vector2(-110, 0));
        // The new value is dropped, so the handler must read the state from the toggle, which the
        // caller stores in the window's field.
        toggle.onValueChanged.AddListener(_ => changed());
        return toggle;
    }
}
