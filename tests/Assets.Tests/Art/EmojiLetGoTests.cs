/*
 * Paints an icon, an item and two skins of hands as raw bytes, lets the shared emoji go, and
 * compares later paintings byte for byte with earlier ones. One test does this in sequence. The
 * other drops the emoji in a loop on its own task while parallel workers paint the icon and the
 * item.
 */
using Brewhaven.Art;
using Brewhaven.Core;

namespace Brewhaven.Assets.Tests.Art;

/// <summary>The decoded emoji pictures the painters share are let go when painting goes quiet; what is painted after must not change.</summary>
public class EmojiLetGoTests
{
    static readonly string ItemPath = ItemArt.PathOf(Books.Book_1, 10);

    static byte[] Icon() => BootArt.Draw(InterfaceArt.Pictures.Single(p => p.Path == UiSprites.IconBooks), out _).GetPixels32()
        .SelectMany(c => new[] { c.r, c.g, c.b, c.a }).ToArray();

    static byte[] Item() => ItemArt.Draw(ItemPath, out _)!.GetPixels32().SelectMany(c => new[] { c.r, c.g, c.b, c.a }).ToArray();

    static byte[] Hands(int skin)
    {
        using var bitmap = AlchemistArt.Paint(AlchemistPart.Hands, skin);
        return bitmap.Bytes;
    }

    static void LetGoOfAll()
    {
        UiEmoji.LetGo();
        ItemEmoji.LetGo();
        AlchemistEmoji.LetGo();
    }

    [Fact]
    public void Pictures_painted_after_the_emoji_are_let_go_come_out_the_same()
    {
        var before = new[] { Icon(), Item(), Hands(0), Hands(3) };

        LetGoOfAll();
        var after = new[] { Icon(), Item(), Hands(0), Hands(3) };

        for (var i = 0; i < before.Length; i++) Assert.True(before[i].AsSpan().SequenceEqual(after[i]), "picture " + i + " changed");
    }

    [Fact]
    public async Task Letting_go_while_other_threads_paint_leaves_every_picture_whole()
    {
        var icon = Icon();
        var item = Item();
        using var stop = new CancellationTokenSource();
        var letting = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) LetGoOfAll();
        });

        // Even numbers paint the icon and odd ones the item, compared with copies painted before
        // the letting go began. ToArray waits for all 24 results, so the loop is not told to stop
        // until the last picture is done.
        var painted = Enumerable.Range(0, 24).AsParallel().WithDegreeOfParallelism(4)
            .Select(i => i % 2 == 0 ? Icon().AsSpan().SequenceEqual(icon) : Item().AsSpan().SequenceEqual(item))
            .ToArray();
        stop.Cancel();
        await letting;

        Assert.All(painted, Assert.True);
    }
}
