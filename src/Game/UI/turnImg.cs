namespace Brewhaven.UI;

/// <summary>Spins its object by <see cref="turnSpeed"/> degrees each frame.</summary>
public sealed class turnImg : MonoBehaviour
{
    public float turnSpeed = 10f;

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(angles.x, angles.y, angles.z + turnSpeed);
    }
}
