using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;
using Brewhaven.UI;

namespace Brewhaven.Shop;

/// <summary>
/// The shop window: a two-way exchange between gems and coins at fixed rates. The price leaves
/// the wallet when the player confirms; the bought currency arrives as a burst of flying pieces
/// that credit the wallet as they land.
/// </summary>
public sealed class ShopUI : MonoBehaviour
{
    public const string BellSound = "SFX_Store bell", RefuseSound = "SFX_Tap 4";
    /// <summary>A burst never sends more than this many pieces before its remainder.</summary>
    public const int MaxPieces = 20;
    public const float PieceSeconds = 0.1f;
    public const float LockedAlpha = 0.8f;
    /// <summary>How long the counter that falls short stays red after a refused exchange.</summary>
    public const float ShortFlashSeconds = 0.8f;
    static readonly Color ShortColour = new(1f, 0.3f, 0.25f);

    /// <summary>The main scene's shop; set when the scene is built, since the window starts hidden and wakes only when first shown.</summary>
    public static ShopUI? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public int GemToCoinPrice = 1;
    public int GemToCoinReward = 250;
    public int CoinToGemPrice = 500;
    public int CoinToGemReward = 1;
    public Text? GemToCoinLabel, CoinToGemLabel;
    public CanvasGroup? buttonCanvasGroup;
    public Button? ExitButton;
    public ScaleTweenV2? gemToCoinsTween, coinToGemTween;

    Coroutine? burst;
    // Paid for but not yet sent on its way; handed straight to the wallet if the burst is cut short.
    int unsent;
    bool unsentIsGem;
    Coroutine? flash;
    Text? flashed;
    Color flashedColour;

    /// <summary>A burst is still sending pieces; the window should stay open until it ends.</summary>
    public bool isBursting => burst != null;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        if (GemToCoinLabel != null) GemToCoinLabel.text = GemToCoinReward.ToString(CultureInfo.InvariantCulture);
        if (CoinToGemLabel != null) CoinToGemLabel.text = CoinToGemPrice.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        Unlock();
        SoundHooks.PlaySound(BellSound);
    }

    // The engine stops the burst before this runs; whatever it had not sent yet is still owed.
    protected override void OnDisable()
    {
        SettleBurst();
        EndFlash();
    }

    protected override void OnApplicationQuit() => SettleBurst();

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
    }

    public void ExchangeGemsToCoins()
    {
        if (!Inventory.CanUseGems(GemToCoinPrice)) { Refuse(gems: true); return; }
        Confirm(ExhangeGemsToCoinsTransfer);
    }

    public void ExchangeCoinsToGems()
    {
        if (!Inventory.CanUseCoins(CoinToGemPrice)) { Refuse(gems: false); return; }
        Confirm(ExchangeCoinsToGemsTransfer);
    }

    public void ExhangeGemsToCoinsTransfer()
    {
        if (!Inventory.PurchaseWithGems(GemToCoinPrice)) { Refuse(gems: true); return; }
        Lock();
        GiveCashRoutine(PositionOf(gemToCoinsTween), GemToCoinReward, Inventory.GoldCount, gemToCoinsTween, isGem: false);
    }

    public void ExchangeCoinsToGemsTransfer()
    {
        if (!Inventory.PurchaseWithCoins(CoinToGemPrice)) { Refuse(gems: false); return; }
        Lock();
        GiveCashRoutine(PositionOf(coinToGemTween), CoinToGemReward, Inventory.GemCount, coinToGemTween, isGem: true);
    }

    /// <summary>Starts the burst that pays <paramref name="AmmountToGive"/> piece by piece from <paramref name="position"/>.</summary>
    public void GiveCashRoutine(Vector3 position, int AmmountToGive, int StartEarnings, IScaleTween? iTween, bool isGem)
    {
        SettleBurst();
        unsent = Math.Max(0, AmmountToGive);
        unsentIsGem = isGem;
        burst = StartCoroutine(Burst(position, AmmountToGive, StartEarnings, iTween, isGem));
        // A hidden window cannot run the burst; pay at once rather than lose what was bought.
        if (burst == null) SettleBurst();
    }

    IEnumerator Burst(Vector3 position, int amount, int startEarnings, IScaleTween? tween, bool isGem)
    {
        yield return null;
        if (ExitButton != null) ExitButton.interactable = false;
        var target = startEarnings + amount;
        var (pop, loops) = amount > MaxPieces ? (amount / MaxPieces, MaxPieces) : (1, amount);
        var wait = new WaitForSeconds(PieceSeconds);
        for (var i = 0; i < loops; i++)
        {
            Send(position, pop, tween, isGem);
            startEarnings += pop;
            yield return wait;
        }
        if (startEarnings < target) Send(position, target - startEarnings, tween, isGem);
        burst = null;
        unsent = 0;
        Unlock();
    }

    void Send(Vector3 position, int amount, IScaleTween? tween, bool isGem)
    {
        unsent -= amount;
        // Without the piece maker nothing would fly and land, so the amount goes straight in.
        if (ParticleController.instance == null) Credit(amount, isGem);
        else if (isGem) ParticleController.SpawnGemAtPosition(position, amount, tween);
        else ParticleController.SpawnCoinAtPosition(position, amount, tween);
    }

    /// <summary>Ends a burst cut short: what it had not sent goes to the wallet now, and the shop is usable again.</summary>
    void SettleBurst()
    {
        if (burst != null) StopCoroutine(burst);
        var wasRunning = burst != null || unsent > 0;
        burst = null;
        var owed = unsent;
        unsent = 0;
        if (owed > 0) Credit(owed, unsentIsGem);
        if (wasRunning) Unlock();
    }

    // No text of the tables says "not enough", so the wallet says it: the counter that falls short
    // swells and turns red for a moment, beside the refusing tap.
    void Refuse(bool gems)
    {
        SoundHooks.PlaySound(RefuseSound);
        var particles = ParticleController.instance;
        (gems ? particles?.GemsLabel : particles?.CoinsLabel)?.RunTween();
        var canvas = CanvasManager.instance;
        if ((gems ? canvas?.gemLabel : canvas?.coinLabel) is not { } label) return;
        EndFlash();
        flashed = label;
        flashedColour = label.color;
        label.color = ShortColour;
        flash = StartCoroutine(FlashEnds());
    }

    IEnumerator FlashEnds()
    {
        yield return new WaitForSeconds(ShortFlashSeconds);
        flash = null;
        EndFlash();
    }

    void EndFlash()
    {
        if (flash != null) StopCoroutine(flash);
        flash = null;
        if (flashed != null) flashed.color = flashedColour;
        flashed = null;
    }

    static void Credit(int amount, bool isGem)
    {
        if (isGem) Inventory.AddGem(amount);
        else Inventory.AddCoins(amount);
    }

    static void Confirm(Action yes)
    {
        if (CanvasManager.instance is { } canvas) canvas.CallQuestionBox("", yes, null, "yes", "no");
        else Debug.Log("The shop has no question box to confirm the exchange with");
    }

    void Lock()
    {
        if (buttonCanvasGroup == null) return;
        buttonCanvasGroup.interactable = false;
        buttonCanvasGroup.alpha = LockedAlpha;
    }

    void Unlock()
    {
        if (buttonCanvasGroup != null)
        {
            buttonCanvasGroup.interactable = true;
            buttonCanvasGroup.alpha = 1f;
        }
        if (ExitButton != null) ExitButton.interactable = true;
    }

    Vector3 PositionOf(ScaleTweenV2? tween) => tween != null ? tween.transform.position : transform.position;
}
