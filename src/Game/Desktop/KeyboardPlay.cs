using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.Room;

namespace Brewhaven.Desktop;

/// <summary>
/// The room played from the keyboard. The first letter typed opens a search over the unlocked
/// ingredients, by the names shown in the player's language; the arrows choose among what it
/// found and Enter puts the chosen one into the cauldron, the way a tap does. With the search
/// closed, Enter presses the merge control and Space the collect control, then gathers the
/// reveal. Escape closes the search before it does anything else.
/// </summary>
public sealed class KeyboardPlay : MonoBehaviour
{
    public static KeyboardPlay? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    /// <summary>How the cards of ingredients tried with the one waiting in the cauldron look.</summary>
    public static readonly Color TriedCard = new(1f, 1f, 1f, 0.38f);

    public GameObject? panel;
    public Text? queryLabel, hintLabel, noneLabel;
    /// <summary>The cards of what the search found, left to right, each with its picture, name and ring.</summary>
    public GameObject[] cards = [];
    public Image[] cardPictures = [];
    public Text[] cardNames = [];
    public GameObject[] cardRings = [];
    /// <summary>Carries an ingredient that is not on the strip into the cauldron; it is never drawn.</summary>
    public KeyboardIngredient? carrier;

    public string query { get; private set; } = "";
    public readonly List<IngredientPair> matches = new();
    public int highlighted { get; private set; }
    int backTakenFrame = -1;

    public bool isOpen => panel != null && panel.activeSelf;

    /// <summary>The ingredient the search has chosen, or null with the search closed or nothing found.</summary>
    public IngredientPair? Highlighted => isOpen && highlighted < matches.Count ? matches[highlighted] : null;

