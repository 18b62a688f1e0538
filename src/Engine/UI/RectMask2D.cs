namespace Brewhaven.Engine.UI;

/// <summary>Clips what its children draw to its own rectangle.</summary>
public sealed class RectMask2D : Behaviour { }
