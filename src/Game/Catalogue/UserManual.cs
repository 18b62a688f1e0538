using System.Globalization;
using Brewhaven.Core;

namespace Brewhaven.Catalogue;

/// <summary>The small help window: a few pages of tips, turned with two arrows, round and round.</summary>
public sealed class UserManual : MonoBehaviour
{
    public ManualPage[] manualPages = [];
    public Text? label;
    /// <summary>The page number, a slash, the number of pages.</summary>
    public Text? countLabel;
    public int currentPage;

    protected override void OnEnable()
    {
        if (manualPages.Length == 0) return;
        manualPages[currentPage].EnablePage(label);
        DrawPageCount();
        SoundHooks.PlaySound("SFX_Page turn2");
    }

    public void DrawPageCount()
    {
        if (countLabel != null) countLabel.text = (currentPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + manualPages.Length.ToString(CultureInfo.InvariantCulture);
    }

    public void SetNextPage() => Turn(+1);

    public void SetPreviousPage() => Turn(-1);

    void Turn(int direction)
    {
        if (manualPages.Length == 0) return;
        SoundHooks.PlaySound("SFX_Pop bubble 2");
        // Shown again, the window plays its opening (and its sound) once more.
        gameObject.SetActive(false);
        gameObject.SetActive(true);
        manualPages[currentPage].DisableObjects();
        currentPage = (currentPage + direction + manualPages.Length) % manualPages.Length;
        manualPages[currentPage].EnablePage(label);
        DrawPageCount();
    }
}
