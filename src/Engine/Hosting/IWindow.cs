using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Hosting;

/// <summary>A desktop window the game loop runs in.</summary>
public interface IWindow : IDisposable
{
    IRenderBackend renderer { get; }
    bool closeRequested { get; }
    bool focused { get; }
    /// <summary>Waits for the next frame (paced to the target rate) and returns its length in seconds.</summary>
    float NextFrame();
    /// <summary>The pointer, buttons, keys and text of this frame, in the game's screen pixels.</summary>
    InputSnapshot PollInput();
    /// <summary>Fits the renderer's view to the window as it is now, for frames drawn before the loop runs (<see cref="NextFrame"/> does it for the loop's).</summary>
    void FitView() { }
}
