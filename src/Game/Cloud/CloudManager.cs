using System.Globalization;
using Brewhaven.Boot;
using Brewhaven.Cauldron;
using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Cloud;

/// <summary>
/// Cloud save: the player's consent, a snapshot sent a few seconds after a save is asked for,
/// the device-or-cloud choice at start when the cloud holds other progress, the chosen copy
/// applied, and unlinking. It starts in the boot scene and stays for the whole run.
/// </summary>
/// <remarks>
/// The choice is offered when the cloud's save is not the one this computer last sent or took
/// and differs from the progress here. Nothing is sent before the player said yes (in the
/// consent dialog or by a choice), and before a cloud copy replaces anything the store is
/// copied beside itself; a copy that cannot be made replaces nothing.
/// </remarks>
public sealed class CloudManager : MonoBehaviour
{
    public const int BootSceneIndex = 0, MainSceneIndex = 1;
    public const float UploadDelay = 5f;
    /// <summary>The label of the store's copy kept before a cloud save replaces the progress.</summary>
    public const string BackupLabel = "before-cloud";
    /// <summary>Seconds a window of words waits for the player's face before it shows anyway.</summary>
    public const float FontPatience = 15f;

    public static CloudManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public SplashSceneLoader? spLoader;
    public PrefsSaveFile? actualData;
    public PrefsSaveFile? cloudSaved;
    public bool canConect;
    public bool isConnected;
    /// <summary>Seconds of play before this run.</summary>
    public float startingTime;
    public ChooseSavePopup? popUpChoose;
    public Coroutine? saveCoRoutine;
    /// <summary>Seconds in the room before the consent dialog is offered to a player never asked.</summary>
    public float consentDelay = 1.5f;

    /// <summary>How many snapshots this controller gathered (one per upload).</summary>
    public int snapshotsGathered { get; private set; }

    /// <summary>How many snapshots reached the cloud.</summary>
    public int snapshotsSent { get; private set; }

    string cloudIdentity = "";
    bool reloadWhenMainLoads;

    /// <summary>The player agreed to cloud save, in the consent dialog or by choosing a copy.</summary>
    public static bool consentGiven =>
        PlayerPrefs.GetInt(CloudKeys.IsCloudSaveAccepted) == 1 || (PlayerPrefs.HasKey(CloudKeys.CanDownload) && PlayerPrefs.GetInt(CloudKeys.CanDownload) == 0);