    /// <summary>The back key belongs to the search while it is open, and in the frame it closed it.</summary>
    public bool TakesBackKey => isOpen || backTakenFrame == Time.frameCount;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        Singleton.Claim(ref CanvasManager.backKeyTaken, BackKeyTaken);
        if (panel != null) panel.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
        Singleton.Release(ref CanvasManager.backKeyTaken, BackKeyTaken);
    }

    bool BackKeyTaken() => TakesBackKey;

    // A face is made ready the first time it is measured, which for the Chinese ones takes a
    // moment; asking now means the first letter typed shows at once.
    protected override void Start()
    {
        if (hintLabel == null) return;
        LanguageWizard.SetLocalizedOutline(hintLabel);
        hintLabel.text = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.keys_search_hint);
        _ = hintLabel.preferredSize;
    }

    protected override void Update()
    {
        if (!RoomInFront())
        {
            if (isOpen) Close();
            // The reveal covers the room; Space gathers it as a tap does.
            if (Input.GetKeyDown(KeyCode.Space) && FocusWalker.instance?.focused == null && RevealOnlyInFront()) GatherReveal();
            return;
        }
        if (isOpen) Searching();
        else if (Typed() is { Length: > 0 } first && !char.IsWhiteSpace(first[0])) Open(first);
        else if (FocusWalker.instance?.focused != null) return; // Enter and Space press the control the Tab key reached
        else if (Input.GetKeyDown(KeyCode.Return)) Press(CanvasManager.instance?.MergeButton);
        else if (Input.GetKeyDown(KeyCode.Space)) Press(CanvasManager.instance?.collectButton);
    }

    void Searching()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            backTakenFrame = Time.frameCount;
            Close();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            PutHighlighted();
            return;
        }
        if (Input.GetKeyDown(KeyCode.RightArrow)) Highlight(highlighted + 1);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) Highlight(highlighted - 1);
        var text = query;
        if (Input.GetKeyDown(KeyCode.Backspace) && text.Length > 0)
            text = text[..System.Globalization.StringInfo.ParseCombiningCharacters(text)[^1]];
        text += Typed();
        if (text == query) return;
        if (text.Trim().Length == 0) Close();
        else Search(text);
    }

    /// <summary>What was typed this frame that can stand in a name: no control characters, nothing typed with Ctrl held.</summary>
    static string Typed()
    {
        if (Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl)) return "";
        var typed = Input.inputString;
        return typed.Any(char.IsControl) ? new string(typed.Where(c => !char.IsControl(c)).ToArray()) : typed;
    }

    /// <summary>Opens the search with its first letters.</summary>
    public void Open(string text)
    {
        FocusWalker.instance?.Clear();
        if (panel != null) panel.SetActive(true);
        if (hintLabel != null)
        {
            LanguageWizard.SetLocalizedOutline(hintLabel);
            hintLabel.text = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.keys_search_hint);
        }
        Search(text);
    }

    public void Close()
    {
        query = "";
        matches.Clear();
        highlighted = 0;
        if (panel != null) panel.SetActive(false);
    }

    void Search(string text)
    {
        query = text;
        var book = RecipesManager.currentBook;
        var unlocked = RoomIngredientsManager.instance?.UnlockedDrawableIngredients.Values ?? Enumerable.Empty<IngredientPair>();
        matches.Clear();
        matches.AddRange(IngredientSearch.Filter(unlocked, p => LanguageWizard.GetItemName(p.ID, book), text));
        highlighted = 0;
        if (queryLabel != null)
        {
            LanguageWizard.SetLocalizedOutline(queryLabel);
            queryLabel.text = text + "|";
        }
        ShowCards();
    }

    void Highlight(int at)
    {
        if (matches.Count == 0) return;
        highlighted = Math.Clamp(at, 0, matches.Count - 1);
        ShowCards();
    }

    /// <summary>The cards round the chosen one; a card tried with the ingredient already waiting in the cauldron is faint.</summary>
    void ShowCards()
    {
        var first = Math.Clamp(highlighted - cards.Length / 2, 0, Math.Max(0, matches.Count - cards.Length));
        var waiting = Waiting();
        var book = RecipesManager.currentBook;
        if (noneLabel != null)
        {
            noneLabel.gameObject.SetActive(matches.Count == 0);
            LanguageWizard.SetLocalizedOutline(noneLabel);
            noneLabel.text = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.keys_search_none);
        }
        for (var i = 0; i < cards.Length; i++)
        {
            var at = first + i;
            var shown = at < matches.Count;
            cards[i].SetActive(shown);
            if (!shown) continue;
            var pair = matches[at];
            cardPictures[i].sprite = pair.Sprite;
            var tried = waiting >= 0 && waiting != pair.ID && TriedPartners.WereTried(waiting, pair.ID);
            cardPictures[i].color = tried ? TriedCard : Color.white;
            LanguageWizard.SetLocalizedOutline(cardNames[i]);
            cardNames[i].text = LanguageWizard.GetItemName(pair.ID, book);
            cardNames[i].color = tried ? TriedCard : Color.white;
            cardRings[i].SetActive(at == highlighted);
            cards[i].transform.localScale = at == highlighted ? new Vector3(1.12f, 1.12f, 1) : Vector3.one;
        }
    }

    /// <summary>The ID of the one ingredient in the cauldron, waiting for a partner; −1 with none or two.</summary>
    static int Waiting()
    {
        if (PotManager.instance is not { } pot || pot.isFull) return -1;
        if (pot.RightRecipeSize != -1) return pot.OnPotIngredientsData[0].ID;
        if (pot.LeftRecipeSize != -1) return pot.OnPotIngredientsData[1].ID;
        return -1;
    }

    /// <summary>
    /// Into the cauldron with the chosen ingredient: flown from the strip like a tap when it stands
    /// there and nothing else is flying, else straight in. The search closes for the next one.
    /// </summary>
    void PutHighlighted()
    {
        var pair = Highlighted;
        Close();
        if (pair == null || PotManager.state != ePotState.empty || PotManager.instance is not { } pot) return;
        var onStrip = RoomIngredientsManager.instance?.IngredientsOnScreen.FirstOrDefault(s => s != null && s.gameObject.activeInHierarchy && s.ID == pair.ID);
        if (onStrip != null && !PotManager.onTap && PlayerInputManager.instance != null)
        {
            onStrip.OnTap();
            return;
        }
        if (carrier == null) return;
        carrier.Carry(pair);
        SoundHooks.PlaySound("SFX_Grab Item");
        pot.AddIngredient(carrier);
        pot.tween?.RunTween();
    }

    /// <summary>Presses a control as a tap would, when it is there to press.</summary>
    static bool Press(GameObject? control)
    {
        if (control == null || !control.activeInHierarchy || control.GetComponent<Button>() is not { } button || !button.IsInteractable()) return false;
        button.onClick.Invoke();
        return true;
    }

    static void GatherReveal()
    {
        if (PotManager.instance?.BFD is { activeInHierarchy: true } reveal) reveal.GetComponent<BFDActivator>()?.CallGatherIngrediendt();
    }

    /// <summary>Nothing covers the room: no window, dialog, share sheet or reveal.</summary>
    public static bool RoomInFront() => NothingOpenOver() && PotManager.instance?.BFD is not { activeInHierarchy: true };

    static bool RevealOnlyInFront() => NothingOpenOver() && PotManager.instance?.BFD is { activeInHierarchy: true };

    static bool NothingOpenOver()
    {
        if (NativeAlert.isOpen || ShareSheet.isOpen || CanvasManager.instance is not { } cm) return false;
        if (cm.questionBox != null && cm.questionBox.gameObject.activeInHierarchy) return false;
        foreach (var w in cm.CloseWindows)
            if (w.isOpen) return false;
        return true;
    }
}
