using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.Save;

namespace Brewhaven.Log;

/// <summary>The discovery log's window: the last five mixtures of the open book, newest on top.</summary>
public sealed class LogUI : MonoBehaviour
{
    /// <summary>The log window of the live scene, for the menu button that opens it.</summary>
    public static LogUI? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    /// <summary>Row i shows slot i.</summary>
    public LogBlock[] logs = [];
    /// <summary>Names the open book over the rows (optional).</summary>
    public Text? title;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
    }

    protected override void OnEnable() => DrawLog();

    protected override void Start()
    {
        PotManager.EndTravel.Add(this, DrawLog);
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
    }

    public void Open() => gameObject.SetActive(true);

    public void Close() => gameObject.SetActive(false);

    public void DrawLog()
    {
        var book = RecipesManager.currentBook;
        if (title != null) title.text = LanguageWizard.GetBookName((int)book);
        for (var i = 0; i < logs.Length; i++)
        {
            var row = logs[i];
            if (row.Root == null) continue;
            if (!IngredientLog.hasLogData(i, book))
            {
                row.Root.SetActive(false);
                continue;
            }
            var entry = IngredientLog.GetLogData(i, book);
            row.alert?.SetActive(entry.type == (int)eDiscoverType.newDiscover);
            row.Root.SetActive(true);
            Show(row.ingredientOne, entry.recipeIDOne);
            Show(row.ingredientTwo, entry.recipeIDTwo);
            Show(row.resultImage, entry.result);
        }
    }

    static void Show(Image? image, int id)
    {
        if (image != null) image.sprite = BFDActivator.RoomSprite(id);
    }
}
