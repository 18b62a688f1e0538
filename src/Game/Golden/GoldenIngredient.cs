/*
 * Runs the timed visits of a tappable figure from one stored date. CheckActive compares that date
 * with the trusted clock at start, on every fixed step and on resume, and calls Show or Hide. The
 * very first check and each Show move the date six hours ahead; until it passes, a check changes
 * nothing, so a shown figure stays out. The first tap starts DisableAfterTime, which ends the
 * visit early, while each tap hands one coin to OwedPieces.
 */
using Brewhaven.Economy;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Golden;

/// <summary>
/// The shining golden figure that turns up about every eleven hours on the trusted clock. Each tap
/// pays one coin and makes it flash; ten seconds after the first tap it fades away.
/// </summary>
public sealed class GoldenIngredient : MonoBehaviour, IPointerClickHandler
{
    public const string GoldenDateKey = GoldenKeys.GoldenCat;
    public static readonly TimeSpan Stay = TimeSpan.FromHours(6);
    public const int ShowFromHour = 6;
    public const float TapWindow = 10f;
    const float RestingShine = 0.3f, ShineFade = 0.03f;

    static readonly WaitForFixedUpdate fixedStep = new();

    public Sprite?[] GoldenSprites = [];
    public IScaleTween? tween;
    public SpriteRenderer? _renderer;
    public SpriteRenderer? shineRenderer;
    public SpriteRenderer? bgShineRenderer;
    /// <summary>What moves the figure while it is out (optional).</summary>
    public Behaviour? mAnimator;
    public Collider2D? iCollider;
    public Coroutine? closeRoutine;

    static DateTime Now => TrustedClock.Now;

    /// <summary>Out and tappable.</summary>
    public bool isShown => _renderer != null && _renderer.enabled && iCollider != null && iCollider.enabled;

    protected override void OnEnable()
    {
        if (GoldenSprites.Length > 0 && _renderer != null) _renderer.sprite = GoldenSprites[Random.Range(0, GoldenSprites.Length)];
    }

    protected override void Start()
    {
        // Has to come before this run's first tap: it pays and deletes the whole owed count, so a
        // coin already in the air would be paid here and again on landing.
        OwedPieces.PayUnfinished(GoldenKeys.CoinsOwed, gem: false);
        CheckActive();
    }

    protected override void FixedUpdate()
    {
        // A tap sets the alpha to 1; at 0.03 a step it reaches 0.28 after 24 steps and stops
        // there, no longer above 0.3.
        if (_renderer != null && _renderer.enabled && shineRenderer != null && shineRenderer.color.a > RestingShine)
            shineRenderer.color = shineRenderer.color.WithAlpha(shineRenderer.color.a - ShineFade);
        CheckActive();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) CheckActive();
    }

    /// <summary>Shows the figure once its date has passed by five hours or more; hides it otherwise.</summary>
    public void CheckActive()
    {
        var d = DateEvents.GetDate(GoldenDateKey);
        var now = Now;
        if (d == DateTime.MinValue)
        {
            DateEvents.UpdateDatePair(GoldenDateKey, now + Stay);
            Hide();
            return;
        }
        if (now <= d) return;
        var h = (now - d).Hours;
        // The roll is 0 or 1, so five hours past the date 5 + 1 shows the figure and 5 + 0 leaves
        // it hidden until a later step rolls again; six hours pass on either roll.
        if (h != 0 && h + Random.Range(0, 2) >= ShowFromHour)
        {
            DateEvents.UpdateDatePair(GoldenDateKey, now + Stay);
            Show();
            return;
        }
        Hide();
    }

    void Show()
    {
        // A countdown still running from the last visit would fade out the new one.
        if (closeRoutine != null) StopCoroutine(closeRoutine);
        closeRoutine = null;
        if (_renderer != null) { _renderer.enabled = true; _renderer.color = Color.white; }
        if (iCollider != null) iCollider.enabled = true;
        if (mAnimator != null) mAnimator.enabled = true;
        if (bgShineRenderer != null) { bgShineRenderer.color = Color.white; bgShineRenderer.enabled = true; }
        if (shineRenderer != null) { shineRenderer.color = Color.white.WithAlpha(RestingShine); shineRenderer.enabled = true; }
    }

    void Hide()
    {
        if (shineRenderer != null) shineRenderer.enabled = false;
        if (bgShineRenderer != null) bgShineRenderer.enabled = false;
        if (mAnimator != null) mAnimator.enabled = false;
        if (_renderer != null) _renderer.enabled = false;
        if (iCollider != null) iCollider.enabled = false;
    }

    public void OnTap()
    {
        if (!isShown) return;
        // Later taps find the countdown running and do not extend it; the collider stays on
        // through the fade, so they still pay.
        closeRoutine ??= StartCoroutine(DisableAfterTime());
        if (shineRenderer != null) shineRenderer.color = Color.white;
        tween?.RunTween();
        OwedPieces.OweAndSend(GoldenKeys.CoinsOwed, transform.position, 1, gem: false);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnTap();

    public IEnumerator DisableAfterTime()
    {
        yield return new WaitForSeconds(TapWindow);
        var clear = Color.white.WithAlpha(0);
        for (var t = 0f; t <= 1f; t += 0.1f)
        {
            if (bgShineRenderer != null)
            {
                // Each step blends from the colour already faded, so the fade compounds: after t =
                // 0.1, 0.2 and 0.3 the alpha is 0.9 × 0.8 × 0.7, about 0.5.
                bgShineRenderer.color = Color.Lerp(bgShineRenderer.color, clear, t);
                if (_renderer != null) _renderer.color = bgShineRenderer.color;
            }
            if (shineRenderer != null) shineRenderer.color = Color.Lerp(shineRenderer.color, clear, t);
            yield return fixedStep;
        }
        if (bgShineRenderer != null) bgShineRenderer.color = clear;
        if (shineRenderer != null) shineRenderer.color = clear;
        if (_renderer != null) _renderer.color = clear;
        // The picture stays enabled but clear, so it is the disabled collider that makes isShown
        // false.
        if (iCollider != null) iCollider.enabled = false;
        if (mAnimator != null) mAnimator.enabled = false;
        closeRoutine = null;
    }
}
