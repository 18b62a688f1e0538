using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>One room prop: its path, picture size, kind, and the code that paints it.</summary>
internal sealed record RoomProp(string Path, int Width, int Height, RoomPropKind Kind, Vector2 Pivot, Action<SKCanvas, ArtRandom> Paint);
