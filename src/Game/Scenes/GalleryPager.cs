/*
 * Lays out a paged gallery of the game's names, art and film, building only the page on view.
 * Awake fills a list with one builder per page, Start shows the first, and a click or key goes
 * through Turn, which changes the index and calls Show. Show discards the old content, unloads the
 * pictures recorded for it, makes an empty container and runs the builder, so builders may rely on
 * content being fresh. Pictures meant to be released on turning have to be fetched through Load,
 * which does the recording.
 */
using Brewhaven.Art;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Video;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// Builds one gallery page at a time: every book's names in each language, every book's item
/// pictures, the alchemists, the cauldrons, the interface set, the big pictures and the film.
/// Tap the right half (or press →) for the next page, the left half for the one before. The
/// pictures of a page are let go when it is turned, so paging through holds one page's art.
/// </summary>
public sealed class GalleryPager : MonoBehaviour, IPointerClickHandler
{
    /// <summary>
    /// Indexed by the language number the sheets take, so the order matters: 3 and 4 are the two
    /// Chinese entries and 5 is Russian, as the font choice in NamesPage also assumes.
    /// </summary>
    static readonly string[] languageNames = ["English", "Español", "Português", "Chinese (simplified)", "Chinese (traditional)", "Русский"];
    static readonly string[] pictures = ["UI/SplashTitle", "UI/TransitionImage", "Room/Background", "Room/Floor", "UI/Logo", "UI/ShareBackdrop"];

    /// <summary>
    /// Zero-based index into the page list; Turn wraps it, but Show uses it as it stands, so a
    /// value set from outside must already be in range.
    /// </summary>
    public int page;

    /// <summary>How many pages the gallery has (the pages Awake lays out).</summary>
    public static int PageCount => 6 * 7 + 3 + (UiSprites.All.Count + 41) / 42 + pictures.Length + 1;
    GameObject? content;
    readonly List<Action> pages = new();
    readonly List<string> shown = new();

