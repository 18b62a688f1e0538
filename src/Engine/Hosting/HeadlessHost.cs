using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Backends.Headless;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Hosting;

/// <summary>
/// The game loop without a window, for tests and for watching scripted scenarios: a manual
/// clock, a scripted pointer and keys, and a drawing backend that paints only when read.
/// Creating a host resets the engine; only one host lives at a time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly EngineLoop loop = new();
    readonly InputSnapshot held = new();

    /// <summary>Length of one frame of <see cref="Step"/>; 60 frames a second unless a test says otherwise.</summary>
    public float frameSeconds { get; set; } = 1f / 60f;

    public HeadlessRenderBackend renderer { get; }

    public HeadlessHost(IPrefsStore? store = null, int width = 540, int height = 960)
    {
        renderer = new HeadlessRenderBackend(width, height);
        EngineLoop.ResetEngine(renderer);
        Application.platform = RuntimePlatform.Headless;
        PlayerPrefs.UseStore(store ?? new MemoryPrefsStore());
        AudioSystem.Use(new SilentAudioDevice());
        loop.afterFrame = AudioSystem.Update;
    }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="frameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Frame(frameSeconds);
    }

    /// <summary>Runs frames of exactly one fixed step each, <paramref name="steps"/> times.</summary>
    public void StepFixed(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Frame(Timing.Time.fixedDeltaTime);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed (the last frame may be shorter).</summary>
    public void Advance(float seconds)
    {
        while (seconds > 1e-6f)
        {
            var dt = MathF.Min(frameSeconds, seconds);
            Frame(dt);
            seconds -= dt;
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="timeoutSeconds"/> of game frames.</summary>
    public void StepUntil(Func<bool> condition, float timeoutSeconds = 30f, string? what = null)
    {
        var frames = (int)(timeoutSeconds / frameSeconds);
        for (var i = 0; i < frames && !condition(); i++) Frame(frameSeconds);
        if (!condition()) throw new TimeoutException("Still waiting after " + timeoutSeconds + " s: " + (what ?? "condition"));
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> with the scripted input.</summary>
    public void Frame(float seconds)
    {
        var snap = new InputSnapshot { pointer = held.pointer, typed = held.typed };
        Array.Copy(held.buttons, snap.buttons, 3);
        Array.Copy(held.pressed, snap.pressed, 3);
        Array.Copy(held.released, snap.released, 3);
        snap.keys.UnionWith(held.keys);
        held.typed = "";
        Array.Clear(held.pressed);
        Array.Clear(held.released);
        loop.RunFrame(seconds, snap);
    }

    // ---- pointer and keys ----

    public void PointerDown(Vector2 screen) { held.pointer = screen; held.buttons[0] = true; Step(); }
    public void PointerMove(Vector2 screen) { held.pointer = screen; Step(); }
    public void PointerUp() { held.buttons[0] = false; Step(); }

    /// <summary>Press and release at a screen point, one frame apart.</summary>
    public void Tap(Vector2 screen) { PointerDown(screen); PointerUp(); }

    public void Tap(GameObject target) => Tap(ScreenPointOf(target));

    /// <summary>
    /// A click so quick that the window reports its press and its release in the same frame; that
    /// frame and the next are run, as the game sees the press in one and the release in the other.
    /// </summary>
    public void QuickTap(Vector2 screen)
    {
        held.pointer = screen;
        held.pressed[0] = held.released[0] = true;
        Step(2);
    }

    /// <summary>Press at one point, move in <paramref name="moves"/> frames to the other, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        PointerDown(from);
        for (var i = 1; i <= moves; i++) PointerMove(Vector2.Lerp(from, to, i / (float)moves));
        PointerUp();
    }

    public void Drag(GameObject from, GameObject to, int moves = 8) => Drag(ScreenPointOf(from), ScreenPointOf(to), moves);

    /// <summary>Holds a key for one frame, then releases it the next.</summary>
    public void PressKey(KeyCode key) { held.keys.Add(key); Step(); held.keys.Remove(key); Step(); }

    /// <summary>Presses a key with a modifier (Shift, Ctrl) held over it.</summary>
    public void PressKey(KeyCode modifier, KeyCode key)
    {
        held.keys.Add(modifier);
        PressKey(key);
        held.keys.Remove(modifier);
    }

    /// <summary>The back key.</summary>
    public void Back() => PressKey(KeyCode.Escape);

    /// <summary>The window gains or loses focus, as when the player switches away and back; the frame's store flush follows.</summary>
    public void Focus(bool focused)
    {
        Application.SetFocus(focused);
        if (!focused) PlayerPrefs.Flush();
    }

    public void Type(string text) { held.typed += text; Step(); }

    /// <summary>
    /// The player closes the window (its close button, or the session ending): between two frames
    /// the game leaves by the same quit path as in the window. Stepping on afterwards is allowed.
    /// </summary>
    public void CloseWindow() => EngineLoop.Leave();

    /// <summary>Where an object appears on screen: the centre of its interface rectangle, collider or sprite.</summary>
    public Vector2 ScreenPointOf(GameObject go) => ScreenPoints.Of(go);

    /// <summary>Plays a scenario to its end; throws with the scenario's failure if a step fails.</summary>
    public void Play(Scenario scenario)
    {
        var player = new ScenarioPlayer(scenario);
        while (!player.done)
        {
            var live = new InputSnapshot { pointer = held.pointer };
            loop.RunFrame(frameSeconds, player.Next(frameSeconds, live));
        }
        if (player.failure != null) throw new InvalidOperationException("Scenario " + player.failure);
    }

    // ---- reading the game ----

    /// <summary>The game asked to end (Application.Quit); the window would close after that frame.</summary>
    public bool quitRequested => Application.quitRequested;

    public T? Find<T>() where T : class => Object.FindObjectOfType<T>(includeInactive: true);

    public GameObject? Find(string name) => SceneManager.AllObjects(includeInactive: true).FirstOrDefault(g => g.name == name);

    /// <summary>The screen as drawn in the last frame.</summary>
    public Texture2D Capture()
    {
        var image = new Texture2D(renderer.Width, renderer.Height, TextureFormat.RGBA32, false);
        image.RawPixels.Clear();
        renderer.ReadScreen(0, 0, renderer.Width, renderer.Height).CopyTo(image.RawPixels);
        return image;
    }

    public void Dispose()
    {
        EngineLoop.Leave();
        AudioSystem.Shutdown();
    }
}
