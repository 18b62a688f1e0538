using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Animation;

/// <summary>Stands in for a sprite renderer: remembers every frame it was told to show.</summary>
sealed class FrameRecorder : MonoBehaviour, IFrameTarget
{
    public readonly List<object> shown = new();

    public object? current => shown.Count == 0 ? null : shown[^1];

    public void ShowFrame(object frame) => shown.Add(frame);
}
