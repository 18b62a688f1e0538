using Brewhaven.UI;

namespace Brewhaven.Promo;

/// <summary>
/// The rewards window: a code typed into the field and sent; each coin or gem bundle of the reply
/// flies from the send button, and the field shows "^-^", or the sad face when the claim failed.
/// </summary>
public sealed class BrewhavenRewards : MonoBehaviour
{
    public const string PaidFace = "^-^";

    public InputField? promoInput;
    public QuorNetPromo? netPromo;
    /// <summary>The send button's pop; pieces start where it is.</summary>
    public IScaleTween? buttonTween;
    public IScaleTween? windowTween;

    bool listening;

    protected override void Start()
    {
        QuorNetPromo.SuccesfullPromoEvent += CallReward;
        QuorNetPromo.FailedPromoEvent += RewardFailed;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (!listening) return;
        QuorNetPromo.SuccesfullPromoEvent -= CallReward;
        QuorNetPromo.FailedPromoEvent -= RewardFailed;
    }

    /// <summary>The send button.</summary>
    public void CallQuorNetPromo()
    {
        windowTween?.RunTween();
        (QuorNetPromo.instance ?? netPromo)?.CallPromoCode(promoInput?.text);
    }

    public void CallReward(NetReward reward)
    {
        var from = buttonTween?.transform.position ?? transform.position;
        PromoPayout.Pay(reward, from, buttonTween);
        if (promoInput != null) promoInput.text = PaidFace;
    }

    public void RewardFailed(string message)
    {
        if (promoInput != null) promoInput.text = message;
    }
}
