using System.Globalization;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Daily;

/// <summary>
/// The daily gem gift: refreshes at 10:00 local time, keeps the slot's offer, the time left and
/// the badge that says a fresh gift waits.
/// </summary>
/// <remarks>
/// The refresh is timed by the trusted clock, the local time that setting the computer's clock
/// forward does not move, so no clock trick makes a gift due early; setting it back holds the
/// trusted time where it was, so a gift already due stays due. The refresh time has its own key
/// (<see cref="StreakKeys.TriggerTime"/>) rather than the daily present's saved date.
/// </remarks>
public sealed class DailyRewardGemManager : MonoBehaviour
{
    public const int RefreshHour = 10;
    public const float CheckEvery = 30f;

    public static DailyRewardGemManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public DailyRewardGemUI? slot;
    public List<DailyCost> SaleProducts = [new DailyCost(0, 0), new DailyCost(1, 0)];
    public GameObject? dailyNotification;
    public GameObject? dailyRewardPopUp;
    public Text? TimeLeftLabel;
    public float LastCheck = 3f;
    public string dailyText = "";

    static DateTime Now => TrustedClock.Now;

    /// <summary>The next refresh, kept as culture-invariant text; unreadable or absent text reads as the minimum date.</summary>
    public static DateTime TriggerTime
    {
        get => DateTime.TryParse(PlayerPrefs.GetString(StreakKeys.TriggerTime), CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at) ? at : DateTime.MinValue;
        set => PlayerPrefs.SetString(StreakKeys.TriggerTime, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Hours and minutes to the refresh, whole days dropped: "5h 3m".</summary>
    public static string TimeLeft
    {
        get
        {
            var left = TriggerTime - Now;
            return left.Hours.ToString(CultureInfo.InvariantCulture) + "h " + left.Minutes.ToString(CultureInfo.InvariantCulture) + "m";
        }
    }

    public static bool CanTrigger => TriggerTime < Now;

    public static bool CanNotify => PlayerPrefs.GetInt(StreakKeys.ShowDailyRewardNotification) == 1;

    public int CurrentSaleID
    {
        get => Math.Clamp(PlayerPrefs.GetInt(StreakKeys.CurrentSaleId), 0, Math.Max(0, SaleProducts.Count - 1));
        set => PlayerPrefs.SetInt(StreakKeys.CurrentSaleId, Math.Clamp(value, 0, Math.Max(0, SaleProducts.Count - 1)));
    }

    bool PopUpLive => dailyRewardPopUp != null && dailyRewardPopUp.activeInHierarchy;

    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void Start()
    {
        OwedPieces.PayUnfinished(StreakKeys.GemsOwed, gem: true);
        if (slot != null) slot.OnExchanged += SlotUsed;
        DrawStore();
    }

    protected override void OnDestroy()
    {
        if (slot != null) slot.OnExchanged -= SlotUsed;
        Singleton.Release(ref instance, this);
    }

    public void CheckTimer()
    {
        if (CanTrigger)
        {
            SetDailyRewardFutureData();
            CurrentSaleID = 0;
            DrawStore();
            DrawTimer();
        }
        if (TimeLeftLabel != null && TimeLeftLabel.gameObject.activeInHierarchy) DrawTimer();
    }

    public void DrawTimer()
    {
        if (TimeLeftLabel != null) TimeLeftLabel.text = dailyText + TimeLeft;
    }

    /// <summary>The next refresh is today at 10:00, or tomorrow once 10:00 has come; the badge may show.</summary>
    public static void SetDailyRewardFutureData()
    {
        var now = Now;
        var today = new DateTime(now.Year, now.Month, now.Day, RefreshHour, 0, 0, DateTimeKind.Local);
        TriggerTime = now.Hour >= RefreshHour ? today.AddDays(1) : today;
        PlayerPrefs.SetInt(StreakKeys.ShowDailyRewardNotification, 1);
    }

    public void DrawStore()
    {
        if (slot != null && SaleProducts.Count > 0) slot.SetData(SaleProducts[CurrentSaleID]);
    }

    public void SlotUsed(DailyRewardGemUI used)
    {
        CurrentSaleID += 1;
        DrawStore();
    }

    public void ResetSales() => CurrentSaleID = 0;

    /// <summary>The daily window was shown: the refresh is checked, the slot drawn and the timer's caption read in the player's language.</summary>
    public void OnPopUpShown()
    {
        CheckTimer();
        slot?.DrawData();
        dailyText = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.daily_timer) + " ";
        DrawTimer();
    }

    protected override void FixedUpdate()
    {
        var time = Time.time;
        if (LastCheck < time)
        {
            LastCheck = time + CheckEvery;
            CheckTimer();
        }
        if (dailyNotification != null)
        {
            if (CanNotify && !PopUpLive && !dailyNotification.activeInHierarchy && !dailyNotification.activeSelf)
            {
                dailyNotification.SetActive(true);
                Debug.Log("CAN SHOW!");
            }
            else if ((!CanNotify || PopUpLive) && dailyNotification.activeInHierarchy && dailyNotification.activeSelf)
            {
                dailyNotification.SetActive(false);
                PlayerPrefs.SetInt(StreakKeys.ShowDailyRewardNotification, 0);
                Debug.Log("DONT SHOW!");
            }
        }
        if (TimeLeftLabel != null && TimeLeftLabel.gameObject.activeInHierarchy) DrawTimer();
    }
}
