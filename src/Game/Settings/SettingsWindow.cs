using Brewhaven.Audio;
using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Reminders;
using Brewhaven.UI;

namespace Brewhaven.Settings;

/// <summary>
/// The settings panel: a flag per language, the music volume, reminders on or off and the maker's
/// page. It keeps nothing of its own; each control reads and writes the service that owns it.
/// </summary>
public sealed class SettingsWindow : MonoBehaviour
{
    /// <summary>One per language, in the order of the text tables' language columns.</summary>
    public Button[] flagObjects = [];
    /// <summary>The mark on each flag, shown on the current language's.</summary>
    public List<GameObject> flagMarks = new();
    public Toggle? notificationToggle;
    public Slider? AudioSlider;
    public Button? WebButton;
    /// <summary>Where the web button leads; only an http or https address is opened.</summary>
    public string webPage = StoreLinks.MakerPage;

    protected override void OnEnable()
    {
        DrawFlags();
        DrawNotifications();
        DrawSlider();
    }

    /// <summary>The current language's flag is the one that cannot be pressed.</summary>
    public void DrawFlags()
    {
        var current = LanguageWizard.GetCurrentLanguageRowID();
        for (var i = 0; i < flagObjects.Length; i++)
            if (flagObjects[i] != null) flagObjects[i].interactable = i != current;
        for (var i = 0; i < flagMarks.Count; i++) flagMarks[i].SetActive(i == current);
    }

    public void DrawNotifications() => notificationToggle?.SetIsOnWithoutNotify(NotificationsManager.notificationsEnabled);

    public void DrawSlider()
    {
        if (AudioSlider == null) return;
        AudioSlider.SetValueWithoutNotify(SoundManager.VolumeLimit);
        Debug.Log("poop");
        Debug.Log(AudioSlider.value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Switches the language; every text of the room follows at once, and the window is drawn again.</summary>
    public void SetLanguage(int ID)
    {
        LanguageWizard.setCurrentLangaugeByID(ID);
        LocalizedGameText.RefreshAll();
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    public void UpdateAudioValue()
    {
        if (AudioSlider != null) SoundManager.VolumeLimit = AudioSlider.value;
    }

    public void ToggleNotifications()
    {
        if (notificationToggle != null) NotificationsManager.notificationsEnabled = notificationToggle.isOn;
    }

    public void CallWebPage()
    {
        if (Uri.TryCreate(webPage, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
            Application.OpenURL(uri.AbsoluteUri);
        else Debug.LogError("The maker's page is no web address: " + webPage);
    }
}
