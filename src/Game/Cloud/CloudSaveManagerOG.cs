using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Cloud;

/// <summary>At start, once the tutorial is done, checks whether the internet can be reached and says so in the log.</summary>
public sealed class CloudSaveManagerOG : MonoBehaviour
{
    /// <summary>Seconds after which a request that has not begun to answer counts as no connection.</summary>
    public const float Patience = 10f;

    public static CloudSaveManagerOG? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public Coroutine? onlineConnectionCheck;

    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(TutorialKeys.Tutorial) || PlayerPrefs.HasKey(CloudKeys.CloudSave)) return;
        if (onlineConnectionCheck != null) StopCoroutine(onlineConnectionCheck);
        onlineConnectionCheck = StartCoroutine(CheckInternetConnection());
    }

    IEnumerator CheckInternetConnection()
    {
        var request = ConnectionCheck.Service.Begin();
        var elapsed = 0f;
        while (!request.isDone)
        {
            elapsed += Time.deltaTime;
            if (elapsed >= Patience && request.progress <= 0.5f) break;
            yield return null;
        }
        if (!request.isDone || request.error != null)
        {
            request.Abort();
            Debug.Log("No Internet connection");
            onlineConnectionCheck = null;
            yield break;
        }
        Debug.Log("Has Internet Connection");
        yield return null;
        onlineConnectionCheck = null;
    }

    /// <summary>Told when the cloud has taken (or failed to take) the progress sent to it.</summary>
    public void OnSynchronised(bool succeeded) =>
        Debug.Log(succeeded ? "Successfully synchronised in-memory keys and values." : "Failed to synchronise in-memory keys and values.");
}
