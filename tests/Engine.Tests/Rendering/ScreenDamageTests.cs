/*
 * Checks the damage finder against a small software painter. Box stands for a draw command and
 * paints into an int array; PaintWhole builds a full frame, while Repaint clears and redraws one
 * area of an older one. The random test makes a frame, edits it with Changed, asks
 * ScreenDamage.Find for the areas that differ, repairs the old picture there and compares it with
 * the new frame painted whole. The other tests pin exact rectangles for small known changes and
 * for ScreenDamage.Add.
 */
using Brewhaven.Engine.Rendering;
using Random = System.Random;

namespace Brewhaven.Engine.Tests.Rendering;

/// <summary>
/// The screen is painted again only where the damage says; a picture kept from the last frame and
/// repainted there must equal this frame painted whole, whatever came, went, moved or changed.
/// </summary>
public class ScreenDamageTests
{
    const int W = 48, H = 32;
    static readonly PixelRect View = new(0, 0, W, H);

    /// <summary>A rectangle of one colour; painting it mixes its colour into what lies under, so order matters.</summary>
    readonly record struct Box(PixelRect bounds, int colour) : IScreenCommand<Box>
    {
        public void Paint(int[] pixels, PixelRect area)
        {
            // Clipping to the view as well as the area keeps the index inside the array, since
            // boxes may start at -8 or run past the edges. Colour 2 then 3 over zero gives 2 * 31
            // + 3 = 65, the reverse order 95, so a wrong order shows up.
            var r = bounds.Intersect(area).Intersect(View);
            for (var y = r.y0; y < r.y1; y++)
                for (var x = r.x0; x < r.x1; x++)
                    pixels[y * W + x] = pixels[y * W + x] * 31 + colour;
        }
    }

    static int[] PaintWhole(List<Box> frame)
    {
        var pixels = new int[W * H];
        foreach (var b in frame) b.Paint(pixels, View);
        return pixels;
    }

    static void Repaint(int[] pixels, List<Box> frame, PixelRect area)
    {
        // Paint mixes with what is already there, so the area must go back to zero before every
        // box is painted again. This also makes overlapping areas harmless: the second pass clears
        // and rebuilds the shared pixels to the same values.
        for (var y = area.y0; y < area.y1; y++)
            for (var x = area.x0; x < area.x1; x++)
                pixels[y * W + x] = 0;
        foreach (var b in frame) b.Paint(pixels, area);
    }

    static Box RandomBox(Random rng)
    {
        // Starting between -8 and the far edge makes boxes that are cut by the border or lie
        // wholly outside, such as x = -8 with width 5.
        int x = rng.Next(-8, W), y = rng.Next(-8, H);
        return new Box(new PixelRect(x, y, x + rng.Next(1, 20), y + rng.Next(1, 16)), rng.Next(1, 6));
    }

    static List<Box> Changed(List<Box> before, Random rng)
    {
        var now = new List<Box>(before);
        for (var edits = rng.Next(0, 6); edits > 0; edits--)
        {
            // The index may equal the count, which lets an insert append at the end; the other
            // edits clamp it to the last box. When a guard fails, the switch falls to the
            // recolouring case, which does nothing on an empty list.
            var at = rng.Next(0, now.Count + 1);
            switch (rng.Next(5))
            {
                case 0: now.Insert(at, RandomBox(rng)); break;
                case 1 when now.Count > 0: now.RemoveAt(Math.Min(at, now.Count - 1)); break;
                case 2 when now.Count > 0: // moved by a pixel
                    var b = now[Math.Min(at, now.Count - 1)].bounds;
                    now[Math.Min(at, now.Count - 1)] = now[Math.Min(at, now.Count - 1)] with { bounds = b with { x0 = b.x0 + 1, x1 = b.x1 + 1 } };
                    break;
                case 3 when now.Count > 1: // two swapped in the order
                    // Clamping to Count - 2 leaves a neighbour to swap with: with five boxes and
                    // at = 5, boxes 3 and 4 trade places.
                    var i = Math.Min(at, now.Count - 2);
                    (now[i], now[i + 1]) = (now[i + 1], now[i]);
                    break;
                default: if (now.Count > 0) now[Math.Min(at, now.Count - 1)] = now[Math.Min(at, now.Count - 1)] with { colour = rng.Next(1, 6) }; break;
            }
        }
        return now;
    }

