using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>One picture the boot art serves: where it lives, its size and slicing, and the code that paints it.</summary>
internal sealed record BootPicture(
    string Path,
    int Width,
    int Height,
    float PixelsPerUnit,
    Vector2 Pivot,
    Vector4 Border,
    bool Repeat,
    Action<SKCanvas, int, int, ArtRandom> Paint);
