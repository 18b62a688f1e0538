using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Hosting;

/// <summary>
/// One frame, in the order the game relies on: input; the fixed steps that game time owes (each:
/// FixedUpdate, then routines waiting for a fixed step); posted work, scene loads and pointer
/// notices; Update and the routines waiting on frames, seconds or conditions; LateUpdate; drawing;
/// end-of-frame routines (captures); destruction; and one store transaction for the frame's writes.
/// </summary>
public sealed class EngineLoop
{
    double frameTime, fixedTime, unscaledTime;

    /// <summary>Called once per frame with the unscaled delta, after drawing (the host pumps audio here).</summary>
    public Action<float>? afterFrame { get; set; }

    public void RunFrame(float unscaledDelta, InputSnapshot input)
    {
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDelta;
        unscaledTime += unscaledDelta;
        Time.unscaledTime = (float)unscaledTime;
        var scaled = Math.Min(unscaledDelta, Time.maximumDeltaTime) * Time.timeScale;
        var target = frameTime + scaled;
        Time.frameDelta = scaled;

        Input.Input.BeginFrame(input);
        SceneManager.Process();

        var step = (double)Time.fixedDeltaTime;
        while (fixedTime + step <= target + 1e-9)
        {
            fixedTime += step;
            Time.fixedTime = (float)fixedTime;
            Time.fixedStepCount++;
            Time.inFixedTimeStep = true;
            try { Runtime.FixedStep(); }
            finally { Time.inFixedTimeStep = false; }
        }
        frameTime = target;
        Time.frameTime = (float)frameTime;

        MainThread.Drain();
        EventSystem.Process();
        Runtime.UpdatePhase();
        Runtime.LateUpdatePhase();

        var backend = Graphics.backend;
        if (backend != null)
        {
            backend.BeginFrame();
            Graphics.RenderFrame();
            Coroutines.RunEndOfFrame();
            backend.EndFrame();
        }
        else Coroutines.RunEndOfFrame();
        Runtime.ProcessDestroys();
        afterFrame?.Invoke(unscaledDelta);
        PlayerPrefs.Flush();
    }

    /// <summary>
    /// The one way out, whatever asked for it (the game, the window's close button, a signal, a
    /// test): the quit notices, then the store's last flush. Running it twice does no more.
    /// </summary>
    public static void Leave()
    {
        Application.NotifyQuit();
        PlayerPrefs.Flush();
    }

    /// <summary>Puts every engine static back to its starting state and installs the backend (a new host starts here).</summary>
    public static void ResetEngine(IRenderBackend backend)
    {
        // The last game's objects go first: their OnDisable and OnDestroy still write to statics that are reset after them.
        SceneManager.DestroyAll();
        ProcessState.Reset(typeof(EngineLoop).Assembly);
        Graphics.backend = backend;
        Screen.width = backend.Width;
        Screen.height = backend.Height;
    }
}
