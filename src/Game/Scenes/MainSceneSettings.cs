/*
 * Builds the settings window in code under the given canvas and returns its root, hidden. Build
 * puts a SettingsWindow component on the panel first, because the controls made after it are
 * stored in that component's fields and their handlers call back into it. Heading, Slider and
 * Toggle make the repeated or compound pieces, while the captions take text row ids instead of
 * fixed strings. Closing the window only deactivates the panel, so the same objects and handlers
 * serve the next opening.
 */
using Brewhaven.Art;
using Brewhaven.MainCanvas;
using Brewhaven.Settings;
using Brewhaven.UI;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Scenes;

/// <summary>
/// The settings window: the six language flags, the music slider,
/// the reminders switch, the intro film, the maker's page and cloud save; opened from the menu.
/// </summary>
public static class MainSceneSettings
{
    /// <summary>
    /// Anchor points on the parent, from which the offsets below are measured; from Top, a more
    /// negative y lies further down the panel.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    public static GameObject Build(Transform canvas, CanvasManager cm)
    {
        var panel = Ui.Node("SettingsWindow", canvas, Centre, new Vector2(0, -200), new Vector2(900, 1400));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var window = panel.AddComponent<SettingsWindow>();
        LocalizedGameText.Caption(Ui.Node("MenuTitle", panel.transform, Top, new Vector2(0, -90), new Vector2(600, 100)), Row.str_settings, 68);

        Heading(panel, "LanguageTitle", Row.str_language, -200);
        var flags = new Button[UiSprites.FlagCount];
        for (var i = 0; i < flags.Length; i++)
        {
            // The click handler needs its own copy: a for loop has one i shared by all its
            // lambdas, and by the time of a click it would equal flags.Length.
            var id = i;
            // Three flags to a row, 250 apart, with rows 180 apart. Flag 4 is column 1 of row 1,
            // so it lands at (0, -510).
            var at = new Vector2(-250 + 250 * (i % 3), -330 - 180 * (i / 3));
            flags[i] = Ui.Button("Flag" + i, panel.transform, Top, at, new Vector2(160, 160), Resources.Load<Sprite>(UiSprites.Flag(i)), () => window.SetLanguage(id));
            // The chosen language stays bright and wears the check mark instead of greying out.
            flags[i].disabledColor = Color.white;
            var mark = Ui.Node("Chosen", flags[i].transform, new Vector2(1f, 0f), new Vector2(-18, 22), new Vector2(70, 70));
            Ui.Image(mark, Resources.Load<Sprite>(UiSprites.CheckMark)).preserveAspect = true;
            // Marks are added in the same order as the flags, so the two collections must keep
            // matching positions.
            window.flagMarks.Add(mark);
        }
        window.flagObjects = flags;

        Heading(panel, "AudioTitle", Row.str_audio, -680);
        window.AudioSlider = Slider(panel.transform, new Vector2(0, -770));
        // The new value is ignored and UpdateAudioValue gets no argument, so the slider has to be
        // in window.AudioSlider before this can fire.
        window.AudioSlider.onValueChanged.AddListener(_ => window.UpdateAudioValue());

        var reminders = Ui.Node("NotificationsRow", panel.transform, Top, new Vector2(0, -900), new Vector2(760, 120));
        var label = Ui.Node("NotificationsTitle", reminders.transform, new Vector2(0f, 0.5f), new Vector2(250, 0), new Vector2(480, 100));
        LocalizedGameText.Caption(label, Row.str_notifications, 52);
        window.notificationToggle = Toggle(reminders.transform, new Vector2(-110, 0));
        window.notificationToggle.onValueChanged.AddListener(_ => window.ToggleNotifications());

        // This button and the web button are 370 wide and 390 apart, which leaves a gap of 20
        // between them.
        var intro = Ui.Button("IntroButton", panel.transform, Top, new Vector2(-195, -1075), new Vector2(370, 130), Resources.Load<Sprite>(UiSprites.ButtonPlum), () =>
        {
            cm.DisableMenu();
            SceneManager.LoadScene(GameScenes.Intro);
        }, sliced: true);
        LocalizedGameText.Caption(intro.gameObject, Row.str_intro, 40);
        window.WebButton = Ui.Button("WebButton", panel.transform, Top, new Vector2(195, -1075), new Vector2(370, 130), Resources.Load<Sprite>(UiSprites.ButtonGold), window.CallWebPage, sliced: true);
        // The caption has its own node, shifted 30 to the right, to make room for the icon at the
        // button's left end.
        var web = Ui.Node("WebText", window.WebButton.transform, Centre, new Vector2(30, 0), new Vector2(260, 100));
        LocalizedGameText.Caption(web, Row.str_website, 40);
        Ui.Image(Ui.Node("WebIcon", window.WebButton.transform, new Vector2(0f, 0.5f), new Vector2(62, 4), new Vector2(88, 88)), Resources.Load<Sprite>(UiSprites.IconWeb)).preserveAspect = true;

        SceneCloud.BuildMenuButton(panel.transform, new Vector2(0, -560), () => panel.SetActive(false));

        Ui.Button("SettingsClose", panel.transform, TopRight, new Vector2(-50, -50), new Vector2(110, 110), Resources.Load<Sprite>(UiSprites.ButtonClose), () => panel.SetActive(false));
        // Hidden only once everything is wired; the caller has to activate the returned object to
        // show the window.
        panel.SetActive(false);
        return panel;
    }

    static void Heading(GameObject panel, string name, Row text, float y) =>
        LocalizedGameText.Caption(Ui.Node(name, panel.transform, Top, new Vector2(0, y), new Vector2(640, 80)), text, 54, new Color(1f, 0.86f, 0.45f));

    static Slider Slider(Transform parent, Vector2 at)
    {
        // The track takes the pointer, so a press beside the handle also reaches the slider. The
        // component is added last because it needs the finished fill and handle rects, which it
        // moves within their parents as the value changes.
        var track = Ui.Node("AudioSlider", parent, Top, at, new Vector2(700, 70));
        Ui.Image(track, Resources.Load<Sprite>(UiSprites.SliderTrack), raycastTarget: true).type = Image.Type.Sliced;
        var fillArea = Ui.Fill("FillArea", track.transform);
        var fill = Ui.Fill("Fill", fillArea.transform);
        Ui.Image(fill, Resources.Load<Sprite>(UiSprites.SliderFill)).type = Image.Type.Sliced;
        var handle = Ui.Node("Handle", track.transform, new Vector2(0f, 0.5f), Vector2.zero, new Vector2(110, 110));
        Ui.Image(handle, Resources.Load<Sprite>(UiSprites.SliderHandle)).preserveAspect = true;
        return track.AddComponent<Slider>(s =>
        {
            s.fillRect = (RectTransform)fill.transform;
            s.handleRect = (RectTransform)handle.transform;
        });
    }

    static Toggle Toggle(Transform parent, Vector2 at)
    {
        var node = Ui.Node("NotificationsToggle", parent, new Vector2(1f, 0.5f), at, new Vector2(180, 94));
        // The off picture is the base and receives the press. The on picture is stretched over it
        // as the toggle's graphic, so it covers the base when the switch is on and disappears when
        // it is off.
        var off = Ui.Image(node, Resources.Load<Sprite>(UiSprites.ToggleOff), raycastTarget: true);
        off.preserveAspect = true;
        var on = Ui.Image(Ui.Fill("On", node.transform), Resources.Load<Sprite>(UiSprites.ToggleOn));
        on.preserveAspect = true;
        return node.AddComponent<Toggle>(t => { t.targetGraphic = off; t.graphic = on; });
    }
}
