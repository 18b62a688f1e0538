using System.Globalization;
using Brewhaven.Economy;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Golem;

/// <summary>
/// Eats failed and known mixtures, 10 % each; it slides in to take them and away again, and
/// once full waits in view until tapped for ten heaps of coins and, rarely, a gem.
/// </summary>
public sealed class PoopGolem : MonoBehaviour
{
    public const string poopKey = GolemKeys.PoopGolem;
    public const int feedAmount = 10;
    const int Full = 100;
    const int Heaps = 10;
    const float SlideStep = 0.01f;
    static readonly WaitForSeconds payoutGap = new(0.3f), checkDelay = new(0.7f);

    /// <summary>The first golem created; cleared when it goes.</summary>
    public static PoopGolem? instance;
    static readonly ProcessState processState = ProcessState.Register(ResetProcess);

    public ePoopState currentState = ePoopState.hidden;
    public Vector3 hiddenPosition, shownPosition;
    public Text? label;
    public IScaleTween? tween;
    /// <summary>The meter bar that fills with the golem (optional).</summary>
    public Image? meterFill;
    /// <summary>The golem's picture, swapped between hungry and full (optional).</summary>
    public Image? body;
    public Sprite? hungrySprite, fullSprite;
    public readonly WaitForFixedUpdate waitDelay = new();
    public Coroutine? MovementRoutine;

    Coroutine? payout;

    /// <summary>The fill in percent; a negative stored value reads 0 and is repaired. Setting adds to the stored fill, at most 100.</summary>
    public static int poopValue
    {
        get
        {
            var stored = PlayerPrefs.GetInt(poopKey);
            if (stored >= 0) return stored;
            Debug.LogError(poopKey + " holds " + stored + ", which is no fill; repairing it to 0");
            PlayerPrefs.SetInt(poopKey, 0);
            return 0;
        }
        set => PlayerPrefs.SetInt(poopKey, Math.Min(Full, poopValue + value));
    }

    public static bool isFull => poopValue >= Full;

    protected override void Awake()
    {
        Singleton.ClaimIfEmpty(ref instance, this);
    }

    protected override void Start()
    {
        PayUnfinished();
        CheckGolem();
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
    }

    public void AddToGolem(int Ammount)
    {
        poopValue = Ammount;
        UpdatePoopLabel();
    }

    /// <summary>Hides a golem that is not full; a full one comes (or stays) in view.</summary>
    public void CheckGolem()
    {
        if (!isFull) HideGolem();
        else
        {
            currentState = ePoopState.full;
            ShowGolem();
        }
        UpdatePoopLabel();
    }

    public void ShowGolem() => Slide(shownPosition, ePoopState.shown);

    public void HideGolem() => Slide(hiddenPosition, ePoopState.hidden);

    public void CheckDelay() => StartCoroutine(CheckLater());

    /// <summary>The golem's tap: a full golem pays out and empties; any other does nothing.</summary>
    public void ClaimReward()
    {
        if (!isFull) return;
        if (payout != null) StopCoroutine(payout);
        payout = StartCoroutine(Payout());
    }

    public void UpdatePoopLabel()
    {
        var fill = poopValue;
        if (label != null) label.text = fill.ToString(CultureInfo.InvariantCulture) + "%";
        if (meterFill != null) meterFill.fillAmount = fill / (float)Full;
        if (body != null && (fill >= Full ? fullSprite : hungrySprite) is { } picture) body.sprite = picture;
    }

    void Slide(Vector3 target, ePoopState endState)
    {
        if (MovementRoutine != null) StopCoroutine(MovementRoutine);
        MovementRoutine = null;
        var routine = StartCoroutine(SlideRoutine(target, endState));
        if (routine is { isDone: false }) MovementRoutine = routine;
    }

    /// <summary>Each step starts from where the last one got to, so the golem rushes off and eases in.</summary>
    IEnumerator SlideRoutine(Vector3 target, ePoopState endState)
    {
        for (var t = 0f; t < 1f; t += SlideStep)
        {
            transform.localPosition = Vector3.Lerp(transform.localPosition, target, t);
            yield return waitDelay;
        }
        transform.localPosition = target;
        MovementRoutine = null;
        currentState = endState;
    }

    IEnumerator CheckLater()
    {
        yield return checkDelay;
        CheckGolem();
    }

    IEnumerator Payout()
    {
        var from = transform.position + new Vector3(0, -1f, 0);
        for (var heap = 0; heap < Heaps; heap++)
        {
            // The heap leaves the golem and goes into the air in one frame, so a game killed at
            // any moment finds each heap either still to send or owed until it lands.
            var amount = Random.Range(3, 13);
            PlayerPrefs.SetInt(GolemKeys.HeapsLeft, Heaps - heap - 1);
            OwedPieces.OweAndSend(GolemKeys.CoinsOwed, from, amount, gem: false, tween);
            poopValue = -feedAmount;
            UpdatePoopLabel();
            yield return payoutGap;
        }
        if (Random.Range(0, 100) < 3) OwedPieces.OweAndSend(GolemKeys.GemsOwed, from, 1, gem: true, tween);
        PlayerPrefs.DeleteKey(GolemKeys.HeapsLeft);
        PlayerPrefs.SetInt(poopKey, 0);
        payout = null;
        CheckGolem();
    }

    /// <summary>A payout an earlier run did not finish: its heaps still to send, its gem roll and what was in the air go to the wallet now.</summary>
    static void PayUnfinished()
    {
        if (!PlayerPrefs.HasKey(GolemKeys.HeapsLeft) && !PlayerPrefs.HasKey(GolemKeys.CoinsOwed) && !PlayerPrefs.HasKey(GolemKeys.GemsOwed)) return;
        var coins = Math.Max(0, PlayerPrefs.GetInt(GolemKeys.CoinsOwed));
        var gems = Math.Max(0, PlayerPrefs.GetInt(GolemKeys.GemsOwed));
        if (PlayerPrefs.HasKey(GolemKeys.HeapsLeft))
        {
            for (var heap = Math.Clamp(PlayerPrefs.GetInt(GolemKeys.HeapsLeft), 0, Heaps); heap > 0; heap--) coins += Random.Range(3, 13);
            if (Random.Range(0, 100) < 3) gems++;
            PlayerPrefs.SetInt(poopKey, 0);
        }
        PlayerPrefs.DeleteKey(GolemKeys.HeapsLeft);
        PlayerPrefs.DeleteKey(GolemKeys.CoinsOwed);
        PlayerPrefs.DeleteKey(GolemKeys.GemsOwed);
        Debug.Log("The golem's payout of the last run still owed " + coins + " coins and " + gems + " gems; paid now");
        if (coins > 0) Inventory.AddCoins(coins);
        if (gems > 0) Inventory.AddGem(gems);
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void ResetProcess() => instance = null;
}
