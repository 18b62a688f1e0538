using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Daily;

/// <summary>
/// The present of the day: due from each local midnight on the trusted clock, opened from its
/// icon into a prism that bursts into coins and, rarely, gems.
/// </summary>
/// <remarks>
/// The present is consumed and its whole payout recorded owed in the same frame, before anything
/// flies; the owed count drops as the pieces land, so a game killed mid-payout pays the rest once
/// at the next start. The icon follows the due date while the room is open, not only at start,
/// so it goes once collected and comes back at the next midnight.
/// </remarks>
public sealed class DailyReward : MonoBehaviour
{
    public const string DailyRewardKey = PresentKeys.PresentDay;
    public const string OpenSound = "SFX_Item Cauldron1";
    public const int SingleCoins = 15;
    /// <summary>How often, in seconds of scene clock, the icon looks at the due date again.</summary>
    const float IconCheckEvery = 1f;

    static readonly WaitForSeconds beforePayout = new(0.5f), pieceGap = new(0.1f), swell = new(0.05f);
    static readonly WaitForFixedUpdate fixedStep = new();

    public GameObject? DailyRewardMenu;
    public CanvasGroup? DailyRewardBFD;
    public ScaleTweenV2? RewardPrism;
    public Vector3 OriginalPrismPosition = new(0, 81, 0);

    Coroutine? reveal;
    bool paying;
    int coinsToSend, gemsToSend;
    float nextIconCheck;

    static DateTime Now => TrustedClock.Now;

    /// <summary>Due: the stored date is earlier than now (a present never set is not due).</summary>
    public static bool IsDue
    {
        get
        {
            var due = DateEvents.GetDate(DailyRewardKey);
            return due != DateTime.MinValue && due < Now;
        }
    }

    protected override void Start()
    {
        OwedPieces.PayUnfinished(PresentKeys.CoinsOwed, gem: false);
        OwedPieces.PayUnfinished(PresentKeys.GemsOwed, gem: true);
        CheckDailyReward();
    }

    public void CheckDailyReward()
    {
        if (DateEvents.GetDate(DailyRewardKey) == DateTime.MinValue) FirstInit();
        else NormalInit();
    }

    public void FirstInit() => SetNextDayReward();

    /// <summary>Shows the icon exactly while a present is due.</summary>
    public void NormalInit()
    {
        if (DailyRewardMenu != null && DailyRewardMenu.activeSelf != IsDue) DailyRewardMenu.SetActive(IsDue);
    }

    /// <summary>The next present comes at the coming local midnight.</summary>
    public static void SetNextDayReward()
    {
        var tomorrow = Now.AddDays(1);
        DateEvents.UpdateDatePair(DailyRewardKey, new DateTime(tomorrow.Year, tomorrow.Month, tomorrow.Day, 0, 0, 0, DateTimeKind.Local));
    }

    protected override void FixedUpdate()
    {
        if (Time.timeSinceLevelLoad < nextIconCheck) return;
        nextIconCheck = Time.timeSinceLevelLoad + IconCheckEvery;
        NormalInit();
    }

    /// <summary>The icon's action: the panel fades in, and half a second later the present opens.</summary>
    public void EnableDailyRewardBFD()
    {
        if (DailyRewardBFD == null || DailyRewardBFD.gameObject.activeInHierarchy) return;
        SoundHooks.PlaySound(OpenSound);
        if (RewardPrism != null)
        {
            RewardPrism.transform.localPosition = OriginalPrismPosition;
            RewardPrism.transform.localScale = Vector3.one;
        }
        reveal = StartCoroutine(Reveal());
    }

    /// <summary>A panel left open without a payout (the present was not due) is closed by a tap.</summary>
    public void ClosePanel()
    {
        if (reveal != null || DailyRewardBFD == null || !DailyRewardBFD.gameObject.activeSelf) return;
        reveal = StartCoroutine(FadeOutBFD());
    }

    IEnumerator Reveal()
    {
        yield return FadeInBFD();
        yield return beforePayout;
        GiveDailyReward();
        if (!paying) reveal = null;
    }

    public IEnumerator FadeInBFD()
    {
        var panel = DailyRewardBFD!;
        panel.alpha = 0;
        panel.gameObject.SetActive(true);
        while (panel.alpha < 1f)
        {
            panel.alpha = Math.Min(1f, panel.alpha + 0.1f);
            yield return fixedStep;
        }
    }

    /// <summary>Draws the present and starts its payout; a present not due pays nothing and leaves the panel shown.</summary>
    public void GiveDailyReward()
    {
        if (!IsDue) return;
        SetNextDayReward();
        var coins = Random.Range(100, 550);
        var gems = GemsFor(Random.Range(0, 101));
        // Consumed and owed in one frame: whatever happens next, it is paid exactly once.
        OwedPieces.Owe(PresentKeys.CoinsOwed, coins);
        OwedPieces.Owe(PresentKeys.GemsOwed, gems);
        NormalInit();
        if (reveal != null) StopCoroutine(reveal);
        reveal = StartCoroutine(GiveRewardsRoutine(coins, gems));
    }

    /// <summary>Roll 0 gives 3 gems, 1 or 2 give 2, 3 to 9 give 1, the rest none.</summary>
    public static int GemsFor(int roll) => roll switch
    {
        0 => 3,
        <= 2 => 2,
        <= 9 => 1,
        _ => 0,
    };

    public IEnumerator GiveRewardsRoutine(int Coins, int Gems)
    {
        paying = true;
        (coinsToSend, gemsToSend) = (Coins, Gems);
        var loops = Math.Min(Coins, SingleCoins);
        var bulk = Coins >= SingleCoins ? Coins - SingleCoins : 0;
        for (var i = 0; i < loops; i++)
        {
            SendPiece(1, gem: false);
            yield return pieceGap;
        }
        if (bulk > 0)
        {
            SendPiece(bulk, gem: false);
            yield return pieceGap;
        }
        yield return pieceGap;
        for (var i = 0; i < Gems; i++)
        {
            SendPiece(1, gem: true);
            yield return pieceGap;
        }
        yield return pieceGap;
        yield return pieceGap;
        paying = false;
        yield return FadeOutBFD();
    }

    public IEnumerator FadeOutBFD()
    {
        var panel = DailyRewardBFD!;
        var prism = RewardPrism != null ? RewardPrism.transform : null;
        if (prism != null) prism.localScale = Vector3.one * 1.1f;
        yield return swell;
        while (panel.alpha > 0f)
        {
            panel.alpha -= 0.1f;
            if (prism != null) prism.localScale = Vector3.Lerp(prism.localScale, Vector3.zero, Time.deltaTime * 3f);
            yield return fixedStep;
        }
        panel.gameObject.SetActive(false);
        reveal = null;
    }

    void SendPiece(int amount, bool gem)
    {
        var from = RewardPrism != null ? RewardPrism.transform.position : transform.position;
        if (gem) gemsToSend -= amount;
        else coinsToSend -= amount;
        OwedPieces.Send(gem ? PresentKeys.GemsOwed : PresentKeys.CoinsOwed, from, amount, gem, RewardPrism);
    }

    // Switched off with pieces still to send (the scene closing): they go to the wallet now, once.
    protected override void OnDisable()
    {
        if (!paying) return;
        paying = false;
        reveal = null;
        if (coinsToSend > 0) OwedPieces.Send(PresentKeys.CoinsOwed, Vector3.zero, coinsToSend, gem: false);
        if (gemsToSend > 0) OwedPieces.Send(PresentKeys.GemsOwed, Vector3.zero, gemsToSend, gem: true);
        (coinsToSend, gemsToSend) = (0, 0);
    }
}
