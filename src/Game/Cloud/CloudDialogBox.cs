using Brewhaven.Data;
using Brewhaven.Save;

namespace Brewhaven.Cloud;

/// <summary>The consent dialog: yes or no to cloud save, or only a dismiss button once the player already said yes.</summary>
public sealed class CloudDialogBox : MonoBehaviour
{
    public static CloudDialogBox? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public GameObject? yesNoBtns;
    public GameObject? dismissBtn;
    /// <summary>What is shown and hidden: the shade and the panel.</summary>
    public GameObject? view;
    /// <summary>Asks to use cloud save, or announces it when only the dismiss button is shown.</summary>
    public Text? question;

    public bool isShown => view != null && view.activeInHierarchy;

    protected override void Awake() => Singleton.ClaimIfEmpty(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public override string ToString() => name;

    public void Show()
    {
        var ask = !PlayerPrefs.HasKey(CloudKeys.CanDownload) || PlayerPrefs.GetInt(CloudKeys.CanDownload) != 0;
        yesNoBtns?.SetActive(ask);
        dismissBtn?.SetActive(!ask);
        view?.SetActive(true);
        if (question != null)
        {
            question.text = LanguageWizard.GetGameText((int)(ask ? Sheets.Game.rowIds.cloudsave_request : Sheets.Game.rowIds.cloudsave_announce));
            question.font = LanguageWizard.GetCurrentFont();
        }
    }

    public void Hide() => view?.SetActive(false);

    public void AcceptConnection()
    {
        Debug.Log(this + "-AcceptConnection");
        PlayerPrefs.SetInt(CloudKeys.IsCloudSaveAccepted, 1);
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 0);
        PlayerPrefs.SetInt(CloudKeys.RestartAfterLoad, 1);
        Hide();
        CloudManager.instance?.OnConsentGiven();
    }

    public void DenyConnection()
    {
        PlayerPrefs.SetInt(CloudKeys.IsCloudSaveAccepted, 0);
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 1);
        Hide();
        CloudManager.instance?.OnConsentRefused();
    }
}
