using Brewhaven.Core;

namespace Brewhaven.Economy;

/// <summary>
/// One flying coin or gem: an arc up and to the left, then down onto the counter, where it pays
/// the wallet its amount. A piece switched off on the way pays nothing and goes back to the pool.
/// </summary>
public sealed class SingleCoinAnimation : MonoBehaviour
{
    /// <summary>Fixed steps of the motion: t runs 0, 0.04 … 0.96, and the credit comes on the step after.</summary>
    public const int MotionSteps = 25;
    /// <summary>The landing sound plays once t has passed 0.8, that is after the 21st position.</summary>
    const int SoundAfterStep = 20;
    public const string CoinSound = "SFX_Money coin", GemSound = "SFX_Money gems";

    SpriteRenderer? _renderer;
    SpriteRenderer? _bgrenderer;

    public Vector3 startPoint, targetPoint, controlPoint;
    public float t;
    public float amount;
    public bool isGem;
    public bool soundPlayed;
    /// <summary>On its way and not yet paid: switching it off now forfeits the amount.</summary>
    public bool flying { get; private set; }
    /// <summary>Waiting in the pool, switched off.</summary>
    public bool pooled { get; internal set; }
    /// <summary>Told the whole amount the moment this flight pays the wallet (on landing, or at once on quit); a forfeited flight never tells it.</summary>
    public Action<int>? landed;

    // Every piece waits on the same instruction; it holds nothing of its own.
    static readonly WaitForFixedUpdate fixedStep = new();

    SpriteRenderer? Renderer => _renderer ??= GetComponent<SpriteRenderer>();

    SpriteRenderer? Background => _bgrenderer ??= transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>() : null;

    public void EnableCoinAnimation(Vector3 StartPosition, Vector3 TargetPosition, Sprite? iSpite, Sprite? bgSprite, float AmmountToGive) =>
        Enable(StartPosition, TargetPosition, iSpite, bgSprite, AmmountToGive, isGem: false);

    public void EnableGemAnimation(Vector3 StartPosition, Vector3 TargetPosition, Sprite? iSpite, Sprite? bgSprite, float AmmountToGive) =>
        Enable(StartPosition, TargetPosition, iSpite, bgSprite, AmmountToGive, isGem: true);

    void Enable(Vector3 start, Vector3 target, Sprite? sprite, Sprite? bg, float give, bool isGem)
    {
        transform.position = start;
        landed = null;
        if (Renderer is { } r) r.sprite = sprite;
        if (Background is { } b) b.sprite = bg;
        pooled = false;
        gameObject.SetActive(true);
        flying = true;
        if (StartCoroutine(AnimationRoutine(start, target, give, isGem)) == null) ParticleController.ReturnCoin(this);
    }

    public IEnumerator AnimationRoutine(Vector3 StartPosition, Vector3 TargetPosition, float AmmountToGive, bool isGem)
    {
        startPoint = StartPosition;
        targetPoint = TargetPosition;
        amount = AmmountToGive;
        this.isGem = isGem;
        soundPlayed = false;
        t = 0;
        controlPoint = new Vector3(StartPosition.x - Random.Range(0.5f, 3f), StartPosition.y + Random.Range(0.5f, 1.1f), StartPosition.z);
        // Whole steps rather than a running sum, so t is exactly k/25 and the motion has exactly 25 positions.
        for (var k = 0; k < MotionSteps; k++)
        {
            yield return fixedStep;
            t = k / (float)MotionSteps;
            transform.position = PointAt(t);
            t = (k + 1) / (float)MotionSteps;
            if (!soundPlayed && k >= SoundAfterStep)
            {
                soundPlayed = true;
                SoundHooks.PlaySound(isGem ? GemSound : CoinSound);
            }
        }
        yield return fixedStep;
        Land();
        yield return fixedStep;
        ParticleController.instance?.CoinsLabel?.RunTween();
        ParticleController.ReturnCoin(this);
    }

    /// <summary>The quadratic curve from the start through the pull of the control point to the target, on the z = 0 plane.</summary>
    public Vector3 PointAt(float at)
    {
        var u = 1 - at;
        var p = startPoint * (u * u) + controlPoint * (2 * u * at) + targetPoint * (at * at);
        return new Vector3(p.x, p.y, 0);
    }

    // Switched off by anything but its own return (its branch hidden, the scene closing): the flight
    // ends unpaid and the piece goes back to the pool rather than being lost to it.
    /// <summary>A piece still in the air when the game closes was paid for: it lands in the wallet at once.</summary>
    protected override void OnApplicationQuit()
    {
        if (flying) Land();
    }

    void Land()
    {
        flying = false;
        var whole = (int)amount;
        if (whole != 0)
        {
            if (isGem) Inventory.AddGem(whole);
            else Inventory.AddCoins(whole);
        }
        var told = landed;
        landed = null;
        told?.Invoke(whole);
    }

    protected override void OnDisable()
    {
        flying = false;
        if (!pooled) ParticleController.ReturnCoin(this);
    }
}
