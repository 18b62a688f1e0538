using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Animation;

/// <summary>A behaviour for tests to start coroutines on, or to run code inside a frame's updates.</summary>
sealed class TestBehaviour : MonoBehaviour
{
    public Action? onUpdate;

    protected override void Update() => onUpdate?.Invoke();
}
