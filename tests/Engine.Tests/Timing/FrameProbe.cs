using Brewhaven.Engine.Core;
using Brewhaven.Engine.Timing;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.Timing;

/// <summary>
/// Logs its per-frame hooks as "F3", "U3", "L3" (hook and frame number), writes the frame
/// number into a label so a drawn frame can be recognised, and raises a flag in one frame's Update.
/// </summary>
public sealed class FrameProbe : MonoBehaviour
{
    public List<string> log { get; set; } = new();
    public Text? label { get; set; }
    public int flagFrame { get; set; } = -1;
    public bool flag { get; private set; }

    protected override void FixedUpdate() => log.Add("F" + Time.frameCount);

    protected override void Update()
    {
        log.Add("U" + Time.frameCount);
        if (label != null) label.text = "f" + Time.frameCount;
        if (Time.frameCount == flagFrame) flag = true;
    }

    protected override void LateUpdate() => log.Add("L" + Time.frameCount);
}
