using Brewhaven.Economy;
using Brewhaven.Platform;

namespace Brewhaven.Share;

/// <summary>
/// Takes the pictures a share sends: dresses the screen (hides the interface, shows the logo),
/// captures it or a part of it, puts everything back a second later and opens the share sheet;
/// and the picture of the whole room, which a camera of its own draws off screen.
/// </summary>
public sealed class BFDTakeScreenshotAndShare : MonoBehaviour
{
    public const string ObjectName = "BFDTakeScreenshoot";
    public const string RoomShareText = "This is the text to share";

    public GameObject?[] goToHide = [];
    public GameObject?[] goToShow = [];
    public CanvasGroup?[] canvasToHide = [];
    public RectTransform? screeenShotArea;
    public string toShare = RoomShareText;
    public GameObject? logo;
    public GameShare? gameShare;
    public int coinReward;
    public Camera? screenshotCamera;
    public RenderTexture? roomCameraTexture;
    public string fcaption = "", fmessage = "";

    public void TakeRectScreenshot()
    {
        if (screeenShotArea == null) { Debug.LogError(name + " has no picture area"); return; }
        Dress();
        ScreenTaker.instance?.CaptureRect(screeenShotArea, ImageTaken, TextureFormat.RGB24, null);
    }

    public void TakeScreenshot()
    {
        Dress();
        ScreenTaker.instance?.CaptureScreen(ImageTaken, TextureFormat.RGB24);
    }

    public void FillShareData(string caption, string message)
    {
        fcaption = caption;
        fmessage = message;
    }

    public void TakeFullRoomScreenShot()
    {
        Debug.Log("TakeFullRoomScreenShot");
        if (screenshotCamera == null || screeenShotArea == null) { Debug.LogError(name + " has no room camera or picture area"); return; }
        screenshotCamera.gameObject.SetActive(true);
        var size = screeenShotArea.rect.size;
        roomCameraTexture = new RenderTexture(Math.Max(1, (int)size.x), Math.Max(1, (int)size.y), 24);
        screenshotCamera.targetTexture = roomCameraTexture;
        StartCoroutine(FullRoom());
    }

    /// <summary>Runs the second half of the room picture again (the share of a room picture already drawn).</summary>
    public void FullRoomImageTaken() => StartCoroutine(ShareRoomPicture());

    IEnumerator FullRoom()
    {
        yield return new WaitForEndOfFrame();
        coinReward = 0;
        toShare = RoomShareText;
        if (TrustedClock.Now.DayOfWeek == DayOfWeek.Saturday) toShare += " #Caturday";
        if (Random.Range(0, 100) < 2) toShare += " owo";
        yield return ShareRoomPicture();
    }

    IEnumerator ShareRoomPicture()
    {
        yield return new WaitForEndOfFrame();
        var target = roomCameraTexture;
        if (target == null) yield break;
        var picture = new Texture2D(target.width, target.height);
        RenderTexture.active = target;
        picture.ReadPixels(new Rect(0, 0, target.width, target.height), 0, 0);
        picture.Apply();
        RenderTexture.active = null;
        GetComponent<SocialShareActions>()?.TryShareMedia(fcaption, fmessage, picture);
        gameShare?.OnFinishedSharing();
        // The camera goes back to sleep with its target: nothing draws the room twice a frame.
        if (screenshotCamera != null)
        {
            screenshotCamera.targetTexture = null;
            screenshotCamera.gameObject.SetActive(false);
        }
        target.Release();
        roomCameraTexture = null;
    }

    public void ImageTaken(Texture2D screenshot) => StartCoroutine(AfterCapture(screenshot));

    IEnumerator AfterCapture(Texture2D screenshot)
    {
        logo?.SetActive(false);
        yield return new WaitForSecondsRealtime(1f);
        Undress();
        SocialShareState.ShareMedia(toShare, screenshot);
    }

    public void AddSingleCoin() => Inventory.AddCoins(1);

    /// <summary>
    /// The rest of a share reward whose first five coins flew one by one. A reward under five
    /// takes coins back, but never more than the wallet holds.
    /// </summary>
    public void TriggerCoinsToGemsReward() => Inventory.AddCoins(Math.Max(coinReward - 5, -Inventory.GoldCount));

    void Dress()
    {
        foreach (var go in goToHide) go?.SetActive(false);
        foreach (var go in goToShow) go?.SetActive(true);
        foreach (var group in canvasToHide)
            if (group != null) { group.alpha = 0; group.interactable = false; }
        logo?.SetActive(true);
    }

    void Undress()
    {
        foreach (var go in goToHide) go?.SetActive(true);
        foreach (var go in goToShow) go?.SetActive(false);
        foreach (var group in canvasToHide)
            if (group != null) { group.alpha = 1; group.interactable = true; }
    }
}
