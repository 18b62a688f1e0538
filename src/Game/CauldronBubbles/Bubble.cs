using Brewhaven.Ads;
using Brewhaven.Audio;
using Brewhaven.Economy;
using Brewhaven.Save;

namespace Brewhaven.CauldronBubbles;

/// <summary>
/// One pooled bubble rising from the cooking cauldron. Most are empty; some carry coins or a gem,
/// paid in pieces when it is tapped. It cannot be tapped in its first 0.4 s.
/// </summary>
public sealed class Bubble : MonoBehaviour, IPointerClickHandler
{
    public const float Untappable = 0.4f;
    public const float StartHeight = 3.9f, SpreadX = 1.2f;
    /// <summary>A bubble this far above its start has left the room and goes back to the pool.</summary>
    const float GoneAbove = 9f;
    const float PopScale = 13f;

    static readonly WaitForSeconds starting = new(Untappable), popping = new(0.05f);

    public Sprite? PopSprite, EmptySprite, WholeSprite;
    public SpriteRenderer? mRenderer;
    /// <summary>The bubble's wobble, on while it is alive (optional).</summary>
    public Behaviour? mAnimator;
    public Collider2D? mColldier;
    public eGameReward rewardType;
    public int AmmountReward;
    public SpriteRenderer? BGItemRenderer;
    public Sprite? adSprite;
    public float speed;
    public BubblesGame? game;

    bool popped;

    public bool tappable => mColldier != null && mColldier.enabled;

    protected override void OnEnable()
    {
        popped = false;
        StartCoroutine(StartRoutine());
    }

    public IEnumerator StartRoutine()
    {
        speed = Random.Range(0.01f, 0.055f);
        SetRewardType();
        if (mAnimator != null) mAnimator.enabled = true;
        if (mColldier != null) mColldier.enabled = false;
        if (mRenderer != null) mRenderer.sprite = WholeSprite;
        if (BGItemRenderer != null) BGItemRenderer.gameObject.SetActive(false);
        transform.localPosition = new Vector3(Random.Range(-SpreadX, SpreadX), StartHeight, 0);
        yield return starting;
        var icon = rewardType switch
        {
            eGameReward.gem => ParticleController.instance?.gemSprite,
            eGameReward.coin => ParticleController.instance?.coinSprite,
            eGameReward.ad => adSprite,
            _ => null,
        };
        if (BGItemRenderer != null && rewardType != eGameReward.none)
        {
            BGItemRenderer.sprite = icon;
            BGItemRenderer.gameObject.SetActive(true);
        }
        if (mColldier != null) mColldier.enabled = true;
    }

    /// <summary>Draws what the bubble carries from 0 to 1209.</summary>
    public void SetRewardType() => (rewardType, AmmountReward) = Contents(Random.Range(0, 1210));

    /// <summary>
    /// The contents for a draw: 0 a gem, 1 to 99 a coin, 100 to 149 one to four coins, 200 to 210
    /// eight coins, 150 to 199 an advert for 20 to 29 coins, the rest empty.
    /// </summary>
    public static (eGameReward kind, int amount) Contents(int a) => a switch
    {
        0 => (eGameReward.gem, 1),
        <= 99 => (eGameReward.coin, 1),
        <= 149 => (eGameReward.coin, Random.Range(1, 5)),
        <= 199 => (eGameReward.ad, Random.Range(20, 30)),
        >= 200 and <= 210 => (eGameReward.coin, 8),
        _ => (eGameReward.none, 0),
    };

    protected override void FixedUpdate()
    {
        if (popped) return;
        if (transform.localScale.y > PopScale || transform.localPosition.y > StartHeight + GoneAbove)
        {
            StartCoroutine(Pop());
            return;
        }
        if (tappable) transform.localPosition += new Vector3(0, speed, 0);
    }

    public void OnTap()
    {
        if (!tappable || popped) return;
        var gem = rewardType == eGameReward.gem;
        if (rewardType is eGameReward.coin or eGameReward.gem)
        {
            if (BGItemRenderer != null) BGItemRenderer.gameObject.SetActive(false);
            var key = gem ? BubbleKeys.GemsOwed : BubbleKeys.CoinsOwed;
            for (var i = 0; i < AmmountReward; i++) OwedPieces.OweAndSend(key, transform.position, 1, gem);
        }
        else if (rewardType == eGameReward.ad)
        {
            // The advert manager pays after a watched video; without one ready the request fails and nothing is paid.
            Debug.Log("Ad bubble: " + AmmountReward);
            AdsManager.instance?.ShowAd(AmmountReward, true, "BubbleCoins");
        }
        StartCoroutine(Pop());
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnTap();

    public IEnumerator Pop()
    {
        popped = true;
        if (mColldier != null) mColldier.enabled = false;
        if (mAnimator != null) mAnimator.enabled = false;
        if (mRenderer != null) mRenderer.sprite = PopSprite;
        SoundManager.instance?.PlayRandomPop();
        yield return popping;
        if (mRenderer != null) mRenderer.sprite = EmptySprite;
        if (game != null) game.ReturnBubble(this);
        else gameObject.SetActive(false);
    }
}
