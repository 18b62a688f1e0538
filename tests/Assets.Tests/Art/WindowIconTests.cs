/*
 * Paints the window icon at two sizes and checks its raw RGBA bytes: clear corners, a solid centre
 * and enough different colours.
 */
using Brewhaven.Art;

namespace Brewhaven.Assets.Tests.Art;

public class WindowIconTests
{
    [Theory]
    [InlineData(256)]
    [InlineData(48)]
    public void The_icon_is_a_rounded_tile_with_the_cauldron_on_it(int size)
    {
        var icon = WindowIconPainter.Paint(size);

        Assert.Equal((size, size), (icon.Width, icon.Height));
        Assert.Equal(size * size * 4, icon.Rgba.Length);
        // Pixels lie row by row, four bytes each with alpha last. At size 48 the centre (24, 24)
        // is at (24 * 48 + 24) * 4 + 3 = 4707.
        byte Alpha(int x, int y) => icon.Rgba[(y * size + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0)); // the corners are rounded away
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        var colours = new HashSet<int>();
        for (var i = 0; i < icon.Rgba.Length; i += 4 * 7) colours.Add(icon.Rgba[i] >> 4 | icon.Rgba[i + 1] >> 4 << 4 | icon.Rgba[i + 2] >> 4 << 8);
        Assert.True(colours.Count > 40, "a painted picture, not a flat box: " + colours.Count + " colours");
    }
}
