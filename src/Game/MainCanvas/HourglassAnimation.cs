namespace Brewhaven.MainCanvas;

/// <summary>
/// The hourglass turning over when the player skips a cook: two half turns with a squash, then the
/// skip. Taps while it turns are ignored, so one skip is charged once.
/// </summary>
public sealed class HourglassAnimation : MonoBehaviour
{
    /// <summary>Fixed steps for one half turn.</summary>
    public int stepsPerTurn = 18;
    public bool isPlaying { get; private set; }
    Vector3 normal;

    protected override void Awake() => normal = transform.localScale;

    public void Play(Action played)
    {
        if (isPlaying || !gameObject.activeInHierarchy) return;
        StartCoroutine(Turn(played));
    }

    IEnumerator Turn(Action played)
    {
        isPlaying = true;
        for (var turn = 0; turn < 2; turn++)
            for (var i = 1; i <= stepsPerTurn; i++)
            {
                var t = i / (float)stepsPerTurn;
                var eased = t * t * (3f - 2f * t);
                transform.localEulerAngles = new Vector3(0, 0, 180f * (turn + eased));
                var squash = 1f + 0.15f * MathF.Sin(t * MathF.PI);
                transform.localScale = new Vector3(normal.x * squash, normal.y / squash, normal.z);
                yield return new WaitForFixedUpdate();
            }
        transform.localEulerAngles = Vector3.zero;
        transform.localScale = normal;
        isPlaying = false;
        played();
    }

    protected override void OnDisable()
    {
        isPlaying = false;
        transform.localEulerAngles = Vector3.zero;
        transform.localScale = normal;
    }
}
