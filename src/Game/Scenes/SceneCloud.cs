/*
 * Builds the cloud-save interface as plain objects at scene set-up; the decisions are left to
 * CloudManager and CloudDialogBox. At boot the choice popup is made first and handed to the new
 * controller, while the main scene and its menu get their own pieces through separate calls.
 * Controls reach their target only when pressed, through CloudManager's static members or a
 * captured variable, because the target may not exist yet when the button is made. Both dialogs
 * are left hidden, and fixed wording passes through one helper that ties it to its text row.
 */
using Brewhaven.Art;
using Brewhaven.Boot;
using Brewhaven.Cloud;
using Brewhaven.Data;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// Cloud save in the scenes: the controller and the device-or-cloud choice in the boot scene,
/// the consent dialog in the main scene.
/// </summary>
public static class SceneCloud
{
    /// <summary>
    /// The anchor for most nodes here: offsets count from the middle of the parent, with positive y
    /// upwards.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color gold = new(1f, 0.86f, 0.45f, 1f);
    const float SummarySize = 56;

    /// <summary>The cloud controller (which outlives the boot scene) and its choice popup, over the splash.</summary>
    public static void BuildBoot(SplashSceneLoader loader)
    {
        var canvas = Ui.Canvas("CloudCanvas", sortingOrder: 150);
        // Built before the controller, which takes the finished popup in its initialiser below.
        var popup = BuildChoice(canvas.transform);
        var controller = new GameObject("CloudManager");
        controller.AddComponent<CloudSaveManagerOG>();
        controller.AddComponent<CloudManager>(c =>
        {
            c.spLoader = loader;
            c.popUpChoose = popup;
            // The stored whole number is divided by 1000f to keep the fraction: 90500 becomes
            // 90.5. With nothing stored GetInt gives 0, so the time starts at 0.
            c.startingTime = PlayerPrefs.GetInt(CloudKeys.TotalSaveTime) / 1000f;
        });
    }

    static ChooseSavePopup BuildChoice(Transform canvas)
    {
        var root = MainScenePopups.Dialog("ChooseSavePopup", canvas, new Vector2(980, 1380), out var panel);
        var header = Ui.Node("ChooseHeader", panel.transform, new Vector2(0.5f, 1), Vector2.zero, new Vector2(700, 170));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        Localized(Ui.Caption(header, "", 64), Sheets.Game.rowIds.cloudsave_title, outline: true);

        // The instance is looked up at the press, not now, since BuildBoot adds the controller
        // only after this popup is built. With no instance the press does nothing.
        Ui.Button("ChooseClose", panel.transform, new Vector2(1, 1), new Vector2(-80, -80), new Vector2(120, 120),
            Resources.Load<Sprite>(UiSprites.ButtonClose), () => CloudManager.instance?.OpenUnlinkCloudSave());

        var question = Ui.Label(Ui.Node("ChooseQuestion", panel.transform, Centre, new Vector2(0, 445), new Vector2(820, 190)), "", 52, Color.white);
        // Translations differ in length, so the text shrinks to stay inside its box.
        question.resizeTextForBestFit = true;
        Localized(question, Sheets.Game.rowIds.cloudsave_saveexists, outline: false);

        // The columns are 440 wide and centred 232 either side of the middle, so they span -452 to
        // -12 and 12 to 452: a gap of 24, inside a panel that reaches 490 each way. The buttons
        // below reuse the same 232 to stand under their column; change these together.
        var device = Column(panel, "Device", -232, Sheets.Game.rowIds.cloudsave_device, out var deviceIcons);
        var cloud = Column(panel, "Cloud", 232, Sheets.Game.rowIds.cloudsave_cloud, out var cloudIcons);

        Choice(panel, "UseDevice", UiSprites.ButtonGold, Sheets.Game.rowIds.cloudsave_usedevice, -232, () => CloudManager.instance?.UseDeviceSave());
        Choice(panel, "UseCloud", UiSprites.ButtonGreen, Sheets.Game.rowIds.cloudsave_usecloud, 232, () => CloudManager.instance?.UseCloudSave());

        var alert = MainScenePopups.BuildAlert(canvas);
        alert.gameObject.name = "ChooseSaveAlert";
        var popup = root.AddComponent<ChooseSavePopup>(p =>
        {
            p.deviceData = device;
            p.cloudData = cloud;
            p.deviceIcons = deviceIcons;
            p.cloudIcons = cloudIcons;
            p.unlinkAlert = alert;
        });
        // Hidden only after its fields are filled, so whoever activates it later finds the
        // columns, icons and alert in place.
        root.SetActive(false);
        return popup;
    }

