using Brewhaven.Engine.Core;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Tests.Core;

/// <summary>Runs a test's action from inside Update of one chosen frame, and notes its LateUpdate afterwards.</summary>
public sealed class FrameAction : MonoBehaviour
{
    public int frame { get; set; }
    public Action? action { get; set; }
    public Action? late { get; set; }

    protected override void Update()
    {
        if (Time.frameCount == frame) action?.Invoke();
    }

    protected override void LateUpdate()
    {
        if (Time.frameCount == frame) late?.Invoke();
    }
}
