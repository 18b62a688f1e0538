namespace Brewhaven.UI;

/// <summary>Breathes a prompt's scale gently so the eye finds it.</summary>
public sealed class PromptPulse : MonoBehaviour
{
    public float amount = 0.04f;
    public float speed = 3f;

    protected override void Update()
    {
        var s = 1f + MathF.Sin(Time.unscaledTime * speed) * amount;
        transform.localScale = new Vector3(s, s, 1);
    }
}
