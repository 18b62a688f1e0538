/*
 * Wires up sharing for the main scene: it creates the objects that take and compose the picture,
 * then connects the places a share can start from. Build makes the camera and the GameShare first,
 * since the composer and the reveal button are handed references to them. The connections to the
 * rest of the game go through static members (BioWindow.shareMedia, ShareSheet.inGame and
 * BFDActivator.canShare) and parts.gameShare, so building again replaces the earlier targets. The
 * camera, the backdrops and the sheet all start inactive and wait for a share to switch them on.
 */
using Brewhaven.Art;
using Brewhaven.Catalogue;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Platform;
using Brewhaven.Reveal;
using Brewhaven.Share;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// Sharing in the main scene: the screen taker, the room camera that draws the shared picture off
/// screen with the item and the logo over the room, the two shares, the reveal's share control and
/// the share sheet itself.
/// </summary>
public static class MainSceneShare
{
    /// <summary>Only the room picture's camera draws this layer.</summary>
    public const int PictureLayer = 10;

    static readonly Vector2 Middle = new(0.5f, 0.5f);
    /// <summary>
    /// An alpha of 0.7 dims what lies behind but lets about a third of it show through.
    /// </summary>
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.7f);
    static readonly Color Purple = new(0.32f, 0.16f, 0.45f, 1f);
    static readonly Color Cream = new(1f, 0.96f, 0.88f);

    public static void Build(MainSceneParts parts, BFDActivator reveal)
    {
        LayerMask.Define(PictureLayer, "SharePicture");
        new GameObject("ScreenTaker").AddComponent<ScreenTaker>();
        var camera = BuildRoomCamera();

        // An empty rectangle stretched over the canvas; only its RectTransform is used, as the
        // composer's screenshot area.
        var area = Ui.Fill("ScreenShotArea", parts.canvas);
        var purple = Ui.Fill("PurpleBG", parts.revealCanvas);
        Ui.Image(purple, null, Purple);
        // UI siblings draw in order, so as first child the purple fill lies behind the reveal's
        // other content instead of covering it.
        purple.transform.SetAsFirstSibling();
        purple.SetActive(false);
        var shareBackdrop = Ui.Fill("ShareBG", parts.popupCanvas);
        // Taking raycasts keeps presses from reaching the UI beneath while the backdrop is up. The
        // share sheet is added to the same canvas later, so it draws above this.
        Ui.Image(shareBackdrop, null, Shade, raycastTarget: true);
        shareBackdrop.SetActive(false);

        var gameShare = new GameObject("GameShare").AddComponent<GameShare>(g =>
        {
            g.GameUI = parts.canvas.gameObject;
            g.PurpleBG = purple;
            g.ShareBG = shareBackdrop;
            // Stays null when the reveal has no share button, the same case in which
            // WireRevealButton does nothing.
            g.ShareButton = reveal.shareButton?.gameObject;
            g.DisableObjects = [reveal.boxDescriptionGrp];
            g.DisableAlchemistObjects = [parts.canvas.gameObject];
        });
        parts.gameShare = gameShare;
        var composer = new GameObject(BFDTakeScreenshotAndShare.ObjectName);
        composer.AddComponent<SocialShareActions>();
        composer.AddComponent<BFDTakeScreenshotAndShare>(b =>
        {
            b.screeenShotArea = (RectTransform)area.transform;
            b.screenshotCamera = camera;
            b.gameShare = gameShare;
        });

        WireRevealButton(reveal, gameShare);
        BioWindow.shareMedia = (text, picture) => SocialShareState.ShareMedia(text, picture);
        ShareSheet.inGame = BuildSheet(parts.popupCanvas);
    }

    /// <summary>The room as the main camera frames it, with the item on its backdrop and the logo above.</summary>
    static Camera BuildRoomCamera()
    {
        var go = new GameObject("ShareCamera");
        // The camera sits at z -10 and its pictures are its children, so local z 10 puts the
        // backdrop at world z 0 and local z 9 puts the item and logo at -1, nearer the camera.
        go.transform.position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>(c =>
        {
            // Orthographic size is half the height, so the picture covers 10 world units from top
            // to bottom.
            c.orthographicSize = 5f;
            c.depth = -1;
            c.backgroundColor = new Color(0.1f, 0.07f, 0.12f);
            // Starts from all layers and clears the single bit of the flying particles, which
            // keeps them out of the shared picture.
            c.cullingMask = ~(1 << ParticleController.FlyingLayer);
        });
        // Backdrop and item begin without a sprite; RoomPictureDressing below receives both
        // renderers and the two possible backdrops. Orders 200 to 202 stack backdrop, item and
        // logo over the room.
        var backdrop = Picture(go, "ShareItemBackdrop", new Vector3(0, 0.4f, 10), 200, null);
        backdrop.transform.localScale = Vector3.one * 0.85f;
        var item = Picture(go, "ShareItem", new Vector3(0, 0.4f, 9), 201, null);
        var logo = Picture(go, "ShareLogo", new Vector3(0, 3.7f, 9), 202, Resources.Load<Sprite>(BootArt.Logo));
        logo.transform.localScale = Vector3.one * 0.5f;
        go.AddComponent<RoomPictureDressing>(d =>
        {
            d.item = item;
            d.backdrop = backdrop;
            d.ingredientBackdrop = Resources.Load<Sprite>(UiSprites.RevealBackIngredient);
            d.creationBackdrop = Resources.Load<Sprite>(UiSprites.RevealBackCreation);
        });
        // While inactive the camera renders nothing, and its child pictures are off with it.
        go.SetActive(false);
        return camera;
    }

    /// <summary>
    /// The position is relative to the parent, so a picture keeps its place in the frame if the
    /// camera moves.
    /// </summary>
    static SpriteRenderer Picture(GameObject parent, string name, Vector3 at, int order, Sprite? sprite)
    {
        var go = new GameObject(name, ui: false, parent.transform) { layer = PictureLayer };
        go.transform.localPosition = at;
        return go.AddComponent<SpriteRenderer>(r => { r.sprite = sprite; r.sortingOrder = order; });
    }

    /// <summary>The reveal offers the share for a new discovery; the control answers 3.2 s later.</summary>
    static void WireRevealButton(BFDActivator reveal, GameShare gameShare)
    {
        // Without a button nothing is wired and canShare is left as it was.
        if (reveal.shareButton is not { } button) return;
        button.onClick.AddListener(gameShare.IngredientShare);
        var control = reveal.gameObject.AddComponent<ShareButton>(s =>
        {
            s.buttonCollider = button;
            s.spriteHolders = button.gameObject;
        });
        // Each offer starts from a control that cannot be pressed yet, whatever the last reveal left.
        control.DisableShareInteraction();
        // Every offer passes through the disabled state, even when two true offers follow each
        // other, so the enabling starts afresh. An offer of false simply leaves the control
        // disabled.
        reveal.sharingOffered += on =>
        {
            control.DisableShareInteraction();
            if (on) control.EnableShareInteraction();
        };
        // Set last, once the click and offer handlers are in place.
        BFDActivator.canShare = true;
    }

    static ShareDialog BuildSheet(Transform canvas)
    {
        var root = Ui.Fill("ShareSheet", canvas);
        // The full-screen shade takes raycasts, so presses outside the panel do not reach what is
        // behind the sheet.
        Ui.Image(root, null, Shade, raycastTarget: true);
        var panel = Ui.Node("ShareSheetPanel", root.transform, Middle, Vector2.zero, new Vector2(940, 1420));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var header = Ui.Node("ShareSheetHeader", panel.transform, new Vector2(0.5f, 1), Vector2.zero, new Vector2(560, 150));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        Localized(Ui.Caption(header, "", 62), Sheets.Game.rowIds.share_sheet_title, outline: true);

        var inset = Ui.Node("SharePictureFrame", panel.transform, Middle, new Vector2(0, 250), new Vector2(760, 620));
        Ui.Image(inset, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        var picture = Ui.Image(Ui.Node("SharePicture", inset.transform, Middle, Vector2.zero, new Vector2(720, 580)), null);
        picture.preserveAspect = true;
        var message = Ui.Label(Ui.Node("ShareText", panel.transform, Middle, new Vector2(0, -150), new Vector2(780, 150)), "", 40, Color.white);
        // The message varies in length, so the font size adapts to keep it inside the fixed box.
        message.resizeTextForBestFit = true;
        var status = Ui.Label(Ui.Node("ShareStatus", panel.transform, Middle, new Vector2(0, -265), new Vector2(800, 80)), "", 34, Cream);
        status.resizeTextForBestFit = true;

        // The buttons must exist before the dialog, which is given the copy button, yet their
        // handlers call the dialog. They capture this variable rather than its value, so they see
        // the component assigned below; until then a press does nothing.
        ShareDialog? dialog = null;
        Row(panel, "ShareSave", UiSprites.ButtonGreen, Sheets.Game.rowIds.share_sheet_save, new Vector2(-195, -400), () => dialog?.SavePicture());
        var copy = Row(panel, "ShareCopy", UiSprites.ButtonGold, Sheets.Game.rowIds.share_sheet_copy, new Vector2(195, -400), () => dialog?.CopyText());
        Row(panel, "ShareClose", UiSprites.ButtonPlum, Sheets.Game.rowIds.share_sheet_close, new Vector2(0, -570), () => dialog?.Close());
        dialog = root.AddComponent<ShareDialog>(d =>
        {
            d.picture = picture;
            d.messageLabel = message;
            d.statusLabel = status;
            d.panel = (RectTransform)panel.transform;
            d.copyButton = copy;
        });
        // Hidden after wiring; the returned dialog stays usable as a reference while its object is
        // inactive.
        root.SetActive(false);
        return dialog;
    }

    static GameObject Row(GameObject panel, string name, string sprite, Sheets.Game.rowIds text, Vector2 at, Action onClick)
    {
        // Makes one button, not a whole row: save and copy share a line because their x offsets
        // are -195 and 195, leaving 20 between buttons 370 wide.
        var button = Ui.Button(name, panel.transform, Middle, at, new Vector2(370, 140), Resources.Load<Sprite>(sprite), onClick, sliced: true);
        Localized(Ui.Caption(button.gameObject, "", 48), text, outline: true);
        return button.gameObject;
    }

    static void Localized(Text label, Sheets.Game.rowIds text, bool outline)
    {
        // The enum value doubles as the row number for the text lookup. The label is filled at
        // once, and the component also keeps the row id and the label.
        label.text = LanguageWizard.GetGameText((int)text);
        label.gameObject.AddComponent<LocalizedGameText>(l => { l.ids = text; l.Ulabel = label; l.hasOutline = outline; });
    }
}
