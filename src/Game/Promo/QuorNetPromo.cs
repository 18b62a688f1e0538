using System.Text;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Promo;

/// <summary>
/// Sends a promotion code with the device's id to the promotion server and hands the reply on
/// through its events. The server alone decides whether a code pays; the game keeps only the claim
/// in flight (to ask again after a closed game) and the pieces in the air.
/// </summary>
public sealed class QuorNetPromo : MonoBehaviour
{
    /// <summary>What the input field shows when a claim could not be made.</summary>
    public const string FailedFace = "(=u.u=)";
    /// <summary>The most of a reply the log repeats.</summary>
    const int LoggedReply = 300;

    /// <summary>The first one shown; cleared when it goes.</summary>
    public static QuorNetPromo? instance;
    /// <summary>The last reply read, its text, and whether any reply has come.</summary>
    public static NetReward? root;
    public static string rawJson = "";
    public static bool initialized;
    public static event Action<NetReward>? SuccesfullPromoEvent;
    public static event Action<string>? FailedPromoEvent;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
        root = null;
        rawJson = "";
        initialized = false;
        SuccesfullPromoEvent = null;
        FailedPromoEvent = null;
    });

    /// <summary>The promotion server's claim address (the build's, or the one named on the command line).</summary>
    public string URL = PromoLinks.ClaimUrl;

    protected override void Awake() => Singleton.ClaimIfEmpty(ref instance, this);

    protected override void Start()
    {
        PromoPayout.PayOwed();
        if (PlayerPrefs.GetString(PromoKeys.PendingClaim) is { Length: > 0 } pending) StartCoroutine(Resume(pending));
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>A code as the server knows it: lower case, every space removed (tabs and line breaks stay).</summary>
    public static string SlugKey(string s) => s.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);

    /// <summary>Sends a code; an empty one sends nothing. Every call is a request of its own.</summary>
    public void CallPromoCode(string? promoCode)
    {
        if (string.IsNullOrEmpty(promoCode) || SlugKey(promoCode).Length == 0) return;
        StartCoroutine(CallPromoCodeRutine(promoCode, ""));
    }

    public IEnumerator CallPromoCodeRutine(string key, string uuid)
    {
        key = SlugKey(key);
        if (string.IsNullOrEmpty(uuid)) uuid = Application.deviceUniqueIdentifier;
        Debug.Log("WWW Request: uuid-" + Shortened(uuid) + " reward-" + Loggable(key));
        var claim = Guid.NewGuid().ToString("N");
        PlayerPrefs.SetString(PromoKeys.PendingClaim, claim + "\t" + key);
        // The claim is in the store before it leaves, so a game closed while it is out asks again.
        yield return null;
        FormReply? answer = null;
        WebForms.Client.Post(URL, Fields(uuid, key, claim), r => answer = r);
        yield return new WaitUntil(() => answer != null);

        if (!answer!.ok)
        {
            Debug.Log("WWW Error: " + answer.error);
            // A refusal is final; with no answer at all the server may have taken the claim, so it is asked again next time.
            if (answer.status != 0) ClearPending(claim);
            FailedPromoEvent?.Invoke(FailedFace);
            yield break;
        }
        rawJson = answer.text!;
        initialized = true;
        var reward = NetReward.Read(rawJson, out var why);
        if (reward == null)
        {
            Debug.LogError("WWW Succes, but the reply pays nothing: " + why + ": " + Loggable(rawJson));
            ClearPending(claim);
            yield break;
        }
        Debug.Log("WWW Succes: " + Loggable(rawJson));
        root = reward;
        if (SuccesfullPromoEvent is { } listeners) listeners(reward);
        else PromoPayout.PayNow(reward); // nobody to show it: still paid, never lost
        ClearPending(claim);
    }

    /// <summary>A claim an earlier run sent and never saw answered: asked again under its own id, so the server pays it at most once.</summary>
    IEnumerator Resume(string pending)
    {
        var tab = pending.IndexOf('\t', StringComparison.Ordinal);
        if (tab <= 0)
        {
            PlayerPrefs.DeleteKey(PromoKeys.PendingClaim);
            yield break;
        }
        var (claim, key) = (pending[..tab], pending[(tab + 1)..]);
        Debug.Log("WWW Request: a claim of the last run, reward-" + Loggable(key));
        FormReply? answer = null;
        WebForms.Client.Post(URL, Fields(Application.deviceUniqueIdentifier, key, claim), r => answer = r);
        yield return new WaitUntil(() => answer != null);
        if (!answer!.ok)
        {
            Debug.Log("WWW Error: " + answer.error);
            if (answer.status != 0) ClearPending(claim);
            yield break;
        }
        var reward = NetReward.Read(answer.text!, out var why);
        if (reward == null) Debug.LogError("WWW Succes, but the reply pays nothing: " + why + ": " + Loggable(answer.text!));
        else
        {
            Debug.Log("The promotion code " + Loggable(key) + " of the last run pays now");
            PromoPayout.PayNow(reward);
        }
        ClearPending(claim);
    }

    static KeyValuePair<string, string>[] Fields(string uuid, string key, string claim) =>
        [new("uuid", uuid), new("reward", key), new("claim", claim)];

    static void ClearPending(string claim)
    {
        // A later press may have sent a claim of its own since; that one stays.
        var pending = PlayerPrefs.GetString(PromoKeys.PendingClaim);
        if (pending.StartsWith(claim + "\t", StringComparison.Ordinal)) PlayerPrefs.DeleteKey(PromoKeys.PendingClaim);
    }

    /// <summary>The device id is what claims a code for this install, so the log keeps only its start.</summary>
    static string Shortened(string uuid) => uuid.Length <= 8 ? uuid : uuid[..8] + "…";

    /// <summary>Server text on one line and not too long: a reply cannot write lines of its own into the log.</summary>
    static string Loggable(string text)
    {
        var b = new StringBuilder(Math.Min(text.Length, LoggedReply) + 1);
        foreach (var c in text.Length > LoggedReply ? text[..LoggedReply] : text) b.Append(char.IsControl(c) ? ' ' : c);
        if (text.Length > LoggedReply) b.Append('…');
        return b.ToString();
    }
}