    [Fact]
    public void Repainting_the_damage_over_the_last_frame_gives_this_frame()
    {
        for (var seed = 0; seed < 600; seed++)
        {
            // One generator drives both the frame and its edits, so the seed in the failure
            // message is enough to replay a case.
            var rng = new Random(seed);
            var before = Enumerable.Range(0, rng.Next(0, 40)).Select(_ => RandomBox(rng)).ToList();
            var now = Changed(before, rng);
            var damage = new List<PixelRect>();
            ScreenDamage.Find<Box>(before.ToArray(), now.ToArray(), View, damage);

            var kept = PaintWhole(before);
            foreach (var area in damage) Repaint(kept, now, area);
            Assert.True(PaintWhole(now).SequenceEqual(kept), "seed " + seed);
            Assert.InRange(damage.Count, 0, ScreenDamage.MaxRects);
            Assert.All(damage, r => Assert.True(View.Contains(r) && !r.IsEmpty));
        }
    }

    [Fact]
    public void Only_what_changed_is_damaged()
    {
        var background = new Box(View, 1);
        var still = new Box(new PixelRect(2, 2, 10, 10), 2);
        var moving = new Box(new PixelRect(30, 20, 34, 24), 3);
        var damage = new List<PixelRect>();

        ScreenDamage.Find<Box>([background, still, moving], [background, still, moving], View, damage);
        Assert.Empty(damage);

        // The old box covers columns 30 to 33 and the new one 31 to 34, so one rectangle from 30
        // to 35, end excluded, must both erase and redraw it.
        ScreenDamage.Find<Box>([background, still, moving], [background, still, moving with { bounds = new PixelRect(31, 20, 35, 24) }], View, damage);
        Assert.Equal([new PixelRect(30, 20, 35, 24)], damage);

        // One coin more among many: the new one alone is damaged, the rest still line up.
        damage.Clear();
        var coins = Enumerable.Range(0, 10).Select(i => new Box(new PixelRect(i * 4, 0, i * 4 + 3, 3), 4)).ToArray();
        var extra = new Box(new PixelRect(40, 28, 44, 32), 5);
        // The extra box shifts the last five coins by one place in the list. Comparing by index
        // alone would report those coins as changed too.
        ScreenDamage.Find<Box>([background, .. coins], [background, .. coins[..5], extra, .. coins[5..]], View, damage);
        Assert.Equal([extra.bounds], damage);
    }

    [Fact]
    public void Damage_far_apart_stays_apart_and_overlapping_damage_is_joined_only_where_that_paints_less()
    {
        var damage = new List<PixelRect>();
        ScreenDamage.Add(damage, new PixelRect(0, 0, 4, 4), View);
        ScreenDamage.Add(damage, new PixelRect(40, 28, 44, 32), View);
        Assert.Equal(2, damage.Count);

        // Two that overlap mostly are one rectangle; an L of two thin ones stays two.
        ScreenDamage.Add(damage, new PixelRect(1, 0, 5, 4), View);
        // Painted apart the two squares cost 16 + 16 = 32 pixels, joined only 5 * 4 = 20.
        Assert.Contains(new PixelRect(0, 0, 5, 4), damage);
        // The thin pair costs about 40 pixels apart, but their common bounds would cost 20 * 20 =
        // 400, so both stay and the count reaches four.
        ScreenDamage.Add(damage, new PixelRect(20, 0, 21, 20), View);
        ScreenDamage.Add(damage, new PixelRect(20, 0, 40, 1), View);
        Assert.Equal(4, damage.Count);

        // A rectangle larger than the screen is cut to the view and swallows all four earlier
        // ones.
        ScreenDamage.Add(damage, new PixelRect(-5, -5, 60, 60), View);
        Assert.Equal([View], damage);
    }
}
