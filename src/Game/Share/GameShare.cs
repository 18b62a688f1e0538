using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Reveal;
using Brewhaven.Save;

namespace Brewhaven.Share;

/// <summary>
/// The main scene's two shares: the item just revealed (a picture of the whole room) and the
/// alchemist (a picture of the screen). Each pays <see cref="ShareReward"/> coins as the picture
/// is handed on, whether or not the player goes through with it.
/// </summary>
public sealed class GameShare : MonoBehaviour
{
    public const int ShareReward = 50;
    public static GameShare? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public bool hasWritePermission;
    public GameObject? GameUI, PurpleBG, ShareBG, ShareButton;
    public GameObject?[] DisableObjects = [];
    public GameObject?[] DisableAlchemistObjects = [];
    public Sheets.Game.rowIds[] IngredientsShares = [Sheets.Game.rowIds.str_share_ingredient, Sheets.Game.rowIds.str_share_ingredient2];
    public Sheets.Game.rowIds[] CreationShares = [Sheets.Game.rowIds.str_share_creation, Sheets.Game.rowIds.str_share_creation2];

    /// <summary>A share is being put together; a second tap meanwhile starts nothing (and pays nothing).</summary>
    public bool sharing { get; private set; }

    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void IngredientShare()
    {
        Debug.Log("IngredientShare");
        if (sharing) return;
        ShareButton?.SetActive(false);
        StartCoroutine(GenericPostSocialImage(0));
    }

    IEnumerator GenericPostSocialImage(int reward)
    {
        sharing = true;
        Debug.Log("GenericPostSocialImage");
        hasWritePermission = true;
        yield return null;
        var purpleWasOn = PurpleBG != null && PurpleBG.activeSelf;
        if (hasWritePermission)
        {
            GameUI?.SetActive(false);
            PurpleBG?.SetActive(true);
            ShareBG?.SetActive(true);
            foreach (var go in DisableObjects) go?.SetActive(false);
            yield return new WaitForEndOfFrame();

            var texts = BFDActivator.wasIngredient ? IngredientsShares : CreationShares;
            var text = texts.Length == 0 ? "" : LanguageWizard.GetGameText((int)texts[Random.Range(0, texts.Length)]);
            Debug.Log("ShareIntent");
            if (GameObject.Find(BFDTakeScreenshotAndShare.ObjectName)?.GetComponent<BFDTakeScreenshotAndShare>() is { } composer)
            {
                composer.FillShareData("Caption", text);
                composer.TakeFullRoomScreenShot();
                PayShare();
            }
            else
            {
                Debug.LogError("No " + BFDTakeScreenshotAndShare.ObjectName + " in the scene: nothing can be shared");
                OnFinishedSharing();
            }
        }
        foreach (var go in DisableObjects) go?.SetActive(true);
        if (!purpleWasOn) PurpleBG?.SetActive(false);
        sharing = false;
    }

    public void OnFinishedSharing()
    {
        Debug.Log(name + "-OnFinishedSharing");
        GameUI?.SetActive(true);
        ShareBG?.SetActive(false);
    }

    public void AlchemistShare()
    {
        Debug.Log("AlchemistShare");
        if (sharing) return;
        ShareButton?.SetActive(false);
        StartCoroutine(ShareAlchemist());
    }

    IEnumerator ShareAlchemist()
    {
        sharing = true;
        foreach (var go in DisableAlchemistObjects) go?.SetActive(false);
        var shot = new Texture2D(Math.Max(1, Screen.width), Math.Max(1, Screen.height), TextureFormat.RGB24, false);
        yield return new WaitForEndOfFrame();
        shot.ReadPixels(new Rect(0, 0, shot.width, shot.height), 0, 0);
        shot.Apply();
        SocialShareState.ShareMedia(LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_share_alchemist), shot);
        PayShare();
        foreach (var go in DisableAlchemistObjects) go?.SetActive(true);
        sharing = false;
    }

    /// <summary>The coins and the count of paid shares change in the same frame, so the store writes them together.</summary>
    static void PayShare()
    {
        Inventory.AddCoins(ShareReward);
        PlayerPrefs.SetInt(ShareKeys.SharesPaid, PlayerPrefs.GetInt(ShareKeys.SharesPaid) + 1);
    }
}
