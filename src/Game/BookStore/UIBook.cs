using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.BookStore;

/// <summary>
/// One book in the store: owned books show their count and open (or switch to) the book; a book
/// not owned shows its price, or "Free" once its key book is complete, and is bought or taken.
/// </summary>
public sealed class UIBook : MonoBehaviour
{
    public const string BookSaveKey = BookStoreKeys.OwnedPrefix;
    /// <summary>The gem icon appended to a price in rich text.</summary>
    public const string GemKey = " <size=48><sprite=\"Gem\" index=0></size>";
    public const string FreeText = "Free";

    /// <summary>Whether a book's badge is on; assigned by the badge service (which names this store, so the store cannot name it).</summary>
    public static Func<Books, bool>? bookAlertEnabled;
    static readonly ProcessState processState = ProcessState.Register(() => bookAlertEnabled = null);

    public Text? countLabel, nameLabel, priceUI;
    public eBookState currentState = eBookState.avaiable;
    public Image? bgRenderer, coverRenderer;
    public BookData? currentBook;
    public Fader? genericFade;
    public bool Completed;
    public bool isFree;
    public float normalYPosition = -50f;
    public float selectedYPosition = -34.5f;
    /// <summary>The book's new-item badge; hidden until the badges say otherwise.</summary>
    public GameObject? alert;
    public GameObject? gemCostSprite;

    /// <summary>The book is Book_1 or its "Book_Store_" flag is stored.</summary>
    public static bool IsOwned(Books book) => book == Books.Book_1 || PlayerPrefs.HasKey(BookStoreKeys.Owned(book));

    /// <summary>Draws the button as the store opens; a book whose key book is in <paramref name="completedBooks"/> is free.</summary>
    public void LoadBookData(BookData iBook, ref List<Books> completedBooks, bool selected)
    {
        currentBook = iBook;
        gameObject.SetActive(true);
        if (coverRenderer != null) coverRenderer.sprite = iBook.bookSprite;
        SetText(nameLabel, iBook.Name);

        if (completedBooks.Contains(iBook.bookKeyUnlock))
        {
            isFree = true;
            SetText(priceUI, FreeText);
            Show(gemCostSprite, false);
        }
        else
        {
            SetText(priceUI, Number(iBook.Price));
            Show(gemCostSprite, true);
        }

        DrawOwnership(iBook, nameShown: selected);
        if (countLabel != null)
        {
            var at = countLabel.transform.localPosition;
            countLabel.transform.localPosition = new Vector3(4.5f, selected ? selectedYPosition : normalYPosition, at.z);
        }
        Completed = iBook.Count == iBook.LimitCount;
        Show(alert, bookAlertEnabled?.Invoke(iBook.bookType) ?? false);
    }

    /// <summary>Draws the button again after a purchase: no free test, no selection, no badge.</summary>
    public void LoadBookData(BookData iBook)
    {
        currentBook = iBook;
        if (coverRenderer != null) coverRenderer.sprite = iBook.bookSprite;
        SetText(nameLabel, iBook.Name);
        SetText(priceUI, Number(iBook.Price) + GemKey);
        DrawOwnership(iBook, nameShown: false);
        Completed = iBook.Count == iBook.LimitCount;
    }

    void DrawOwnership(BookData iBook, bool nameShown)
    {
        SetText(countLabel, Number(iBook.Count) + "/" + Number(iBook.LimitCount));
        var owned = IsOwned(iBook.bookType);
        currentState = owned ? eBookState.purchased : eBookState.avaiable;
        Show(nameLabel?.gameObject, owned && nameShown);
        Show(countLabel?.gameObject, owned);
        Show(priceUI?.gameObject, !owned);
        if (coverRenderer != null) coverRenderer.sprite = owned ? iBook.bookSprite : iBook.lockedSprite;
        if (bgRenderer != null) bgRenderer.color = owned ? Color.white : bgRenderer.color.WithAlpha(0.6f);
    }

    /// <summary>The button's tap.</summary>
    public void OnTap()
    {
        if (currentBook is not { } book) return;
        if (currentState == eBookState.purchased && book.bookType == RecipesManager.currentBook)
        {
            Shop?.gameObject.SetActive(false);
            CanvasManager.instance?.DisableMenu();
            CanvasManager.instance?.EnableCatalogue();
            return;
        }
        if (currentState == eBookState.purchased)
        {
            SoundHooks.playRandomTap?.Invoke();
            SwitchBehindFade();
            return;
        }
        if (isFree)
        {
            UnlockFreeBook();
            return;
        }
        var canPay = Inventory.CanUseGems(book.Price);
        SoundHooks.playRandomTap?.Invoke();
        if (!canPay)
        {
            CanvasManager.instance?.EnableShop();
            return;
        }
        if (CanvasManager.instance is { } canvas)
            canvas.CallQuestionBox("Want to purchase book for " + Number(book.Price) + GemKey + "?", PurchaseBook, null, "yes", "no");
    }

    /// <summary>
    /// The yes of the purchase question. The gems and the ownership are written in the same call,
    /// so they reach the store in the same frame's batch: a kill can never keep one without the other.
    /// </summary>
    public void PurchaseBook()
    {
        if (currentBook is not { } book) return;
        // A second yes (or a book taken free meanwhile) must not charge again.
        if (IsOwned(book.bookType))
        {
            Debug.Log(book.bookType + " is already owned; nothing is charged");
            return;
        }
        if (!Inventory.PurchaseWithGems(book.Price)) return;
        PlayerPrefs.SetInt(BookStoreKeys.Owned(book.bookType), 1);
        LoadBookData(book);
        if (book.bookType == RecipesManager.currentBook) return;
        SoundHooks.playRandomTap?.Invoke();
        SwitchBehindFade();
    }

    /// <summary>Owns a book made free by its key book: no gems, no sound, no switch.</summary>
    public void UnlockFreeBook()
    {
        if (currentBook is not { } book) return;
        PlayerPrefs.SetInt(BookStoreKeys.Owned(book.bookType), 1);
        LoadBookData(book);
    }

    /// <summary>Makes this button's book the current book and draws the store again for it.</summary>
    public void LoadBook()
    {
        if (currentBook is not { } book) return;
        if (RecipesManager.instance is { } recipes) recipes.LoadBook(book.bookType);
        else Debug.LogError("No recipe book in the scene to open " + book.bookType);
        Shop?.Redraw();
    }

    /// <summary>Hides the store and the main menu.</summary>
    public void DisableMenu()
    {
        Shop?.gameObject.SetActive(false);
        CanvasManager.instance?.DisableMenu();
    }

    // The room changes while the screen is covered, so the player never sees it refill; without a
    // fader that can run, the switch happens at once rather than not at all.
    void SwitchBehindFade()
    {
        if (genericFade != null && genericFade.isActiveAndEnabled)
        {
            // A switch already under way finishes first.
            if (genericFade.FadeNumerator != null) return;
            genericFade.FadeINOUT(() =>
            {
                LoadBook();
                DisableMenu();
            });
            return;
        }
        LoadBook();
        DisableMenu();
    }

    BookShop? Shop => BookShop.instance;

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
