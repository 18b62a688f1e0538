using System.Diagnostics;
using Brewhaven.Boot;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

/// <summary>
/// The boot logo on the screen the moment the window is open, before the store's progress, the
/// tables, the sounds and the scenes are ready: drawn straight through the window's renderer
/// as the boot scene draws its first frames, the logo popping in. The start calls
/// <see cref="Present"/> between its steps to move the pop on; the boot scene carries it on
/// from the last frame shown.
/// </summary>
public sealed class BootSplash
{
    /// <summary>The first frame shows the pop one frame in, so the logo is on it.</summary>
    const float FirstStepSeconds = 1f / 60f;

    readonly IWindow window;
    readonly Texture2D logo;
    readonly Action? presented;
    readonly Stopwatch clock = new();
    TimeSpan lastShown;

    BootSplash(IWindow window, Texture2D logo, Action? presented)
    {
        this.window = window;
        this.logo = logo;
        this.presented = presented;
    }

    /// <summary>
    /// Shows the first frame once the logo is painted; null, with nothing shown, when it could not
    /// be (the boot scene then paints and shows it itself). <paramref name="presented"/> is told
    /// of each frame shown.
    /// </summary>
    public static BootSplash? Show(IWindow window, Task<Texture2D?> logo, Action? presented = null)
    {
        Texture2D? picture;
        try { picture = logo.GetAwaiter().GetResult(); }
        catch (Exception e)
        {
            Debug.LogError("The boot logo could not be painted ahead: " + e.Message);
            return null;
        }
        if (picture == null) return null;
        var splash = new BootSplash(window, picture, presented);
        splash.Draw();
        return splash;
    }

    /// <summary>Shows the pop where the clock has got to, unless a frame was shown less than a frame's time ago.</summary>
    public void Present()
    {
        if (clock.Elapsed - lastShown < TimeSpan.FromSeconds(FirstStepSeconds)) return;
        Draw();
    }

    void Draw()
    {
        var popped = FirstStepSeconds + (float)clock.Elapsed.TotalSeconds;
        // The window may have been resized, or filled the screen, since the last frame.
        window.FitView();
        var screen = window.renderer;
        screen.BeginFrame();
        BootScene.DrawLogoScreen(screen, logo, popped >= BootLogoIntro.PopSeconds ? 1f : BootLogoIntro.Scale(popped / BootLogoIntro.PopSeconds));
        screen.EndFrame();
        if (!clock.IsRunning) clock.Start();
        lastShown = clock.Elapsed;
        BootScene.splashPopSeconds = popped;
        presented?.Invoke();
    }
}
