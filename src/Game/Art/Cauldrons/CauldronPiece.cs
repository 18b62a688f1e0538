using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>One picture the cauldron art serves: its path, size, pivot and scale, and the code that paints it.</summary>
internal sealed record CauldronPiece(string Path, int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Action<SKCanvas, ArtRandom> Paint);
