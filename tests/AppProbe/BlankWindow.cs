using Brewhaven.Engine.Backends.Headless;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.AppProbe;

/// <summary>
/// A window that shows nothing and is never closed, paced to about 60 frames a second. After its
/// tenth frame it prints "running", so the test knows the game's scenes are up.
/// </summary>
sealed class BlankWindow(int width, int height, Action firstFrames) : IWindow
{
    readonly HeadlessRenderBackend backend = new(width, height);
    readonly ManualResetEventSlim never = new();
    int frames;

    public IRenderBackend renderer => backend;
    public bool closeRequested => false;
    public bool focused => true;

    public float NextFrame()
    {
        // A real window waits for the screen here; this one waits on a clock.
        never.Wait(TimeSpan.FromMilliseconds(16));
        if (++frames == 1) firstFrames();
        if (frames == 10)
        {
            Console.Out.WriteLine("running");
            Console.Out.Flush();
        }
        return 1f / 60f;
    }

    public InputSnapshot PollInput() => new();

    public void Dispose() => never.Dispose();
}
