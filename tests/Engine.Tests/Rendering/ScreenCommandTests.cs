using Brewhaven.Engine.Backends.Raylib;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Tests.Rendering;

/// <summary>What makes the window paint a quad again, and what lets it keep the last frame's.</summary>
public class ScreenCommandTests
{
    static readonly PixelRect View = new(0, 0, 540, 960);
    readonly Texture2D Picture = new(4, 4) { premultiplied = true };
    static readonly Vector2[] Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    ScreenCommand Quad(float dx, float dy, Color tint) =>
        new(Picture, [new(10 + dx, 10 + dy), new(10 + dx, 50 + dy), new(50 + dx, 50 + dy), new(50 + dx, 10 + dy)], Uvs, tint, View);

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.5f, -0.5f, true)]   // breathing by less than half a pixel is shown where it was
    [InlineData(0.6f, 0f, false)]
    [InlineData(0f, -3f, false)]
    public void A_quad_within_half_a_pixel_of_where_it_was_shown_is_shown_there_again(float dx, float dy, bool kept) =>
        Assert.Equal(kept, Quad(0, 0, Color.white).NearlyAt(Quad(dx, dy, Color.white)));

    [Fact]
    public void Tints_are_compared_as_the_rasterizer_gets_them()
    {
        // Two alphas that round to the same byte draw the same pixels; one byte apart they do not.
        Assert.Equal(Quad(0, 0, new Color(1, 1, 1, 0.5f)), Quad(0, 0, new Color(1, 1, 1, 0.5005f)));
        Assert.NotEqual(Quad(0, 0, new Color(1, 1, 1, 0.5f)), Quad(0, 0, new Color(1, 1, 1, 0.51f)));
        Assert.False(Quad(0, 0, new Color(1, 1, 1, 0.5f)).NearlyAt(Quad(0, 0, new Color(1, 1, 1, 0.51f))));
    }

    [Fact]
    public void New_pixels_in_the_same_picture_are_a_change()
    {
        var before = Quad(0, 0, Color.white);
        Picture.Apply();
        Assert.NotEqual(before, Quad(0, 0, Color.white));
        Assert.False(before.NearlyAt(Quad(0, 0, Color.white)));
    }
}
