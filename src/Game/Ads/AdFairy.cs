namespace Brewhaven.Ads;

/// <summary>
/// The fairy who flits about the room whenever a video is ready: she fades in, and a tap on her
/// plays a video for coins. After a tap she keeps away for eight seconds.
/// </summary>
public sealed class AdFairy : MonoBehaviour, IPointerClickHandler
{
    public const float AwayAfterTap = 8f;
    public const float FadeStep = 0.05f;
    public const string AdName = "FlamingGhostCoins";

    public Collider2D? cCollider;
    public SpriteRenderer? cRenderer;
    /// <summary>Seconds since the scene loaded at the last tap.</summary>
    public float lastTap;
    /// <summary>How far she bobs and drifts about her place, in world units (0: she keeps still).</summary>
    public float hover = 0.12f;

    Vector3 home;

    protected override void Awake() => home = transform.localPosition;

    protected override void FixedUpdate()
    {
        if (Time.timeSinceLevelLoad - lastTap > AwayAfterTap && AdsManager.instance is { isAdReady: true }) EnableFairy();
        else DisableFairy();
    }

    protected override void Update()
    {
        if (hover <= 0 || cRenderer is not { enabled: true }) return;
        var t = Time.time;
        transform.localPosition = home + new Vector3(MathF.Sin(t * 0.9f) * hover * 1.6f, MathF.Sin(t * 2.1f) * hover, 0);
    }

    /// <summary>Shows her, fading in by a twentieth a step from the moment she appears.</summary>
    public void EnableFairy()
    {
        if (cRenderer == null || cCollider == null) return;
        if (cRenderer.color.a < 1) cRenderer.color = Color.white.WithAlpha(Math.Min(1f, cRenderer.color.a + FadeStep));
        if (!cCollider.enabled)
        {
            cCollider.enabled = true;
            cRenderer.enabled = true;
            cRenderer.color = Color.white.WithAlpha(0f);
        }
    }

    public void DisableFairy()
    {
        if (cCollider != null) cCollider.enabled = false;
        if (cRenderer != null) cRenderer.enabled = false;
    }

    /// <summary>Her tap: a video for coins, if one is ready, and she goes for a while.</summary>
    public void OnTap()
    {
        if (cCollider is { enabled: false }) return;
        lastTap = Time.timeSinceLevelLoad;
        AdsManager.instance?.ShowCoinVideo(AdName);
        DisableFairy();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnTap();
}
