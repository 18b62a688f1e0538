using Brewhaven.Engine.Backends.Headless;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Tests.Hosting;

/// <summary>A window that shows nothing, runs frames of a sixtieth of a second, and reports its close button pressed after <see cref="closeAfterFrames"/> frames.</summary>
sealed class ScriptedWindow : IWindow
{
    readonly HeadlessRenderBackend backend = new(540, 960);

    public int frames { get; private set; }
    public int closeAfterFrames { get; init; } = int.MaxValue;

    public IRenderBackend renderer => backend;
    public bool closeRequested => frames >= closeAfterFrames;
    public bool focused => true;

    public float NextFrame()
    {
        frames++;
        return 1f / 60f;
    }

    public InputSnapshot PollInput() => new();

    public void Dispose()
    {
    }
}
