using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>One picture on a contact sheet, drawn at <paramref name="Scale"/> with its label under it.</summary>
internal readonly record struct ContactTile(string Label, SKBitmap Bitmap, float Scale = 1f);
