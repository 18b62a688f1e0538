/*
 * Draws a red quarter of the screen and checks captured pixels against it, one by one. The quarter
 * is drawn as a world sprite or an interface image, and the picture is taken by the host's Capture
 * after a step or by ReadPixels inside a coroutine during it. Each combination must give the same
 * picture, so scale, position and row order are checked on every path.
 */
using System.Collections;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Tests.Timing;
using Brewhaven.Engine.Timing;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.Rendering;

public sealed class CaptureTests : IDisposable
{
    const int Width = 540, Height = 960;
    /// <summary>
    /// Converted to bytes once, as captured pixels are compared in that form.
    /// </summary>
    static readonly Color32 red = Color.red;

    readonly HeadlessHost host = new(width: Width, height: Height);
    readonly Camera camera;

    public CaptureTests() => camera = Stage.MainCamera();

    public void Dispose() => host.Dispose();

    /// <summary>Solid red over the lower-left quarter of the screen, as a world sprite or as an interface image.</summary>
    void DrawLowerLeftQuarter(bool asImage)
    {
        if (!asImage)
        {
            // The camera shows 96 pixels a unit, so 270 pixels are 2.8125 units and 480 are 5; the
            // block runs from the lower-left corner to the centre.
            Stage.Block("Red", Color.red, new Rect(-2.8125f, -5f, 2.8125f, 5f));
            return;
        }
        var canvas = Stage.Canvas();
        var go = new GameObject("Red", ui: true, canvas.transform);
        var rt = (RectTransform)go.transform;
        // Anchors from the corner to the middle with a zero sizeDelta make the image fill exactly
        // the lower-left quarter, whatever the canvas scale.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = Vector2.zero;
        go.AddComponent<Image>(i => i.color = Color.red);
    }

    /// <summary>
    /// Starts the coroutine first and then steps one frame, so the read happens at the end of that
    /// frame, once it is drawn. The result is the same texture that was passed in.
    /// </summary>
    Texture2D ReadInEndOfFrame(Rect source, Texture2D into)
    {
        IEnumerator Read()
        {
            yield return new WaitForEndOfFrame();
            into.ReadPixels(source, 0, 0);
            into.Apply();
        }
        new GameObject("Reader").AddComponent<RoutineOwner>().StartCoroutine(Read());
        host.Step();
        return into;
    }

    static void AssertPixels(Texture2D shot, Func<int, int, Color32> expected)
    {
        // Mismatches are gathered rather than failing at the first, so the message tells how many
        // there are and shows three.
        var wrong = new List<string>();
        for (var y = 0; y < shot.height; y++)
            for (var x = 0; x < shot.width; x++)
            {
                var got = shot.GetPixel32(x, y);
                if (got != expected(x, y)) wrong.Add($"({x}, {y}) is {got}, not {expected(x, y)}");
            }
        Assert.True(wrong.Count == 0, wrong.Count + " pixels differ, first: " + string.Join("; ", wrong.Take(3)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_capture_shows_the_drawn_quarter_at_the_lower_left_with_row_zero_at_the_bottom(bool asImage, bool byReadPixels)
    {
        DrawLowerLeftQuarter(asImage);
        Color32 background = camera.backgroundColor;

        Texture2D shot;
        if (byReadPixels) shot = ReadInEndOfFrame(new Rect(0, 0, Width, Height), new Texture2D(Width, Height, TextureFormat.RGB24, false));
        else
        {
            host.Step();
            shot = host.Capture();
        }

        Assert.Equal((Width, Height), (shot.width, shot.height));
        // The bounds are exclusive: pixel (269, 479) is the last red one and (270, 480) is already
        // background.
        AssertPixels(shot, (x, y) => x < Width / 2 && y < Height / 2 ? red : background);
    }

    [Fact]
    public void ReadPixels_copies_the_asked_rectangle_of_the_screen_to_the_asked_place()
    {
        DrawLowerLeftQuarter(asImage: false);
        Color32 background = camera.backgroundColor;
        var shot = new Texture2D(20, 20, TextureFormat.RGB24, false);

        // The 20 x 20 square straddling the quarter's upper-right corner: red only in its lower-left 10 x 10.
        ReadInEndOfFrame(new Rect(260, 470, 20, 20), shot);

        // The copy starts at (260, 470), so the quarter's edge at (270, 480) falls on (10, 10) of
        // the texture.
        AssertPixels(shot, (x, y) => x < 10 && y < 10 ? red : background);
    }
}
