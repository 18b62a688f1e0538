using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Hosting;

/// <summary>Runs the game in a window until the player closes it or the game quits; the store is flushed on the way out.</summary>
public sealed class GameHost(IWindow window)
{
    readonly EngineLoop loop = new();
    ScenarioPlayer? scenario;

    /// <summary>Why the scenario played in the window failed, if it did.</summary>
    public string? scenarioFailure { get; private set; }

    /// <summary>Plays a scenario over the window's own input; the game quits when it ends.</summary>
    public void Play(Scenario s) => scenario = new ScenarioPlayer(s);

    /// <summary>Called after every frame with the frame's length (the audio device is pumped here).</summary>
    public Action<float>? afterFrame { get => loop.afterFrame; set => loop.afterFrame = value; }

    /// <summary>Called once before the first frame, with the engine reset and the window open (scenes are loaded here).</summary>
    public void Run(Action start)
    {
        EngineLoop.ResetEngine(window.renderer);
        start();
        var focused = true;
        while (!window.closeRequested && !Application.quitRequested)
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
        }
        Debug.Log("Quitting");
        Application.NotifyQuit();
        PlayerPrefs.Flush();
    }
}
