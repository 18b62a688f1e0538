using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Rendering;

/// <summary>Draws a frame: cameras that render into textures, then the screen's cameras, then the canvases, then the cameras over them.</summary>
public static class Graphics
{
    public static IRenderBackend? backend { get; internal set; }

    /// <summary>Starts getting a face ready before it is first drawn (the backend prepares it in the background).</summary>
    public static void Prepare(Font? font) => backend?.MeasureText(font, " ", 10, 0);

    /// <summary>False while the face is still being prepared and its text would not draw; true without a backend.</summary>
    public static bool IsReady(Font? font) => backend?.IsFontReady(font) ?? true;

    // The host installs its backend after the reset.
    static readonly ProcessState processState = ProcessState.Register(() => backend = null);

    internal static void RenderFrame()
    {
        var b = backend;
        if (b == null) return;
        var cameras = Camera.allCameras.OrderBy(c => c.depth).ToArray();
        foreach (var cam in cameras.Where(c => c.targetTexture != null)) RenderCamera(b, cam, cam.targetTexture);

        var screenCams = cameras.Where(c => c.targetTexture == null).ToArray();
        b.BeginTarget(null, screenCams.Length > 0 ? screenCams[0].backgroundColor : Color.black);
        foreach (var cam in screenCams.Where(c => !c.drawOverCanvases)) DrawWorld(b, cam, b.Width, b.Height);
        foreach (var canvas in Canvas.RootCanvases()) canvas.Draw(b);
        foreach (var cam in screenCams.Where(c => c.drawOverCanvases)) DrawWorld(b, cam, b.Width, b.Height);
        b.EndTarget();
    }

    /// <summary>Draws one camera into a texture now (the room picture uses this outside the frame too).</summary>
    public static void RenderCamera(IRenderBackend b, Camera cam, RenderTexture? target)
    {
        if (target == null) return;
        b.BeginTarget(target, cam.backgroundColor);
        DrawWorld(b, cam, target.width, target.height);
        b.EndTarget();
    }

    static void DrawWorld(IRenderBackend b, Camera cam, int w, int h)
    {
        foreach (var r in Renderer.Sorted())
            if ((cam.cullingMask & (1 << r.gameObject.layer)) != 0) r.Draw(b, cam, w, h);
    }

    /// <summary>Reads pixels of the active render texture, or of the screen.</summary>
    internal static Color32[] ReadTarget(int x, int y, int w, int h)
    {
        var rt = RenderTexture.active;
        if (rt != null)
        {
            var result = new Color32[Math.Max(0, w * h)];
            if (backend == null) return result;
            var contents = backend.ReadTexture(rt);
            for (var row = 0; row < h; row++)
                for (var col = 0; col < w; col++)
                {
                    int sx = x + col, sy = y + row;
                    if ((uint)sx < (uint)rt.width && (uint)sy < (uint)rt.height) result[row * w + col] = contents[sy * rt.width + sx];
                }
            return result;
        }
        if (backend == null)
        {
            Debug.LogError("ReadPixels: nothing is drawn yet");
            return new Color32[Math.Max(0, w * h)];
        }
        return backend.ReadScreen(x, y, w, h);
    }
}
