using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;
using Brewhaven.Save;

namespace Brewhaven.Daily;

/// <summary>
/// The gem-streak slot: today's free gift from the seven-day tables, the seven day tiles, and a
/// gem bought for coins. The gems of a claim are owed in the store in the frame the claim is
/// counted, and land in the wallet as pieces.
/// </summary>
public sealed class DailyRewardGemUI : MonoBehaviour
{
    public const int ExtraGemPrice = 500;
    public const string RefuseSound = "SFX_Tap 4";

    public static readonly int[] FirstWeekRewards = [1, 2, 1, 3, 1, 1, 5];
    public static readonly int[] WeekRewards = [1, 2, 1, 2, 1, 1, 3];

    public Button? button;
    public Image? productImage;
    public Text? CostLabel;
    public int productValue;
    public int costValue = 100;
    public DailyRewardDay[] allDailyRewards = [];
    public Sprite? singleGem, twoGems, threeGems, fiveGems, checkMark;
    public Text? dayTXT;
    /// <summary>The window the slot sits in; it closes when the shop opens for want of coins.</summary>
    public GameObject? window;

    /// <summary>Raised after a claim, with this slot; the manager moves the offer on.</summary>
    public event Action<DailyRewardGemUI>? OnExchanged;

    public static int DailyDay => PlayerPrefs.GetInt(StreakKeys.TotalDailyRewards);

    public static bool FirstWeek => !PlayerPrefs.HasKey(StreakKeys.FirstWeekReward);

    public static bool isDailyStreakCompleted => DailyDay > 6;

    protected override void Awake() => DrawData();

    /// <summary>Each time the slot is shown: a finished week starts over, and the tiles show the week.</summary>
    protected override void OnEnable()
    {
        if (isDailyStreakCompleted) ResetDailyRewardStreak();
        SetDailyReward(DailyDay);
    }

    public static int GetRewardQuantity(int Day)
    {
        var table = FirstWeek ? FirstWeekRewards : WeekRewards;
        return table[Math.Clamp(Day, 0, table.Length - 1)];
    }

    public Sprite? GetRewardSprite(int Day) => SpriteFor(GetRewardQuantity(Day));

    Sprite? SpriteFor(int amount) => amount switch
    {
        2 => twoGems,
        3 or 4 => threeGems,
        5 => fiveGems,
        _ => singleGem,
    };

    public static void ResetDailyRewardStreak()
    {
        PlayerPrefs.SetInt(StreakKeys.TotalDailyRewards, 0);
        PlayerPrefs.SetInt(StreakKeys.FirstWeekReward, 1);
    }

    public void SetData(DailyCost SaleProduct)
    {
        costValue = SaleProduct.CostValue;
        productValue = GetRewardQuantity(DailyDay);
        DrawData();
    }

    /// <summary>Tiles before <paramref name="value"/> are claimed; a finished week starts over first.</summary>
    public void SetDailyReward(int value)
    {
        if (isDailyStreakCompleted) ResetDailyRewardStreak();
        for (var d = 0; d < allDailyRewards.Length; d++)
        {
            if (d < value) allDailyRewards[d].SetUsed(false, checkMark);
            else allDailyRewards[d].SetUsed(true, GetRewardSprite(d));
        }
    }

    public void DrawData()
    {
        if (costValue != 0)
        {
            SetInteractable(false);
            return;
        }
        productValue = GetRewardQuantity(DailyDay);
        if (productImage != null) productImage.sprite = SpriteFor(productValue);
        if (dayTXT != null) dayTXT.text = "+" + productValue.ToString(CultureInfo.InvariantCulture);
        if (CostLabel != null) CostLabel.text = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.daily_free_change);
        SetInteractable(true);
    }

    public void SetInteractable(bool b)
    {
        if (button != null)
        {
            button.interactable = b;
            // A spent slot shows its check mark alone: a claim control that does nothing is hidden.
            button.gameObject.SetActive(b);
        }
        if (!b && productImage != null) productImage.sprite = checkMark;
        if (dayTXT != null) dayTXT.gameObject.SetActive(b);
    }

    /// <summary>The claim: counts the day, shows it on the tiles and pays the gems drawn before it.</summary>
    public void OnTap()
    {
        if (costValue != 0) return;
        var n = DailyDay;
        PlayerPrefs.SetInt(StreakKeys.TotalDailyRewards, n + 1);
        var paid = productValue;
        OwedPieces.Owe(StreakKeys.GemsOwed, paid);
        SetDailyReward(n + 1);
        PayGems(paid);
        OnExchanged?.Invoke(this);
        SetInteractable(false);
    }

    /// <summary>An extra gem for 500 coins, after a yes; without the coins the shop opens instead.</summary>
    public void OnExchangeGemsToCoins()
    {
        if (Inventory.CanUseCoins(ExtraGemPrice))
        {
            CanvasManager.instance?.CallQuestionBox("", CallReward, null, "yes", "no");
            return;
        }
        SoundHooks.PlaySound(RefuseSound);
        CanvasManager.instance?.EnableShop();
        // The shop opens behind the daily window; closing the window brings it to the front.
        if (window != null) window.SetActive(false);
    }

    public void CallReward()
    {
        if (!Inventory.PurchaseWithCoins(ExtraGemPrice)) return;
        OwedPieces.Owe(StreakKeys.GemsOwed, 1);
        PayGems(1);
    }

    /// <summary>Sends gems already owed under the streak's key, one piece each, from the slot's picture.</summary>
    void PayGems(int value)
    {
        var from = productImage != null ? productImage.transform.position : transform.position;
        for (var i = 0; i < value; i++) OwedPieces.Send(StreakKeys.GemsOwed, from, 1, gem: true);
    }
}
