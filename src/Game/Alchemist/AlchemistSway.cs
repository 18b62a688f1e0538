namespace Brewhaven.Alchemist;

/// <summary>The alchemist's idle sway: a slow breath and rock whose pace is the playback speed the mood sets.</summary>
public sealed class AlchemistSway : MonoBehaviour
{
    public float speed = 1f;
    public float breath = 0.025f, rock = 2.5f;

    Vector3 rest;
    float phase;

    protected override void Awake() => rest = transform.localScale;

    protected override void Update()
    {
        phase += Time.deltaTime * speed * 2.2f;
        var s = 1f + MathF.Sin(phase) * breath;
        transform.localScale = new Vector3(rest.x * s, rest.y * (2f - s), rest.z);
        transform.localEulerAngles = new Vector3(0, 0, MathF.Sin(phase * 0.5f) * rock);
    }
}
