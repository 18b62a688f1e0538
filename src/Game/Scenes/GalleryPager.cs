using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>Builds one gallery page at a time: every book's names in each language, then the pictures.</summary>
public sealed class GalleryPager : MonoBehaviour, IPointerClickHandler
{
    static readonly string[] languageNames = ["English", "Español", "Português", "Chinese (simplified)", "Chinese (traditional)", "Русский"];
    static readonly string[] pictures = ["UI/SplashTitle", "UI/TransitionImage", "Room/Background", "Room/Cauldron", "UI/Logo"];

    public int page;
    GameObject? content;

    int PageCount => 6 * 6 + pictures.Length;

    protected override void Start() => Show();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Space)) Turn(1);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) Turn(-1);
    }

    public void OnPointerClick(PointerEventData e) => Turn(e.position.x > Screen.width / 2f ? 1 : -1);

    void Turn(int by) { page = (page + by + PageCount) % PageCount; Show(); }

    void Show()
    {
        if (content != null) Destroy(content);
        content = Ui.Fill("Content", transform);
        if (page < 36) NamesPage((Books)(page / 6), page % 6);
        else PicturePage(pictures[page - 36]);
    }

    void NamesPage(Books book, int lang)
    {
        var font = lang switch { 3 or 4 => LanguageWizard.ChineseSimplifiedFont, 5 => LanguageWizard.CyrillicFont, _ => LanguageWizard.GenericFont };
        Title(SheetText.BookTitle((int)book, lang) + " — " + languageNames[lang], font);
        var rows = BookRows.Of(book).Count;
        var perColumn = (rows + 1) / 2;
        for (var i = 0; i < rows; i++)
        {
            var col = i / perColumn; var row = i % perColumn;
            var node = Ui.Node("Name" + i, content!.transform, new Vector2(0, 1), new Vector2(40 + col * 520, -200 - row * 56), new Vector2(500, 54));
            ((RectTransform)node.transform).pivot = new Vector2(0, 0.5f);
            Ui.Label(node, i + ". " + SheetText.ItemName(book, i, lang), 34, Color.white, null, TextAnchor.MiddleLeft).font = font;
        }
    }

    void PicturePage(string path)
    {
        Title(path, LanguageWizard.GenericFont);
        var node = Ui.Node("Picture", content!.transform, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(1000, 1600));
        Ui.Image(node, Resources.Load<Sprite>(path)).preserveAspect = true;
    }

    void Title(string text, Font? font)
    {
        var node = Ui.Node("Title", content!.transform, new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(1040, 100));
        var label = Ui.Label(node, text + "  (" + (page + 1) + "/" + PageCount + ")", 48, new Color(1f, 0.86f, 0.45f), LanguageWizard.outlineMaterial);
        label.font = font;
        label.resizeTextForBestFit = true;
    }
}