    /// <summary>One side of the choice: its name, and the six pictures with the summary beside them.</summary>
    static Text Column(GameObject panel, string name, float x, Sheets.Game.rowIds title, out RectTransform[] icons)
    {
        var inset = Ui.Node(name + "Column", panel.transform, Centre, new Vector2(x, -10), new Vector2(440, 720));
        Ui.Image(inset, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        var heading = Ui.Label(Ui.Node(name + "Title", inset.transform, new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(400, 90)), "", 58, gold);
        heading.resizeTextForBestFit = true;
        Localized(heading, title, outline: true);

        string[] pictures = [UiSprites.IconCauldrons, UiSprites.IconBooks, UiSprites.IconAlchemists, UiSprites.IconCatalogue, UiSprites.CoinIcon, UiSprites.GemIcon];
        // Slot i holds the picture at place i of the list above, so the order of that list is also
        // the order the popup receives. Reordering it changes which picture each index means.
        icons = new RectTransform[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            // All six start at the same spot, one on top of another. Nothing here spreads them
            // out; their transforms go to the popup through the out array.
            var icon = Ui.Node(name + "Icon" + i, inset.transform, Centre, new Vector2(-90, 0), new Vector2(74, 74));
            Ui.Image(icon, Resources.Load<Sprite>(pictures[i])).preserveAspect = true;
            icons[i] = (RectTransform)icon.transform;
        }
        // Starts empty and gets no text row, because its content is the save's own data rather
        // than a fixed phrase. It therefore carries a font updater in place of the
        // LocalizedGameText used by the other labels.
        var summary = Ui.Label(Ui.Node(name + "Data", inset.transform, Centre, new Vector2(70, -70), new Vector2(220, 520)), "", SummarySize, Color.white, align: TextAnchor.UpperLeft);
        summary.gameObject.AddComponent<OnEnableUpdateFont>(f => { f.Ulabel = summary; f.hasOutline = false; });
        return summary;
    }

    static void Choice(GameObject panel, string name, string sprite, Sheets.Game.rowIds text, float x, Action onClick)
    {
        var button = Ui.Button(name, panel.transform, Centre, new Vector2(x, -520), new Vector2(430, 150), Resources.Load<Sprite>(sprite), onClick, sliced: true);
        Localized(Ui.Caption(button.gameObject, "", 46), text, outline: true);
    }

    /// <summary>The consent dialog on the room's popup canvas; the cloud controller offers it to a player never asked.</summary>
    public static void BuildMain(MainSceneParts parts)
    {
        // The dialog component sits on this holder and not on the view, so it stays on an active
        // object while the view is hidden.
        var holder = Ui.Fill("CloudDialog", parts.popupCanvas);
        var view = MainScenePopups.Dialog("CloudDialogView", holder.transform, new Vector2(900, 1120), out var panel);
        var header = Ui.Node("CloudHeader", panel.transform, new Vector2(0.5f, 1), Vector2.zero, new Vector2(660, 170));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        Localized(Ui.Caption(header, "", 64), Sheets.Game.rowIds.cloudsave_title, outline: true);

        Ui.Image(Ui.Node("CloudPicture", panel.transform, Centre, new Vector2(0, 290), new Vector2(240, 240)), Resources.Load<Sprite>(UiSprites.IconCloud)).preserveAspect = true;
        var ask = Ui.Label(Ui.Node("CloudRequest", panel.transform, Centre, new Vector2(0, 80), new Vector2(780, 150)), "", 54, Color.white);
        ask.resizeTextForBestFit = true;
        Localized(ask, Sheets.Game.rowIds.cloudsave_request, outline: false);
        var explain = Ui.Label(Ui.Node("CloudExplanation", panel.transform, Centre, new Vector2(0, -130), new Vector2(780, 250)), "", 40, new Color(0.93f, 0.88f, 0.97f, 1f));
        explain.resizeTextForBestFit = true;
        Localized(explain, Sheets.Game.rowIds.CloudSave_Explanation, outline: false);

        // Declared before the buttons because their click handlers capture the variable, not its
        // present value. It is assigned once they exist, and a later press sees the finished box.
        CloudDialogBox? box = null;
        // The yes and no buttons share one parent so that a single object shows or hides both. The
        // dismiss button lies at the same height and overlaps them (-210 to 210 against -360 to
        // -40 for yes), so only one of the two sets should be visible at a time.
        var yesNo = Ui.Node("CloudYesNo", panel.transform, Centre, new Vector2(0, -400), new Vector2(760, 150));
        var yes = Ui.Button("CloudYes", yesNo.transform, Centre, new Vector2(-200, 0), new Vector2(320, 150), Resources.Load<Sprite>(UiSprites.ButtonGreen), () => box?.AcceptConnection(), sliced: true);
        Localized(Ui.Caption(yes.gameObject, "", 56), Sheets.Game.rowIds.str_yes, outline: true);
        var no = Ui.Button("CloudNo", yesNo.transform, Centre, new Vector2(200, 0), new Vector2(320, 150), Resources.Load<Sprite>(UiSprites.ButtonPlum), () => box?.DenyConnection(), sliced: true);
        Localized(Ui.Caption(no.gameObject, "", 56), Sheets.Game.rowIds.str_no, outline: true);
        var dismiss = Ui.Button("CloudDismiss", panel.transform, Centre, new Vector2(0, -400), new Vector2(420, 150), Resources.Load<Sprite>(UiSprites.ButtonGold), () => box?.Hide(), sliced: true);
        Localized(Ui.Caption(dismiss.gameObject, "", 56), Sheets.Game.rowIds.cloudsave_dismiss_popup, outline: true);

        box = holder.AddComponent<CloudDialogBox>(b => { b.yesNoBtns = yesNo; b.dismissBtn = dismiss.gameObject; b.view = view; b.question = ask; });
        view.SetActive(false);
    }

    /// <summary>The menu's cloud-save entry: the consent dialog, or the question whether to stop once the player said yes.</summary>
    public static void BuildMenuButton(Transform menu, Vector2 at, Action closeMenu)
    {
        var button = Ui.Button("MenuCloud", menu, Centre, at, new Vector2(480, 130), Resources.Load<Sprite>(UiSprites.ButtonPlum), () =>
        {
            // The menu closes first, then the cloud settings open.
            closeMenu();
            CloudManager.OpenCloudSettings();
        }, sliced: true);
        Ui.Image(Ui.Node("MenuCloudIcon", button.transform, new Vector2(0, 0.5f), new Vector2(75, 0), new Vector2(92, 92)), Resources.Load<Sprite>(UiSprites.IconCloud)).preserveAspect = true;
        var caption = Ui.Label(Ui.Node("MenuCloudText", button.transform, Centre, new Vector2(40, 0), new Vector2(330, 100)), "", 50, Color.white, LanguageWizard.GetOutlinedMaterial());
        caption.resizeTextForBestFit = true;
        Localized(caption, Sheets.Game.rowIds.cloudsave_title, outline: true);
    }

    static void Localized(Text label, Sheets.Game.rowIds text, bool outline)
    {
        // Sets the words at once; the component added next keeps the row, so the label can be
        // written again when the language changes.
        label.text = LanguageWizard.GetGameText((int)text);
        label.gameObject.AddComponent<LocalizedGameText>(l => { l.ids = text; l.Ulabel = label; l.hasOutline = outline; });
    }
}