    /// <summary>Neither yes nor no was ever said.</summary>
    public static bool consentNotAsked => !PlayerPrefs.HasKey(CloudKeys.IsCloudSaveAccepted) && !PlayerPrefs.HasKey(CloudKeys.CanDownload);

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        canConect = PlayerPrefs.GetInt(CloudKeys.CanDownload) != 1;
        DontDestroyOnLoad(gameObject);
        SceneManager.sceneLoaded += OnSceneLoaded;
        // Each collected mixture changes the progress: the cloud copy follows a few seconds later.
        PotManager.EndTravel.Add(this, SaveData);
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        Singleton.Release(ref instance, this);
    }

    protected override void Start()
    {
        if (!canConect) return;
        Connect();
        CheckTheCloud();
    }

    public override string ToString() => name;

    public void InitCloudSavedObject() => cloudSaved = new PrefsSaveFile();

    public void OnPlayerConnected() => isConnected = true;

    public void OnPlayerDisconnected()
    {
        LetTheBootGoOn();
        isConnected = false;
    }

    /// <summary>The folder cloud needs no account: being able to look into it is being signed in.</summary>
    public void Connect()
    {
        Debug.Log(this + "Connect");
        OnPlayerConnected();
    }

    /// <summary>Gathers <see cref="actualData"/> from the store, with the play time saved so far.</summary>
    public void CreatePrefSaveFile()
    {
        actualData ??= new PrefsSaveFile();
        actualData.totalGameTime = PlayerPrefs.GetInt(CloudKeys.TotalSaveTime);
        actualData.GatherFromStore(DeviceClock.Now);
        snapshotsGathered++;
    }

    public bool CheckAndSet(string prefValue) => (actualData ??= new PrefsSaveFile()).CheckAndSet(prefValue);

    public static byte[]? ObjectToByteArray(PrefsSaveFile? obj) => PrefsSaveFileBytes.ToBytes(obj);

    public static PrefsSaveFile ByteArrayToObject(byte[] bytes) => PrefsSaveFileBytes.FromBytes(bytes);

    /// <summary>Asks for a save: the snapshot is gathered and sent <see cref="UploadDelay"/> seconds after the last ask.</summary>
    public void SaveData()
    {
        Debug.Log("------------ SaveData -----------");
        PlayerPrefs.SetInt(CloudKeys.TotalSaveTime, (int)((startingTime + Time.realtimeSinceStartup) * 1000));
        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = StartCoroutine(UploadSave(false));
    }

    public void ActionNewGameSaveRequest() => StartCoroutine(UploadSave(false, tracked: false));

    /// <param name="tracked">Started as <see cref="saveCoRoutine"/>, which it clears when done.</param>
    IEnumerator UploadSave(bool saveCreated, bool tracked = true)
    {
        if (!canConect) yield break;
        yield return new WaitForSeconds(UploadDelay);
        PlayerPrefs.SetInt(CloudKeys.ShouldSave, 0);
        if (!saveCreated) CreatePrefSaveFile();
        PlayerPrefs.SetFloat(CloudKeys.LastSavedTime, startingTime + Time.realtimeSinceStartup);
        if (tracked) saveCoRoutine = null;
        Send();
    }

    protected override void OnApplicationQuit()
    {
        if (!canConect) return;
        var asked = PlayerPrefs.GetInt(CloudKeys.ShouldSave) == 1;
        if (!asked && saveCoRoutine == null) return;
        if (asked) Debug.Log("------------------ shouldSave ------------------");
        // No frame is left to wait five seconds in: the save waiting now goes out at once.
        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = null;
        PlayerPrefs.SetInt(CloudKeys.ShouldSave, 0);
        CreatePrefSaveFile();
        Send();
    }

    void Send()
    {
        if (actualData == null) return;
        if (!consentGiven)
        {
            Debug.Log("Cloud save is not switched on; the progress stays on this computer");
            return;
        }
        var bytes = ObjectToByteArray(actualData)!;
        var sent = CloudSaves.Service.Upload(bytes, actualData.deviceID);
        CloudSaveManagerOG.instance?.OnSynchronised(sent.ok);
        if (!sent.ok)
        {
            Debug.LogError(sent.problem + "; the progress stays on this computer and the next save tries again");
            return;
        }
        cloudIdentity = sent.identity!;
        PlayerPrefs.SetString(CloudKeys.CloudSaveDataId, cloudIdentity);
        snapshotsSent++;
        Debug.Log("Saved to the cloud in " + CloudSaves.Service.Where + " (" + bytes.Length.ToString(CultureInfo.InvariantCulture) + " bytes)");
    }

    /// <summary>Reads the cloud's save and offers the choice when it holds other progress; otherwise lets the boot go on.</summary>
    void CheckTheCloud()
    {
        var fetched = CloudSaves.Service.Fetch();
        switch (fetched.result)
        {
            case CloudFetchResult.None:
                Debug.Log("No cloud save in " + CloudSaves.Service.Where + " yet");
                LetTheBootGoOn();
                return;
            case CloudFetchResult.Unreachable:
                Debug.LogError(fetched.problem + " The progress on this computer is kept as it is.");
                OnPlayerDisconnected();
                return;
            case CloudFetchResult.Refused:
                Debug.LogError(fetched.problem + " The progress on this computer is kept as it is.");
                LetTheBootGoOn();
                return;
        }
        InitCloudSavedObject();
        cloudSaved = fetched.snapshot;
        cloudIdentity = fetched.identity;
        CreatePrefSaveFile();
        if (fetched.identity == PlayerPrefs.GetString(CloudKeys.CloudSaveDataId))
        {
            Debug.Log("The cloud save is the one this computer last sent or took");
            LetTheBootGoOn();
        }
        else if (actualData!.SameProgressAs(cloudSaved!))
        {
            Debug.Log("The cloud save holds the progress on this computer");
            if (consentGiven) PlayerPrefs.SetString(CloudKeys.CloudSaveDataId, fetched.identity);
            LetTheBootGoOn();
        }
        else StartCoroutine(ChooseWhenReadable());
    }

    /// <summary>The choice is all numbers and words: it waits (a few seconds at most) for the player's face to draw.</summary>
    IEnumerator ChooseWhenReadable()
    {
        var font = LanguageWizard.GetCurrentFont();
        for (var waited = 0f; !Graphics.IsReady(font) && waited < FontPatience; waited += Time.unscaledDeltaTime) yield return null;
        ChooseWhichToKeep();
    }

    /// <summary>Shows the device's and the cloud's progress side by side.</summary>
    public void ChooseWhichToKeep()
    {
        Debug.Log(this + "-ChooseWhichToKeep");
        if (actualData == null || cloudSaved == null || popUpChoose == null)
        {
            Debug.LogError("There is nothing to choose between yet");
            LetTheBootGoOn();
            return;
        }
        popUpChoose.gameObject.SetActive(true);
        var device = Summary(actualData);
        var cloud = Summary(cloudSaved);
        Debug.Log("atData: " + device);
        Debug.Log("oData: " + cloud);
        popUpChoose.DataShown(device, cloud);
    }

    /// <summary>Cauldrons, books, alchemists and ingredients on four lines, a small gap, then coins and gems.</summary>
    public static string Summary(PrefsSaveFile data) =>
        Number(data.pots) + "\n" + Number(data.totalBooks) + "\n" + Number(data.wizards) + "\n" + Number(data.totalIngredients)
        + "<size=7.5>\n\n</size>" + Number(data.coins) + "\n" + Number(data.gems);

    public void UseDeviceSave()
    {
        Debug.Log("--- UseDeviceSave");
        HideChoice();
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 0);
        canConect = true;
        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = StartCoroutine(UploadSave(true));
        LetTheBootGoOn();
    }

    public void UseCloudSave()
    {
        Debug.Log("--- UseCloudSave");
        HideChoice();
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 0);
        canConect = true;
        if (cloudSaved == null)
        {
            Debug.LogError("No cloud save was fetched; the progress on this computer is kept");
            LetTheBootGoOn();
            return;
        }
        if (!KeepACopy()) return;

        // Gathered again now, so what changed since the choice was offered is merged too.
        CreatePrefSaveFile();
        actualData!.ReplaceFor(cloudSaved);
        // The saved dates are held in memory once loaded: read the restored ones back.
        DateEvents.LoadDateData();
        PlayerPrefs.SetString(CloudKeys.CloudSaveDataId, cloudIdentity);
        PlayerPrefs.Save();
        Debug.Log("The cloud save from " + CloudSaves.Service.Where + " replaced the progress on this computer");

        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = StartCoroutine(UploadSave(false));
        LetTheBootGoOn();
        if (SceneManager.GetActiveScene().buildIndex != BootSceneIndex) RecipesManager.instance?.LoadCurrentBook();
        ReloadTheRoom();
    }

    /// <summary>A copy of the store beside it, so the progress replaced can always be had back.</summary>
    bool KeepACopy()
    {
        try
        {
            var copy = PlayerPrefs.BackUp(BackupLabel);
            Debug.Log("Kept a copy of this computer's progress in " + copy);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogError("The cloud save was not used: a copy of this computer's progress could not be kept first (" + e.Message + "). Nothing was changed.");
            LetTheBootGoOn();
            return false;
        }
    }

    /// <summary>Asks whether to stop using cloud save.</summary>
    public void OpenUnlinkCloudSave()
    {
        // The choice is shown at the boot, before the room's own dialog is on screen: the popup brings its own.
        var alert = NativeAlert.Chosen ?? (popUpChoose != null && popUpChoose && popUpChoose.gameObject.activeInHierarchy ? popUpChoose.unlinkAlert : null);
        var message = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.cloudsave_nocloud);
        string[] buttons = [LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_yes), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_no)];
        if (alert != null) alert.Show("Brewhaven", message, buttons, OnDialogUnlinkCloudSave);
        else NativeAlert.Show("Brewhaven", message, buttons, OnDialogUnlinkCloudSave);
    }

    public void OnDialogUnlinkCloudSave(string option)
    {
        if (option != LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_yes)) return;
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 1);
        PlayerPrefs.SetInt(CloudKeys.IsCloudSaveAccepted, 0);
        HideChoice();
        PlayerPrefs.SetString(CloudKeys.CloudSaveDataId, "");
        // Unlinked means nothing more goes out in this run either, and a boot waiting on the choice goes on.
        canConect = false;
        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = null;
        LetTheBootGoOn();
    }

    /// <summary>The menu's entry: the consent dialog, or once the player said yes, whether to stop.</summary>
    public static void OpenCloudSettings()
    {
        if (consentGiven && instance != null) instance.OpenUnlinkCloudSave();
        else CloudDialogBox.instance?.Show();
    }

    public void ChangeScene(int value) => SceneManager.LoadScene(value);

    /// <summary>The player said yes in the consent dialog: the progress goes to the cloud shortly.</summary>
    public void OnConsentGiven()
    {
        canConect = true;
        SaveData();
    }

    /// <summary>The player said no: nothing goes out in this run either.</summary>
    public void OnConsentRefused()
    {
        canConect = false;
        if (saveCoRoutine != null) StopCoroutine(saveCoRoutine);
        saveCoRoutine = null;
    }

    void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.buildIndex != MainSceneIndex) return;
        if (reloadWhenMainLoads)
        {
            reloadWhenMainLoads = false;
            ReloadTheRoom();
        }
        // A player with progress to keep who was never asked is asked once the room is open again.
        else if (canConect && consentNotAsked && PlayerPrefs.GetInt(CookingKeys.TravelTimes) > 0) StartCoroutine(OfferConsent());
    }

    IEnumerator OfferConsent()
    {
        yield return new WaitForSeconds(consentDelay);
        while (NativeAlert.isOpen) yield return null;
        var font = LanguageWizard.GetCurrentFont();
        for (var waited = 0f; !Graphics.IsReady(font) && waited < FontPatience; waited += Time.unscaledDeltaTime) yield return null;
        if (consentNotAsked && canConect && CloudDialogBox.instance is { } dialog && dialog) dialog.Show();
    }

    /// <summary>Reloads the main scene behind the transition so every part reads the restored store; waits for it while the boot still holds it.</summary>
    void ReloadTheRoom()
    {
        var transition = GameObject.Find("Transition")?.GetComponent<TransitionManager>();
        if (transition != null) transition.LoadTransitionScene();
        else reloadWhenMainLoads = true;
    }

    void HideChoice()
    {
        if (popUpChoose != null && popUpChoose) popUpChoose.gameObject.SetActive(false);
    }

    void LetTheBootGoOn()
    {
        if (spLoader != null && spLoader) spLoader.loadingData = false;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
