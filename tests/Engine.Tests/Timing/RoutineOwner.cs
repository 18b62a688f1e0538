using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Timing;

/// <summary>A behaviour with no hooks of its own, to run routines on.</summary>
public sealed class RoutineOwner : MonoBehaviour { }
