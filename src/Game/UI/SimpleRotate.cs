namespace Brewhaven.UI;

/// <summary>Turns its object a little every fixed step; every spinner turns at the same shared rate.</summary>
public sealed class SimpleRotate : MonoBehaviour
{
    public static Vector3 rollPerTick = new(0, 0, 1);
    static readonly ProcessState processState = ProcessState.Register(() => rollPerTick = new(0, 0, 1));

    protected override void FixedUpdate() => transform.localEulerAngles += rollPerTick;
}
