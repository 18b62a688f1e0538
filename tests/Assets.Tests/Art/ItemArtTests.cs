/*
 * Checks the item pictures of the books and the coal lumps of failed mixtures. BookRows gives the
 * rows of a book, ItemCatalogue the layers each picture is built from, and ItemArt turns a path
 * into pixels, either through Resources after Register or directly through Draw and Paint. The
 * tests hold these against one another: same rows in the same order, no two pictures alike, and
 * identical pixels on a second painting. Thumb and Difference serve the likeness test.
 */
using Brewhaven.Art;
using Brewhaven.Core;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class ItemArtTests(ITestOutputHelper output)
{
    public static TheoryData<Books> AllBooks => new(Enum.GetValues<Books>());

    [Theory]
    [MemberData(nameof(AllBooks))]
    public void EveryItemOfABookIsAPaintedSpriteOneUnitAcross(Books book)
    {
        ItemArt.Register();
        foreach (var row in BookRows.Of(book))
        {
            string path = ItemArt.PathOf(book, row.ID);
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite != null, path + " (" + row.Name_Result + ") is not served");
            var tex = Assert.IsType<Texture2D>(sprite.texture);
            Assert.Equal((256, 256), (tex.width, tex.height));
            Assert.Equal(new Rect(0, 0, 256, 256), sprite.rect);
            Assert.Equal(new Vector2(0.5f, 0.5f), sprite.pivot);
            // The size is in world units, so 256 pixels across must come out as 1 unit, compared
            // to four decimals.
            Assert.Equal(1f, sprite.size.x, 4);
            Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
            TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 3, colours: 200);
        }
    }

    [Theory]
    [MemberData(nameof(AllBooks))]
    public void TheCatalogueFollowsItsBookRowByRow(Books book)
    {
        var rows = BookRows.Of(book);
        var pictures = ItemCatalogue.Of(book);
        // The sequences are compared in order, so a row added to a book needs its picture at the
        // same place in the catalogue, with the same id and name.
        Assert.Equal(rows.Select(r => (r.ID, r.Name_Result)), pictures.Select(p => (p.Id, p.Name)));
    }

    [Theory]
    [MemberData(nameof(AllBooks))]
    public void NoTwoItemsOfABookShareTheSameLayers(Books book)
    {
        var seen = new Dictionary<string, string>();
        foreach (var picture in ItemCatalogue.Of(book))
        {
            // TryAdd keeps the first picture with a given key, so the message can name both the
            // newcomer and the one it repeats.
            Assert.True(seen.TryAdd(picture.Key, picture.Name), $"{picture.Name} is drawn exactly like {seen.GetValueOrDefault(picture.Key)}");
            int emoji = picture.Parts.Count(p => p.Emoji != null);
            Assert.True(picture.Parts.Count > 0 && emoji <= 3, $"{picture.Name} has {emoji} emoji layers");
        }
    }

    [Theory]
    [MemberData(nameof(AllBooks))]
    public void NoTwoItemsOfABookLookNearlyAlike(Books book)
    {
        // Compared small, as the strip shows them: the mean difference per channel of 32 x 32 copies.
        var thumbs = BookRows.Of(book).Select(r => (r.Name_Result, Thumb(ItemArt.PathOf(book, r.ID)))).ToList();
        double closest = double.MaxValue;
        string pair = "";
        for (int i = 0; i < thumbs.Count; i++)
            for (int j = i + 1; j < thumbs.Count; j++)
            {
                // Starting j at i + 1 compares each pair once and never a picture with itself. The
                // closest pair is kept so that a failure names the two items to change.
                double d = Difference(thumbs[i].Item2, thumbs[j].Item2);
                if (d < closest) (closest, pair) = (d, thumbs[i].Name_Result + " / " + thumbs[j].Name_Result);
            }
        output.WriteLine($"{book}: closest pair {pair}, {closest:0.0} per channel");
        Assert.True(closest > 2.5, $"{pair} look nearly the same ({closest:0.0} per channel)");
    }

    [Fact]
    public void EveryEmojiTheCatalogueUsesIsInThePackage()
    {
        // Layers without an emoji are skipped, and for the rest a null from EmojiPath means
        // missing. The item's name is carried along so the failure shows which picture needs the
        // emoji.
        var missing = Enum.GetValues<Books>().SelectMany(ItemCatalogue.Of)
            .SelectMany(p => p.Parts.Where(part => part.Emoji != null).Select(part => (p.Name, part.Emoji!)))
            .Where(x => AssetFiles.EmojiPath(x.Item2) == null).Select(x => x.Name + ": " + x.Item2).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(AllBooks))]
    public void CreationsStandOnAStarBurstAndIngredientsDoNot(Books book)
    {
        foreach (var row in BookRows.Of(book))
        {
            string path = ItemArt.PathOf(book, row.ID);
            var tex = ItemArt.Draw(path, out _)!;
            // The burst's eight long rays reach past the token's rim, where nothing else is drawn.
            int lit = 0;
            for (int i = 0; i < 8; i++)
            {
                // The eight points lie 45 degrees apart on a circle of radius 116 round the
                // centre, starting at the top. For i = 0 the sine is -1, so y is 128 - 116 = 12
                // counted from the top. The texture counts rows from the bottom, hence 255 - 12 =
                // 243 in the lookup.
                float a = i * MathF.Tau / 8 - MathF.PI / 2;
                int x = (int)(128 + MathF.Cos(a) * 116), y = (int)(128 + MathF.Sin(a) * 116);
                if (tex.GetPixel32(x, 255 - y).a > 40) lit++;
            }
            // The limits leave room for a ray that misses its sample point or a stray lit pixel: a
            // level 3 item needs 7 of the 8 points lit, and other levels may have at most 2.
            if (row.Level == 3) Assert.True(lit >= 7, $"{path} ({row.Name_Result}) is a creation but only {lit} rays show");
            else Assert.True(lit <= 2, $"{path} ({row.Name_Result}) is level {row.Level} yet {lit} rays show");
        }
    }

    [Fact]
    public void PicturesComeOutTheSameEveryTime()
    {
        // Three ids stand for each book, the last being the count less one. This relies on ids
        // running from 0 without gaps.
        var paths = Enum.GetValues<Books>().SelectMany(b => new[] { 0, 7, ItemCatalogue.Of(b).Count - 1 }.Select(id => ItemArt.PathOf(b, id)))
            .Concat(ItemArt.CoalspritePaths);
        foreach (var path in paths)
        {
            var a = ItemArt.Draw(path, out _)!.GetPixels32();
            var b = ItemArt.Draw(path, out _)!.GetPixels32();
            Assert.True(a.AsSpan().SequenceEqual(b), path + " changed between two paintings");
        }
    }

    [Fact]
    public void FailedMixturesAreSeveralDifferentCoalLumps()
    {
        ItemArt.Register();
        Assert.Equal(4, ItemArt.CoalspritePaths.Count);
        var seen = new List<Color32[]>();
        foreach (var path in ItemArt.CoalspritePaths)
        {
            Assert.StartsWith("Trash/Coalsprite-", path);
            var sprite = Resources.Load<Sprite>(path);
            Assert.NotNull(sprite);
            var tex = (Texture2D)sprite.texture;
            Assert.Equal((256, 256), (tex.width, tex.height));
            TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 3, colours: 200);
            var px = tex.GetPixels32();
            // Each lump is compared with all those before it, so every pair is covered by the end
            // of the loop.
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(px));
            seen.Add(px);
        }
    }

    /// <summary>
    /// These paths sit close to real ones: a number with a leading zero, a negative one, text or
    /// nothing in its place. The loader and Draw must both answer with null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Book_1/46")]
    [InlineData("Book_1/017")]
    [InlineData("Book_1/-1")]
    [InlineData("Book_2/seed")]
    [InlineData("Book_6/")]
    [InlineData("Trash/Coalsprite-4")]
    [InlineData("Trash/Coalsprite-x")]
    public void PathsThatNameNoPictureAreNotServed(string path)
    {
        ItemArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.Null(ItemArt.Draw(path, out _));
    }

    [Fact]
    public void SpriteAndTextureOfAnItemShareOnePicture()
    {
        ItemArt.Register();
        var tex = Resources.Load<Texture2D>("Book_3/17");
        var sprite = Resources.Load<Sprite>("Book_3/17");
        Assert.NotNull(tex);
        Assert.Same(tex, sprite!.texture);
    }

    static SKBitmap Thumb(string path)
    {
        // The full painting is released on return, while the small copy is handed to the caller.
        // Mipmaps matter here: the picture shrinks eightfold, from 256 to 32, and plain linear
        // filtering would read just a few source pixels for each result and skip the rest.
        using var full = ItemArt.Paint(path)!;
        var small = new SKBitmap(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(small))
        using (var image = SKImage.FromBitmap(full))
            c.DrawImage(image, new SKRect(0, 0, 32, 32), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
        return small;
    }

    static double Difference(SKBitmap a, SKBitmap b)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        long sum = 0;
        // Alpha is counted along with the colours, so a thumb gives 32 x 32 x 4 = 4096 bytes to
        // average. Bytes are widened to int before subtracting, so a negative step does not wrap.
        // The result runs from 0 to 255.
        for (int i = 0; i < pa.Length; i++) sum += Math.Abs(pa[i] - pb[i]);
        return sum / (double)pa.Length;
    }
}
