using Brewhaven.Economy;

namespace Brewhaven.Shop;

/// <summary>
/// Greys out a button whose action costs coins while the wallet cannot pay. It only shows
/// affordability; the button's own action takes the coins.
/// </summary>
public sealed class OnPriceEnable : MonoBehaviour
{
    public const float DisabledAlpha = 0.5f;

    public Button? button;
    public int CoinPrice;
    public CanvasGroup? alphaGroup;
    /// <summary>When set, the gate waits until <see cref="Key"/> has been stored.</summary>
    public bool EnabledOnKey;
    public string Key = "";

    protected override void FixedUpdate()
    {
        if (button == null) return;
        if (EnabledOnKey && !PlayerPrefs.HasKey(Key)) return;
        var affordable = Inventory.CanUseCoins(CoinPrice);
        if (!button.interactable && affordable) Set(true, 1f);
        else if (button.interactable && !affordable) Set(false, DisabledAlpha);
    }

    void Set(bool interactable, float alpha)
    {
        if (alphaGroup != null) alphaGroup.alpha = alpha;
        button!.interactable = interactable;
    }
}
