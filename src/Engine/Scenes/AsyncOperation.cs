using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Scenes;

/// <summary>
/// A scene load or unload in progress. A load reports progress up to 0.9 while the scene is
/// built in the background and stays there until <see cref="allowSceneActivation"/> is set;
/// it is done once the scene is active.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    /// <summary>Raised once, when the operation is done.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
