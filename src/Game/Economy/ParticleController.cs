using Brewhaven.UI;

namespace Brewhaven.Economy;

/// <summary>
/// Hands out the flying coin and gem pieces that pay every reward. The pool starts empty and grows
/// by one whenever a piece is wanted and none is free; it never shrinks.
/// </summary>
public sealed class ParticleController : MonoBehaviour
{
    public static ParticleController? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public Sprite? coinSprite, gemSprite;
    public Sprite? coinBG, gemBG;
    /// <summary>Builds one piece under the given parent; the default is a plain sprite with a background behind it.</summary>
    public Func<Transform, SingleCoinAnimation> coinPrefab = PlainPiece;
    /// <summary>The currency counter's pop; every piece, coin or gem, flies to it and swells it on landing.</summary>
    public IScaleTween? CoinsLabel;
    /// <summary>The gem counter's pop; no piece flies to it, gems land on the coin counter like coins.</summary>
    public IScaleTween? GemsLabel;
    /// <summary>Where pieces fly while there is no counter in the scene.</summary>
    public Vector3 counterPoint = new(-1.9f, 4.45f, 0);
    public Stack<SingleCoinAnimation>? coins;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        coins = new Stack<SingleCoinAnimation>();
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
    }

    /// <summary>Sends a coin piece worth the amount; returns it while it flies, or null when none could be sent.</summary>
    public static SingleCoinAnimation? SpawnCoinAtPosition(Vector3 OriginalPosition, float AmmountToGive, IScaleTween? originTween) =>
        Spawn(OriginalPosition, AmmountToGive, originTween, isGem: false);

    /// <summary>Sends a gem piece worth the amount; returns it while it flies, or null when none could be sent.</summary>
    public static SingleCoinAnimation? SpawnGemAtPosition(Vector3 OriginalPosition, float AmmountToGive, IScaleTween? originTween) =>
        Spawn(OriginalPosition, AmmountToGive, originTween, isGem: true);

    static SingleCoinAnimation? Spawn(Vector3 from, float amount, IScaleTween? originTween, bool isGem)
    {
        if (instance == null || instance.coins is not { } pool) return null;
        var piece = instance.Take(pool);
        if (piece == null) return null;
        originTween?.RunTween();
        var target = instance.CoinsLabel?.transform.position ?? instance.counterPoint;
        if (isGem) piece.EnableGemAnimation(from, target, instance.gemSprite, instance.gemBG, amount);
        else piece.EnableCoinAnimation(from, target, instance.coinSprite, instance.coinBG, amount);
        return piece.flying ? piece : null;
    }

    SingleCoinAnimation? Take(Stack<SingleCoinAnimation> pool)
    {
        while (pool.TryPop(out var piece))
            if (piece != null) return piece; // a piece destroyed while pooled is dropped
        CreateCoin();
        return pool.TryPop(out var made) ? made : null;
    }

    /// <summary>Adds one new piece, switched off, to the pool.</summary>
    public void CreateCoin()
    {
        SingleCoinAnimation piece;
        try { piece = coinPrefab(transform); }
        catch (Exception e)
        {
            Debug.LogError(name + " could not make a coin piece: " + e.Message);
            return;
        }
        ReturnCoin(piece);
    }

    /// <summary>Switches a piece off and puts it back in the pool.</summary>
    public static void ReturnCoin(SingleCoinAnimation iAnimation)
    {
        if (iAnimation == null || iAnimation.pooled) return;
        iAnimation.pooled = true;
        iAnimation.gameObject.SetActive(false);
        if (instance != null && instance.coins is { } pool) pool.Push(iAnimation);
    }

    /// <summary>A piece drawn above the room: its picture, with the background one step behind.</summary>
    /// <summary>The layer of flying pieces; a camera over the interface draws it, so pieces pass over every window.</summary>
    public const int FlyingLayer = 9;

    static SingleCoinAnimation PlainPiece(Transform parent)
    {
        var go = new GameObject("CoinPiece", ui: false, parent) { layer = FlyingLayer };
        go.AddComponent<SpriteRenderer>(r => r.sortingOrder = 61);
        var bg = new GameObject("CoinPieceBG", ui: false, go.transform) { layer = FlyingLayer };
        bg.AddComponent<SpriteRenderer>(r => r.sortingOrder = 60);
        return go.AddComponent<SingleCoinAnimation>();
    }
}
