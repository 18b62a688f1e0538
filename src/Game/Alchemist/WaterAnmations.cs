using Brewhaven.Cauldron;
using Brewhaven.Core;

namespace Brewhaven.Alchemist;

/// <summary>
/// The cauldron's water: idle frames cross-fade slowly while it rests, cooking frames flip at a
/// pace set by the alchemist's excitement. The second picture takes the first one's tint.
/// </summary>
public sealed class WaterAnmations : MonoBehaviour
{
    public static readonly float[] CookingFrameTimes = [0.16f, 0.15f, 0.13f, 0.1f];

    public Sprite?[] idleSprites = [];
    public Sprite?[] cookingSprites = [];
    public SpriteRenderer? Mirror1;
    public SpriteRenderer? Mirror2;
    public int CurrentFrame;
    public float lastFrameTime;

    float crossFade;

    public static float GetDelayTime() => CookingFrameTimes[Math.Clamp(AlchemistMood.moodLevel, 0, CookingFrameTimes.Length - 1)];

    protected override void FixedUpdate()
    {
        if (Mirror1 == null) return;
        if (PotManager.state == ePotState.cooking) Cooking(Mirror1);
        else Idle(Mirror1);
    }

    void Idle(SpriteRenderer one)
    {
        if (Mirror2 == null || idleSprites.Length == 0) return;
        if (!Mirror2.enabled) Mirror2.enabled = true;
        if (crossFade > 1f)
        {
            if (CurrentFrame + 1 < idleSprites.Length && CurrentFrame >= 0)
            {
                one.sprite = idleSprites[CurrentFrame];
                Mirror2.sprite = idleSprites[CurrentFrame + 1];
            }
            else
            {
                one.sprite = idleSprites[^1];
                Mirror2.sprite = idleSprites[0];
                CurrentFrame = -1;
            }
            crossFade = 0f;
            CurrentFrame++;
        }
        else crossFade += 0.01f;
        Mirror2.color = one.color.WithAlpha(Math.Min(1f, crossFade) * one.color.a);
    }

    // Every cooking frame is shown in turn, the last one included, then the loop starts again.
    void Cooking(SpriteRenderer one)
    {
        if (Mirror2 != null && Mirror2.enabled) Mirror2.enabled = false;
        if (cookingSprites.Length == 0 || lastFrameTime >= Time.timeSinceLevelLoad) return;
        lastFrameTime = Time.timeSinceLevelLoad + GetDelayTime();
        if (CurrentFrame < 0 || CurrentFrame >= cookingSprites.Length) CurrentFrame = 0;
        one.sprite = cookingSprites[CurrentFrame];
        CurrentFrame = (CurrentFrame + 1) % cookingSprites.Length;
    }
}
