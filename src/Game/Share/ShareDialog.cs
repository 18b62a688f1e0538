using Brewhaven.Data;
using Brewhaven.Platform;

namespace Brewhaven.Share;

/// <summary>
/// The desktop's share sheet, in the game: the picture and its text, "Save picture" (a PNG in the
/// player's pictures folder, under a new name each time), "Copy text" (where there is a clipboard)
/// and "Close". It opens near the last touch and says where each thing went.
/// </summary>
public sealed class ShareDialog : MonoBehaviour, IShareSheet
{
    public Image? picture;
    public Text? messageLabel, statusLabel;
    public RectTransform? panel;
    public GameObject? copyButton;

    ShareRequest? request;
    Action<string>? closed;
    int shownFrame = -1;
    bool backPressed;

    public bool isOpen => gameObject.activeInHierarchy;

    /// <summary>Where the last picture was saved, or null.</summary>
    public string? savedPath { get; private set; }

    public void Show(ShareRequest request, Action<string>? closed)
    {
        if (isOpen) Close();
        this.request = request;
        this.closed = closed;
        savedPath = null;
        if (picture != null)
        {
            picture.sprite = request.image == null ? null : Sprite.Create(request.image, 100f, "SharedPicture");
            picture.gameObject.SetActive(request.image != null);
        }
        SetLabel(messageLabel, request.text);
        SetLabel(statusLabel, "");
        copyButton?.SetActive(Clipboard.available);
        shownFrame = Time.frameCount;
        backPressed = false;
        gameObject.SetActive(true);
        PlaceNear(request.anchor);
    }

    public void SavePicture()
    {
        if (request?.image == null) return;
        savedPath = SharedPictures.Save(request.image.EncodeToPNG(), DeviceClock.Now);
        SetLabel(statusLabel, savedPath != null
            ? string.Format(LanguageWizard.GetGameText((int)Sheets.Game.rowIds.share_sheet_saved), savedPath)
            : LanguageWizard.GetGameText((int)Sheets.Game.rowIds.share_sheet_failed));
    }

    public void CopyText()
    {
        if (request == null || !Clipboard.SetText(request.text)) return;
        SetLabel(statusLabel, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.share_sheet_copied));
    }

    public void Close()
    {
        if (!isOpen) return;
        gameObject.SetActive(false);
        var reply = closed;
        closed = null;
        request = null;
        reply?.Invoke("closed");
    }

    protected override void Update()
    {
        // The press that opened the sheet must not close it on its release.
        if (Input.GetKeyDown(KeyCode.Escape) && Time.frameCount != shownFrame) backPressed = true;
        if (Input.GetKeyUp(KeyCode.Escape) && backPressed) Close();
    }

    /// <summary>Centres the panel on the touch, as far as it stays whole on the canvas.</summary>
    void PlaceNear(Vector2 anchor)
    {
        if (panel == null || Camera.main is not { } cam || panel.parent is not RectTransform area) return;
        Vector2 local = area.InverseTransformPoint(cam.ScreenToWorldPoint(anchor));
        var room = (area.rect.size - panel.sizeDelta) / 2;
        panel.anchoredPosition = new Vector2(Math.Clamp(local.x, -Math.Max(0, room.x), Math.Max(0, room.x)), Math.Clamp(local.y, -Math.Max(0, room.y), Math.Max(0, room.y)));
    }

    static void SetLabel(Text? label, string text)
    {
        if (label == null) return;
        label.text = text;
        label.font = LanguageWizard.GetCurrentFont();
    }
}
