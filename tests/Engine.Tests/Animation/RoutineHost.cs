using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Animation;

/// <summary>An empty behaviour for tests to start coroutines on.</summary>
sealed class RoutineHost : MonoBehaviour
{
}
