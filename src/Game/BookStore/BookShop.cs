using Brewhaven.Core;
using Brewhaven.Recipes;

namespace Brewhaven.BookStore;

/// <summary>
/// The book store window: one button per book, redrawn each time the window is shown, with the
/// current book highlighted. Also announces every book loaded (<see cref="BookLoad"/>).
/// </summary>
public sealed class BookShop : MonoBehaviour
{
    /// <summary>The main scene's store; set when the scene is built, since the window starts hidden.</summary>
    public static BookShop? instance;

    /// <summary>Raised with the book (as its number) each time the recipe book has loaded one.</summary>
    public static readonly SceneEvent<int> BookLoad = new();

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
        BookLoad.Clear();
    });

    public GameObject? bookGlow;
    public List<BookData> ShopBookData = new();
    public List<UIBook> bookButtons = new();
    /// <summary>Books seen complete while this window lives; never emptied, so a key book found complete keeps its follower free.</summary>
    public List<Books> completedBooks = new();

    /// <summary>Tells the listeners the book just loaded; the recipe book calls it after every switch.</summary>
    public static void CallBookLoad(int iBook)
    {
        if (BookLoad.Count > 0) BookLoad.Invoke(iBook);
    }

    /// <summary>The entry of a book, or null when the store does not list it.</summary>
    public BookData? DataOf(Books book) => ShopBookData.Find(d => d.bookType == book);

    protected override void OnEnable()
    {
        if (bookGlow != null) bookGlow.SetActive(false);
        for (var i = 0; i < bookButtons.Count; i++)
        {
            var button = bookButtons[i];
            var selected = i == (int)RecipesManager.currentBook;
            if (selected && bookGlow != null)
            {
                bookGlow.SetActive(true);
                bookGlow.transform.position = button.transform.position;
            }
            else if (!selected) button.transform.localScale = Vector3.one;

            if (i >= ShopBookData.Count)
            {
                button.gameObject.SetActive(false);
                continue;
            }
            // Filled in the same pass, so a book whose key book comes before it is already free when drawn.
            button.LoadBookData(ShopBookData[i], ref completedBooks, selected);
            if (button.Completed && !completedBooks.Contains(ShopBookData[i].bookType)) completedBooks.Add(ShopBookData[i].bookType);
        }
    }

    /// <summary>Hides and shows the window, so every button is drawn again for the book now current.</summary>
    public void Redraw()
    {
        if (!gameObject.activeSelf) return;
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }
}
