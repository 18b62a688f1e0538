/*
 * Checks the interface pictures from two sides: the sprites Resources hands out once
 * InterfaceArt.Register has run, and the entries of InterfaceArt.Pictures, which BootArt.Draw
 * paints directly. UiSprites.All is the list of paths both are held against. Tests that load a
 * sprite call Register first, so they do not depend on another test having run.
 */
using System.Runtime.InteropServices;
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;

namespace Brewhaven.Assets.Tests.Art;

public class InterfaceArtTests
{
    public static IEnumerable<object[]> Paths => UiSprites.All.Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryPathServesAPaintedSprite(string path)
    {
        InterfaceArt.Register();
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        var tex = Assert.IsType<Texture2D>(sprite.texture);
        Assert.Equal(new Rect(0, 0, tex.width, tex.height), sprite.rect);
        Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
        Assert.Same(tex, Resources.Load<Texture2D>(path));
        // A picture with wide clear margins still passes: it needs just over one sampled pixel in
        // 25 with an alpha above 8, so the faintest edges do not count as cover.
        TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 25, colours: 24, step: 3, minAlpha: 8);
    }

    [Fact]
    public void EachPictureHasOnePathAndEveryPathAPicture()
    {
        var served = InterfaceArt.Pictures.Select(p => p.Path).ToList();
        Assert.Equal(served.Count, served.Distinct().Count());
        // Both lists are sorted, so their order is free, but a path missing or extra on either
        // side fails.
        Assert.Equal(UiSprites.All.OrderBy(p => p, StringComparer.Ordinal), served.OrderBy(p => p, StringComparer.Ordinal));
    }

    [Fact]
    public void SlicedPicturesKeepAPaintedCentreBetweenTheirBorders()
    {
        InterfaceArt.Register();
        var sliced = InterfaceArt.Pictures.Where(p => p.Border != Vector4.zero).ToList();
        Assert.True(sliced.Count >= 12, "the panels, buttons, counters and bars are sliced");
        foreach (var picture in sliced)
        {
            var sprite = Resources.Load<Sprite>(picture.Path)!;
            var b = sprite.border;
            Assert.True(b.x > 0 && b.y > 0 && b.z > 0 && b.w > 0, picture.Path + " has four borders");
            Assert.True(b.x + b.z < sprite.rect.width && b.y + b.w < sprite.rect.height, picture.Path + " borders leave a centre");
            // The stretched middle must be covered, or a sliced window would have a hole in it.
            var tex = (Texture2D)sprite.texture;
            // This is the midpoint of the stretched part, not of the whole picture. With a width
            // of 100, a left border of 20 and a right one of 40, the part runs from 20 to 60 and
            // cx is (20 + 100 - 40) / 2 = 40.
            int cx = (int)((b.x + sprite.rect.width - b.z) / 2), cy = (int)((b.y + sprite.rect.height - b.w) / 2);
            Assert.True(tex.GetPixel32(cx, cy).a > 200, picture.Path + " is see-through in its centre");
        }
    }

    [Fact]
    public void EveryPathShowsAPictureOfItsOwn()
    {
        InterfaceArt.Register();
        var seen = new Dictionary<ulong, string>();
        foreach (string path in UiSprites.All)
        {
            var px = MemoryMarshal.AsBytes(((Texture2D)Resources.Load<Sprite>(path)!.texture).RawPixels);
            // An FNV-1a hash over the raw bytes stands in for the picture, so the pixels need not
            // be kept. The multiplication is meant to wrap round at 64 bits. Width and height are
            // not hashed.
            ulong h = 14695981039346656037UL;
            foreach (byte x in px) h = (h ^ x) * 1099511628211UL;
            Assert.False(seen.TryGetValue(h, out var other), path + " shows the same picture as " + other);
            seen[h] = path;
        }
    }

    [Fact]
    public void ThePicturesComeOutTheSameEveryTime()
    {
        foreach (var picture in InterfaceArt.Pictures)
        {
            var a = BootArt.Draw(picture, out _).GetPixels32();
            var b = BootArt.Draw(picture, out _).GetPixels32();
            Assert.True(a.AsSpan().SequenceEqual(b), picture.Path + " changed between two paintings");
        }
    }

    [Fact]
    public void RichTextPricesShowTheGemIcon()
    {
        InterfaceArt.Register();
        // The rich text lookup must return the very sprite the loader serves, not an equal copy,
        // and index 1 under the same name must give null.
        Assert.Same(Resources.Load<Sprite>(UiSprites.GemIcon), TextSprites.Get("Gem", 0));
        Assert.Null(TextSprites.Get("Gem", 1));
    }

    [Theory]
    [InlineData("UI/Panel/Small")]
    [InlineData("UI/BookCover/Book_7/Owned")]
    [InlineData("UI/Flag_6")]
    public void PathsBesideTheSetAreNotServed(string path)
    {
        InterfaceArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
    }
}
