using Brewhaven.Engine.Core;
using Brewhaven.UI;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

/// <summary>A scale pop that counts how often it was run.</summary>
public sealed class CauldronTweenDouble : IScaleTween
{
    public int Runs { get; private set; }
    public Transform transform { get; } = new GameObject("Bump").transform;
    public void RunTween() => Runs++;
}
