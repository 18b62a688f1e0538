using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Three tones of one surface: where the light falls, the body of the colour, and the shadow side.</summary>
internal sealed record CauldronMaterial(SKColor Light, SKColor Mid, SKColor Dark)
{
    public static CauldronMaterial Of(uint light, uint mid, uint dark) => new(Hex(light), Hex(mid), Hex(dark));

    static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Lit from the upper left, as every picture of the room is.</summary>
    public SKShader Radial(float x, float y, float radius) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, new[] { Light, Mid, Dark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);

    public SKShader Across(float left, float right) => ArtShapes.Horizontal(left, right, new[] { Light, Mid, Dark });

    public SKShader Down(float top, float bottom) => ArtShapes.Vertical(top, bottom, new[] { Light, Mid, Dark });
}
