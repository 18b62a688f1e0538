/*
 * Draws a white canvas panel on a headless host, with or without a tinted material, and reads one
 * pixel back to check that the two colours are multiplied.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Tests.Rendering;

public sealed class MaterialTintTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1f, 1f, 1f)]   // no material: the image's own colour
    [InlineData(true, 0.5f, 0.25f, 1f)] // a material's colour multiplies it, as a sprite shader does
    public void An_image_is_drawn_in_its_colour_times_its_materials(bool withMaterial, float r, float g, float b)
    {
        Stage.MainCamera();
        var image = Stage.Panel("Panel", Stage.Canvas().transform, Vector2.zero, new Vector2(600, 600), Color.white);
        if (withMaterial) image.material = new Material(Material.Default) { color = new Color(0.5f, 0.25f, 1f) };

        host.Step();
        // (270, 480) is the middle of the 540 x 960 screen, where the centred panel lies; white
        // times (0.5, 0.25, 1) should read back as that tint.
        var centre = host.Capture().GetPixel(270, 480);
        Assert.Equal(r, centre.r, 0.01f);
        Assert.Equal(g, centre.g, 0.01f);
        Assert.Equal(b, centre.b, 0.01f);
    }
}
