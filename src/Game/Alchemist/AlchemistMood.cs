using Brewhaven.Cauldron;
using Brewhaven.Core;

namespace Brewhaven.Alchemist;

/// <summary>
/// The alchemist's excitement while the cauldron cooks: each tap raises it a level (at most 3),
/// which quickens the alchemist, the boiling water and the bubbles; left alone it drops a level every 6 s.
/// </summary>
public sealed class AlchemistMood : MonoBehaviour, IPointerClickHandler
{
    public const int MaxLevel = 3;
    public const float CalmAfter = 6f;
    public static readonly float[] Speeds = [1f, 1.4f, 1.9f, 2.5f];

    public static int moodLevel;
    static readonly ProcessState processState = ProcessState.Register(() => moodLevel = 0);

    public AlchemistSway? mAnimator;
    public float LastTapLimit;

    static float SceneClock => Time.timeSinceLevelLoad;

    public static float SpeedOf(int level) => Speeds[Math.Clamp(level, 0, MaxLevel)];

    protected override void Awake()
    {
        PotManager.StartTravel.Add(this, ResetAnimatorTimer);
        PotManager.EndTravel.Add(this, ResetAnimatorTimer);
    }

    public void ResetAnimatorTimer()
    {
        moodLevel = 0;
        if (mAnimator != null) mAnimator.speed = 1f;
    }

    public void OnTap()
    {
        if (PotManager.state == ePotState.cooking)
        {
            LastTapLimit = SceneClock + CalmAfter;
            moodLevel = Math.Min(MaxLevel, moodLevel + 1);
        }
        else moodLevel = 0;
        SetSpeed();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnTap();

    protected override void FixedUpdate()
    {
        if (PotManager.state != ePotState.cooking) return;
        if (LastTapLimit < SceneClock && moodLevel > 0)
        {
            moodLevel--;
            LastTapLimit = SceneClock + CalmAfter;
            SetSpeed();
        }
    }

    void SetSpeed()
    {
        if (mAnimator != null) mAnimator.speed = SpeedOf(moodLevel);
    }
}
