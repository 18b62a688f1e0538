namespace Brewhaven.UI;

/// <summary>A scale pop on a scene object (the cauldron, a counter, a button) that a payout bumps.</summary>
public interface IScaleTween
{
    void RunTween();
    Transform transform { get; }
}
