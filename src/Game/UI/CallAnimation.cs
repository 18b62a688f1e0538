using Brewhaven.Engine.Animation;

namespace Brewhaven.UI;

/// <summary>Lets scene events start and stop an animator (the hourglass runs through one).</summary>
public sealed class CallAnimation : MonoBehaviour
{
    public Animator? mAnimator;

    protected override void Awake() => mAnimator ??= GetComponent<Animator>();

    public void RunAnimation()
    {
        if (mAnimator != null) mAnimator.enabled = true;
    }

    public void DisableAnimation()
    {
        if (mAnimator != null) mAnimator.enabled = false;
    }
}
