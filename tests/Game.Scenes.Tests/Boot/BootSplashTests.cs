using Brewhaven.Art;
using Brewhaven.Boot;
using Brewhaven.Engine.Backends.Headless;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Boot;

/// <summary>The logo the desktop shows before the boot scene is built, and the scene taking it over.</summary>
public class BootSplashTests
{
    static Transform Logo => GameObject.Find("Logo")!.transform;

    /// <summary>A window frames can be shown in before any loop runs.</summary>
    sealed class Window : IWindow
    {
        public IRenderBackend renderer { get; } = new HeadlessRenderBackend(540, 960);
        public bool closeRequested => false;
        public bool focused => true;
        public float NextFrame() => 1f / 60f;
        public InputSnapshot PollInput() => new();
        public void Dispose() { }
    }

    /// <summary>Pixels whose colour differs by more than a rounding step.</summary>
    static int Differing(Color32[] a, Color32[] b) =>
        a.Zip(b).Count(p => Math.Max(Math.Max(Math.Abs(p.First.r - p.Second.r), Math.Abs(p.First.g - p.Second.g)), Math.Abs(p.First.b - p.Second.b)) > 8);

    [Theory]
    [InlineData(540, 960, 4)]
    [InlineData(540, 960, 40)]
    [InlineData(720, 1280, 8)]
    // A window wider than the canvas's shape: the logo stays in the middle.
    [InlineData(800, 960, 8)]
    public void The_logo_drawn_ahead_looks_as_the_boot_scene_draws_it(int width, int height, int frames)
    {
        using var game = new GameFixture(width: width, height: height).Boot();
        game.host.Step(frames);
        var scene = game.host.Capture().GetPixels32();
        var scale = Logo.localScale.x;
        var logo = (Brewhaven.Engine.Rendering.Texture2D)GameObject.Find("Logo")!.GetComponent<Image>()!.sprite!.texture;

        var ahead = new HeadlessRenderBackend(width, height);
        ahead.BeginFrame();
        BootScene.DrawLogoScreen(ahead, logo, scale);
        var drawn = ahead.ReadScreen(0, 0, width, height);

        // Both show the logo on the colour layer, and in the same place to the pixel bar its edge.
        Assert.InRange(scale, 0.05f, 1.2f);
        Assert.InRange(Differing(scene, drawn), 0, width * height / 500);
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void The_boot_scene_carries_the_pop_on_from_the_frame_shown_ahead()
    {
        using var game = new GameFixture();
        var frames = 0;
        var splash = BootSplash.Show(new Window(), BootArt.PaintLogoAhead(), () => frames++);
        Assert.NotNull(splash);
        // A frame is shown again once a frame's time has gone by.
        while (frames < 2) splash!.Present();
        var shown = BootScene.splashPopSeconds;

        game.Boot();
        game.host.Step();

        Assert.Equal(2, frames);
        Assert.InRange(shown, 2f / 60f, BootLogoIntro.PopSeconds);
        // The first frame of the scene shows the pop where the last frame ahead left it, not from nothing.
        Assert.Equal(BootLogoIntro.Scale(shown / BootLogoIntro.PopSeconds), Logo.localScale.x, 3);
        Assert.Equal(0f, BootScene.splashPopSeconds);
        Assert.Empty(game.log.Errors);
    }

    [Theory]
    // Nothing shown ahead (the tests, the headless runs): the whole pop and hold.
    [InlineData(0f, 0.8f)]
    // The logo had settled ahead and was held there: the load begins sooner by that much, and at once when the hold is over.
    [InlineData(0.7f, 0.1f)]
    [InlineData(2f, 0f)]
    public void The_boot_load_begins_once_the_pop_and_the_hold_are_over_counting_what_was_shown_ahead(float shownAhead, float waitsAtLeast)
    {
        using var game = new GameFixture();
        BootScene.splashPopSeconds = shownAhead;
        game.Boot();
        var begun = 0f;
        for (; !game.log.Has("LogoLoadGame"); begun += game.host.frameSeconds)
        {
            Assert.True(begun < 3f, "the boot load never began");
            game.host.Step();
        }

        Assert.InRange(begun, waitsAtLeast, waitsAtLeast + 0.1f);
        Assert.Equal(1f, Logo.localScale.x);
    }
}
