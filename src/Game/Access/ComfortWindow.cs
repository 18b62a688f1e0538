using Brewhaven.Backups;
using Brewhaven.Boot;
using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Save;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Access;

/// <summary>
/// The comfort window of the settings: the interface size, reduced motion, high contrast and
/// shaped badges, and moving the save between computers through the data folder's transfer folder.
/// </summary>
public sealed class ComfortWindow : MonoBehaviour
{
    public Slider? scaleSlider;
    public Text? scaleValue;
    public Toggle? motionToggle, contrastToggle, badgeToggle;

    /// <summary>What the last export or import said to the player (tests and the scenario read it).</summary>
    public string lastMessage = "";

    protected override void OnEnable() => Draw();

    public void Draw()
    {
        scaleSlider?.SetValueWithoutNotify(ComfortSettings.UiScalePercent);
        if (scaleValue != null) scaleValue.text = ComfortSettings.UiScalePercent.ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
        motionToggle?.SetIsOnWithoutNotify(ComfortSettings.ReducedMotion);
        contrastToggle?.SetIsOnWithoutNotify(ComfortSettings.HighContrast);
        badgeToggle?.SetIsOnWithoutNotify(ComfortSettings.ShapedBadges);
    }

    /// <summary>The slider moves in steps of ten percent.</summary>
    public void ScaleChanged()
    {
        if (scaleSlider == null) return;
        var percent = (int)MathF.Round(scaleSlider.value / 10f) * 10;
        if (percent != ComfortSettings.UiScalePercent) ComfortSettings.UiScalePercent = percent;
        Draw();
    }

    public void MotionChanged() { if (motionToggle != null) ComfortSettings.ReducedMotion = motionToggle.isOn; }

    public void ContrastChanged() { if (contrastToggle != null) ComfortSettings.HighContrast = contrastToggle.isOn; }

    public void BadgesChanged() { if (badgeToggle != null) ComfortSettings.ShapedBadges = badgeToggle.isOn; }

    /// <summary>Writes the progress to a new file in the transfer folder and says where, with its summary.</summary>
    public void ExportSave()
    {
        var now = TrustedClock.Now;
        try
        {
            SaveFiles.Prepare(SaveTransfer.Folder);
            var path = SaveTransfer.NewExportPath(now);
            var written = SaveTransfer.Export(path, now);
            Tell(SaveTransfer.Text(Row.comfort_exported, path) + "\n\n" + SaveTransfer.Summary(written));
        }
        catch (Exception e) when (e is SaveFileException or ImportRefusedException)
        {
            Tell(SaveTransfer.Text(Row.comfort_refused, e.Message));
        }
    }

    /// <summary>The newest save in the transfer folder, shown and asked about; or where to put one.</summary>
    public void ImportSave()
    {
        var path = SaveFiles.Newest(SaveTransfer.Folder, SaveTransfer.Extension);
        if (path == null)
        {
            try { SaveFiles.Prepare(SaveTransfer.Folder); }
            catch (SaveFileException e) { Debug.LogError(e.Message); }
            Tell(SaveTransfer.Text(Row.comfort_import_none, SaveTransfer.Folder));
            return;
        }
        ImportFrom(path);
    }

    /// <summary>Reads the save; a bad one is refused in one line, a good one is shown and put in place only on a yes.</summary>
    public void ImportFrom(string path)
    {
        PrefsSaveFile save;
        try { save = SaveTransfer.Read(path); }
        catch (ImportRefusedException e)
        {
            Debug.Log("The save in " + path + " was refused: " + e.Message);
            Tell(SaveTransfer.Text(Row.comfort_refused, e.Message));
            return;
        }
        var yes = LanguageWizard.GetGameText((int)Row.str_yes);
        var no = LanguageWizard.GetGameText((int)Row.str_no);
        lastMessage = SaveTransfer.Text(Row.comfort_import_ask, SaveTransfer.Summary(save));
        NativeAlert.Show("Brewhaven", lastMessage, [yes, no], answer =>
        {
            if (answer != yes) return;
            try { SaveTransfer.Import(save, TrustedClock.Now); }
            catch (ImportRefusedException e)
            {
                Tell(SaveTransfer.Text(Row.comfort_refused, e.Message));
                return;
            }
            lastMessage = SaveTransfer.Text(Row.comfort_imported);
            gameObject.SetActive(false);
            RecipesManager.instance?.LoadCurrentBook();
            // The room is built again from the store, as after a cloud save is taken.
            var transition = GameObject.Find("Transition")?.GetComponent<TransitionManager>();
            if (transition != null) transition.LoadTransitionScene();
            else SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
        });
    }

    void Tell(string message)
    {
        lastMessage = message;
        NativeAlert.Show("Brewhaven", message, [LanguageWizard.GetGameText((int)Row.comfort_ok)], null);
    }
}
