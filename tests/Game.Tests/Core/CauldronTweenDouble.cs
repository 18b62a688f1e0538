using Brewhaven.Economy;
using Brewhaven.Engine.Core;

namespace Brewhaven.Game.Tests.Core;

/// <summary>A scale pop that counts how often it was run.</summary>
public sealed class CauldronTweenDouble : IScaleTween
{
    public int Runs { get; private set; }
    public Transform transform { get; } = new GameObject("Bump").transform;
    public void RunTween() => Runs++;
}
