using Brewhaven.Badges;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Recipes;
using Brewhaven.Room;

namespace Brewhaven.Catalogue;

/// <summary>
/// The description of one found item: its picture, name and text and, for a made item, the two
/// items it is made from. The arrows step through the other found items of the same family
/// (creations among creations, ingredients among ingredients).
/// </summary>
public sealed class BioWindow : MonoBehaviour
{
    /// <summary>Set by the scene that builds the window (it starts hidden, so it cannot claim it itself).</summary>
    public static BioWindow? instance;

    /// <summary>
    /// Hands a picture and its text to the share sheet; set by the sharing service once it exists.
    /// Until then the share control stays hidden.
    /// </summary>
    public static Action<string, Texture2D>? shareMedia;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
        shareMedia = null;
    });

    /// <summary>Where the description sits under a starting item's name.</summary>
    public static readonly Vector3 BaseDescriptionPosition = new(0, -78, 0);
    /// <summary>Where the description sits under a made item's recipe.</summary>
    public static readonly Vector3 MadeDescriptionPosition = new(0, -189.2f, 0);

    public Image? bioPicture;
    public Text? nameLabel;
    public Text? descriptionLabel;
    /// <summary>The made-from part.</summary>
    public GameObject? RecipeNode;
    public Image? FirstIngredientRenderer, SecondIngredientRender;
    /// <summary>Set once a share has started.</summary>
    public bool hasWritePermission;
    /// <summary>Hidden while the share picture is taken (the controls), and shown for it (the game's name, say).</summary>
    public GameObject[] disableShareObjects = [], enableShareObjects = [];
    /// <summary>The share control, shown only while there is somewhere to share to.</summary>
    public GameObject? shareButton;
    public IngredientPair? currentPair;
    /// <summary>Run when the window closes: the list under it brings its book's badge up to date with what was looked at.</summary>
    public Action? onClosed;

    protected override void OnEnable()
    {
        if (shareButton != null) shareButton.SetActive(shareMedia != null);
    }

    protected override void OnDisable() => onClosed?.Invoke();

    /// <summary>A starting item: no recipe, or one whose first parent is below 0.</summary>
    public static bool IsStartingItem(ChichenMergeData? data) => data == null || data.Recipe.Length < 2 || data.Recipe[0] < 0;

    /// <summary>Opens the window on an item; <paramref name="Bio"/> is not shown (the text comes from the item).</summary>
    public void EnableWindow(Sprite? iSprite, string name, string Bio, bool isBase, Sprite? FirstIngredient, Sprite? SecondIngredient, IngredientPair? iPair)
    {
        gameObject.SetActive(true);
        if (bioPicture != null) bioPicture.sprite = iSprite;
        if (nameLabel != null) nameLabel.text = name;
        currentPair = iPair;
        if (iPair != null)
        {
            ClearBadge(iPair);
            if (descriptionLabel != null) descriptionLabel.text = LanguageWizard.GetItemDescription(iPair.ID, RecipesManager.currentBook);
        }
        if (isBase)
        {
            if (descriptionLabel != null) descriptionLabel.transform.localPosition = BaseDescriptionPosition;
            if (RecipeNode != null) RecipeNode.SetActive(false);
        }
        else
        {
            if (RecipeNode != null) RecipeNode.SetActive(true);
            if (descriptionLabel != null) descriptionLabel.transform.localPosition = MadeDescriptionPosition;
            if (FirstIngredientRenderer != null) FirstIngredientRenderer.sprite = FirstIngredient;
            if (SecondIngredientRender != null) SecondIngredientRender.sprite = SecondIngredient;
        }
    }

    public void DrawNextItem() => Step(+1);

    public void DrawPreviousItem() => Step(-1);

    void Step(int direction)
    {
        SoundHooks.PlaySound("SFX_Tap 2");
        if (currentPair is not { } pair || RoomIngredientsManager.instance is not { } room) return;
        var next = pair.type == eIngredientType.trophie
            ? (direction > 0 ? room.GetNextUnlockedTrophie(pair.ID) : room.GetPreviousUnlockedTrophie(pair.ID))
            : (direction > 0 ? room.GetNextUnlockedIngredientPair(pair.ID) : room.GetPreviousUnlockedIngredientPair(pair.ID));
        if (next.ID < 0 || RecipesManager.GetMergeDataByID(next.ID) is not { } data) return;
        DrawIngredientBio(next, data);
    }

    /// <summary>Shows <paramref name="pair"/> afresh, so the window's opening plays again.</summary>
    public void DrawIngredientBio(IngredientPair pair, ChichenMergeData mergeData)
    {
        currentPair = pair;
        gameObject.SetActive(false);
        ClearBadge(pair);
        var room = RoomIngredientsManager.instance;
        var name = LanguageWizard.GetItemName(mergeData.ID, RecipesManager.currentBook);
        if (!IsStartingItem(mergeData))
            EnableWindow(pair.Sprite, name, "", false, room?.GetIngredientSprite(mergeData.Recipe[0]), room?.GetIngredientSprite(mergeData.Recipe[1]), pair);
        else
            EnableWindow(pair.Sprite, name, "", true, null, null, pair);
        gameObject.SetActive(true);
    }

    static void ClearBadge(IngredientPair pair) =>
        NotificationsAlert.instance?.ClearSingleItemNotification(pair.ID, RecipesManager.currentBook, pair.type != eIngredientType.trophie);

    // ---- sharing ----

    /// <summary>Shares a picture of the window with a line about the item.</summary>
    public void BioShare()
    {
        if (shareMedia == null) return;
        StopAllCoroutines();
        StartCoroutine(ShareRoutine());
    }

    IEnumerator ShareRoutine()
    {
        yield return null;
        hasWritePermission = true;
        SetAll(disableShareObjects, false);
        SetAll(enableShareObjects, true);
        var shot = new Texture2D(Screen.width, Screen.height, TextureFormat.RGB24, false);
        yield return new WaitForEndOfFrame();
        shot.ReadPixels(new Rect(0, 0, Screen.width, Screen.height), 0, 0);
        shot.Apply();
        var text = ShareText(currentPair, Random.Range(0, 11));
        Debug.Log("Before");
        shareMedia?.Invoke(text, shot);
        Debug.Log("After");
        SetAll(disableShareObjects, true);
        SetAll(enableShareObjects, false);
    }

    /// <summary>The line shared with an item: the second of its kind's two texts on a draw of 5 or less (of 0 to 10).</summary>
    public static string ShareText(IngredientPair? pair, int draw)
    {
        if (pair == null) return "";
        var second = draw <= 5;
        var row = pair.type == eIngredientType.trophie
            ? (second ? Sheets.Game.rowIds.str_share_creation2 : Sheets.Game.rowIds.str_share_creation)
            : (second ? Sheets.Game.rowIds.str_share_ingredient2 : Sheets.Game.rowIds.str_share_ingredient);
        return LanguageWizard.GetGameText((int)row);
    }

    static void SetAll(GameObject[] objects, bool on)
    {
        foreach (var go in objects) if (go != null) go.SetActive(on);
    }
}