    /// <summary>
    /// The order here is the page order: seven pages a book (six languages, then its pictures), so
    /// index 7 is the second book's English names. PageCount works out the same total by separate
    /// arithmetic and must change together with this method.
    /// </summary>
    protected override void Awake()
    {
        for (var b = 0; b < 6; b++)
        {
            var book = (Books)b;
            // The copy is needed because a for loop's variable is shared by its lambdas: without
            // it each page would run with lang at 6, past the end of languageNames.
            for (var lang = 0; lang < 6; lang++) { var l = lang; pages.Add(() => NamesPage(book, l)); }
            pages.Add(() => Grid(SheetText.BookTitle((int)book, 0), Enumerable.Range(0, BookRows.Of(book).Count)
                .Select(i => (book + "/" + i, i + " " + SheetText.ItemName(book, i, 0))).ToArray(), 6));
        }
        pages.Add(() => Grid("Alchemists", Enumerable.Range(0, 38).Select(i => (AlchemistArt.PathOf(AlchemistPart.Emblem, i), SheetText.Alchemist(i, 0))).ToArray(), 6));
        pages.Add(() => Grid("Alchemists, dressed", Enumerable.Range(0, 12).Select(i => (AlchemistArt.PathOf(AlchemistPart.Face, i), SheetText.Alchemist(i, 0))).ToArray(), 4));
        pages.Add(() => Grid("Cauldrons", Enumerable.Range(0, 18).Select(i => ("Pots/Icon_" + i, i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray(), 4));
        // A page holds 42 cells, 6 columns by 7 rows; 100 sprites would give pages of 42, 42 and
        // 16.
        for (var start = 0; start < UiSprites.All.Count; start += 42)
        {
            var s = start;
            pages.Add(() => Grid("Interface", UiSprites.All.Skip(s).Take(42).Select(p => (p, p.Replace("UI/", ""))).ToArray(), 6));
        }
        foreach (var p in pictures) { var path = p; pages.Add(() => PicturePage(path)); }
        pages.Add(FilmPage);
    }

    protected override void Start() => Show();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Space)) Turn(1);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) Turn(-1);
    }

    public void OnPointerClick(PointerEventData e) => Turn(e.position.x > Screen.width / 2f ? 1 : -1);

    /// <summary>
    /// Adding the count before the remainder keeps the index from going negative: back from page 0
    /// gives the last page, and forward from the last gives 0.
    /// </summary>
    void Turn(int by) { page = (page + by + pages.Count) % pages.Count; Show(); }

    void Show()
    {
        if (content != null)
        {
            // Out of this frame's drawing at once, so its pictures can go before it is destroyed.
            content.SetActive(false);
            Destroy(content);
        }
        foreach (var path in shown) Resources.Unload(path);
        shown.Clear();
        content = Ui.Fill("Content", transform);
        pages[page]();
    }

    void NamesPage(Books book, int lang)
    {
        var font = lang switch { 3 or 4 => LanguageWizard.ChineseSimplifiedFont, 5 => LanguageWizard.CyrillicFont, _ => LanguageWizard.GenericFont };
        Title(SheetText.BookTitle((int)book, lang) + " — " + languageNames[lang], font);
        var rows = BookRows.Of(book).Count;
        // Rounded up so that two columns are enough: 45 names split into 23 and 22. With no rows
        // the loop never runs, so the zero is not divided by.
        var perColumn = (rows + 1) / 2;
        for (var i = 0; i < rows; i++)
        {
            var col = i / perColumn; var row = i % perColumn;
            var node = Ui.Node("Name" + i, content!.transform, new Vector2(0, 1), new Vector2(40 + col * 520, -200 - row * 56), new Vector2(500, 54));
            ((RectTransform)node.transform).pivot = new Vector2(0, 0.5f);
            Ui.Label(node, i + ". " + SheetText.ItemName(book, i, lang), 34, Color.white, null, TextAnchor.MiddleLeft).font = font;
        }
    }

    void Grid(string title, (string path, string label)[] cells, int columns)
    {
        Title(title, LanguageWizard.GenericFont);
        var cell = 1000f / columns;
        var rows = (cells.Length + columns - 1) / columns;
        // Cells shrink in height when the rows would overrun 1680 units: 38 cells in 6 columns
        // make 7 rows of about 197, while 60 make 10 rows cut to 168. The Max avoids dividing by
        // zero for an empty grid.
        var height = MathF.Min(cell + 30, 1680f / Math.Max(1, rows));
        for (var i = 0; i < cells.Length; i++)
        {
            var (col, row) = (i % columns, i / columns);
            var node = Ui.Node("Cell" + i, content!.transform, new Vector2(0, 1), new Vector2(40 + cell * (col + 0.5f), -200 - height * (row + 0.5f)), new Vector2(cell, height));
            // The picture ends 30 units above the cell's bottom, leaving the lowest 28 to the
            // label.
            Ui.Image(Ui.Node("Picture", node.transform, new Vector2(0.5f, 1), new Vector2(0, -(height - 28) / 2), new Vector2(cell - 8, height - 32)), Load(cells[i].path)).preserveAspect = true;
            var label = Ui.Label(Ui.Node("Label", node.transform, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(cell, 28)), cells[i].label, 20, Color.white);
            label.resizeTextForBestFit = true;
            label.wrap = false;
        }
    }

    void PicturePage(string path)
    {
        Title(path, LanguageWizard.GenericFont);
        var node = Ui.Node("Picture", content!.transform, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(1000, 1600));
        Ui.Image(node, Load(path)).preserveAspect = true;
    }

    Sprite? Load(string path)
    {
        shown.Add(path);
        return Resources.Load<Sprite>(path);
    }

    void FilmPage()
    {
        Title("Intro film", LanguageWizard.GenericFont);
        var node = Ui.Node("Film", content!.transform, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(900, 1600));
        var screen = node.AddComponent<RawImage>();
        var player = node.AddComponent<VideoPlayer>(v => { v.clip = Resources.Load<VideoClip>(IntroFilm.LowResPath); v.isLooping = true; });
        // Subscribed before Play so the completion cannot be missed; the texture is taken only
        // once the player has prepared it.
        player.prepareCompleted += p => screen.texture = p.texture;
        player.Play();
    }

    void Title(string text, Font? font)
    {
        var node = Ui.Node("Title", content!.transform, new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(1040, 100));
        var label = Ui.Label(node, text + "  (" + (page + 1) + "/" + pages.Count + ")", 48, new Color(1f, 0.86f, 0.45f), LanguageWizard.outlineMaterial);
        label.font = font;
        label.resizeTextForBestFit = true;
        var hint = Ui.Node("Hint", content.transform, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(1000, 70));
        var hintLabel = Ui.Label(hint, "Tap either half, or press the arrow keys, to turn the page", 32, new Color(1f, 1f, 1f, 0.8f), LanguageWizard.outlineMaterial);
        hintLabel.font = LanguageWizard.GenericFont;
        hintLabel.resizeTextForBestFit = true;
    }
}
