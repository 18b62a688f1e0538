/*
 * Draws a world block and an interface panel over the same middle pixel and checks which colour is
 * seen. Two cameras split the layers between them, so the block is drawn by the second alone, and
 * only that camera's drawOverCanvases decides the outcome.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.Engine.Tests.Rendering;

public sealed class CameraOrderTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 0f, 0f, 1f)]   // the panel covers the world block
    [InlineData(true, 1f, 0f, 0f)]    // a camera drawn over the canvases shows the block above the panel
    public void A_camera_over_the_canvases_draws_its_layer_above_the_interface(bool overCanvases, float r, float g, float b)
    {
        const int Flying = 9;
        var main = Stage.MainCamera();
        // Every layer but Flying; without this the main camera would draw the block too.
        main.cullingMask = ~(1 << Flying);
        var top = Stage.MainCamera();
        // Leaves the first camera as the one carrying the main tag.
        top.gameObject.tag = "Untagged";
        top.cullingMask = 1 << Flying;
        top.drawOverCanvases = overCanvases;
        Stage.Block("Piece", Color.red, new Rect(-1, -1, 2, 2)).gameObject.layer = Flying;
        Stage.Panel("Panel", Stage.Canvas().transform, Vector2.zero, new Vector2(600, 600), Color.blue);

        host.Step();
        var centre = host.Capture().GetPixel(270, 480);
        Assert.Equal(new Color(r, g, b, 1f), centre);
    }
}
