using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Hosting;

/// <summary>
/// Runs the game in a window until the player closes it, the game quits or a signal asks it to;
/// each of those leaves by the same quit path (the quit notices, then the store's last flush).
/// </summary>
public sealed class GameHost(IWindow window, QuitSignals? signals = null)
{
    readonly EngineLoop loop = new();
    ScenarioPlayer? scenario;

    /// <summary>Why the scenario played in the window failed, if it did.</summary>
    public string? scenarioFailure { get; private set; }

    /// <summary>Plays a scenario over the window's own input; the game quits when it ends.</summary>
    public void Play(Scenario s) => scenario = new ScenarioPlayer(s);

    /// <summary>Called after every frame with the frame's length (the audio device is pumped here).</summary>
    public Action<float>? afterFrame { get => loop.afterFrame; set => loop.afterFrame = value; }

    /// <summary>Counts the frames shown and what they cost, when the run is to report it (<c>--frame-stats</c>).</summary>
    public FrameStats? frameStats { get; set; }

    /// <summary>Called once before the first frame, with the engine reset and the window open (scenes are loaded here).</summary>
    public void Run(Action start)
    {
        EngineLoop.ResetEngine(window.renderer);
        start();
        var focused = true;
        string? why;
        while ((why = WhyLeave()) == null)
        {
            var dt = window.NextFrame();
            if (dt > 0.5f) Debug.Log("A frame took " + (int)(dt * 1000) + " ms");
            if (window.focused != focused)
            {
                focused = window.focused;
                Application.SetFocus(focused);
                if (!focused) PlayerPrefs.Flush();
            }
            Screen.width = window.renderer.Width;
            Screen.height = window.renderer.Height;
            var input = window.PollInput();
            if (scenario != null)
            {
                input = scenario.Next(dt, input);
                if (scenario.done) { scenarioFailure = scenario.failure; scenario = null; Application.Quit(); }
            }
            loop.RunFrame(dt, input);
            frameStats?.Presented();
            if (TextureMemory.AfterFrame()) Debug.Log("Pixel copies sent to the screen were handed back to the system");
        }
        frameStats?.Finish();
        Debug.Log("Quitting: " + why);
        EngineLoop.Leave();
    }

    string? WhyLeave() =>
        window.closeRequested ? "the window was closed"
        : Application.quitRequested ? "the game asked to"
        : signals?.received is { } signal ? signal + " received"
        : null;
}
