/*
 * Tests small visual components on a headless host: fades, a scale pop, a timed message, a flip
 * book, spinners, notch adjusters, and helpers that pick sprites or switch objects. Each test
 * builds its objects by hand, usually with Picture for an image on the shared canvas, then moves
 * time on with the host and looks at colours, scales and sprites. Scenes are registered but not
 * started, so only the objects under test and the canvas matter. Fixed steps are 0.02 s, which is
 * what the step counts are based on.
 */
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Recipes;
using Brewhaven.Scenes;
using Brewhaven.UI;

namespace Brewhaven.Game.Tests.UI;

public sealed class VisualHelperTests : IDisposable
{
    /// <summary>
    /// Clear is white at alpha 0, so a fade between the two changes only the alpha.
    /// </summary>
    static readonly Color Clear = new(1, 1, 1, 0), White = new(1, 1, 1, 1);

    readonly GameFixture game = new();
    readonly HeadlessHost host;
    readonly Transform canvas;

    public VisualHelperTests()
    {
        host = game.host;
        GameScenes.Register();
        canvas = Ui.Canvas("Canvas", 0).transform;
        host.Step();
    }

    public void Dispose() => game.Dispose();

    Image Picture(Color color, string name = "Picture") =>
        Ui.Image(Ui.Node(name, canvas, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200)), null, color);

    static Sprite NewSprite(string name) => Sprite.Create(new Texture2D(2, 2), pixelsPerUnit: 1, name: name);

    // ---- Fader ----

    [Fact]
    public void A_fade_in_cut_short_by_a_fade_out_goes_back_from_the_colour_it_reached()
    {
        var image = Picture(Clear);
        var fader = image.gameObject.AddComponent<Fader>();
        var ends = new List<string>();
        fader.FadeIN(end: () => ends.Add("in"));
        // Six steps are 0.12 s, enough to be visibly under way but well short of opaque.
        host.StepFixed(6);
        var reached = image.color.a;
        Assert.InRange(reached, 0.2f, 0.35f);
        // The image catches taps while it covers the screen and must let them through once it is
        // clear again.
        Assert.True(image.raycastTarget);

        fader.FadeOUT(end: () => ends.Add("out"));
        Assert.Equal(reached, image.color.a); // no jump: it starts where the first fade was
        host.StepFixed(10);
        Assert.InRange(image.color.a, 0.01f, reached - 0.01f);
        host.StepFixed(15);
        Assert.Equal(Clear, image.color);
        Assert.False(image.raycastTarget);
        Assert.Null(fader.FadeNumerator);
        // The fade that was cut short never reports its end; only the one that replaced it does.
        Assert.Equal(["out"], ends);
    }

    [Fact]
    public void A_one_way_fade_runs_its_three_callbacks_in_order_once_each()
    {
        var image = Picture(Clear);
        var fader = image.gameObject.AddComponent<Fader>();
        var calls = new List<string>();
        // Recording the alpha with the call shows that start runs before the colour changes and
        // end runs once it is fully opaque.
        fader.FadeIN(() => calls.Add("start " + image.color.a), () => calls.Add("middle"), () => calls.Add("end " + image.color.a));
        host.StepFixed(30);
        Assert.Equal(["start 0", "middle", "end 1"], calls);
    }

    [Theory]
    [InlineData(0.02f, false, 0f)]
    [InlineData(0.02f, true, 0f)]   // the middle call fails: the screen is still uncovered
    [InlineData(0.5f, false, 0f)]   // long frames, many fixed steps each
    [InlineData(0.02f, false, 1f)]  // started over an opaque image
    public void A_fade_there_and_back_ends_exactly_transparent_with_its_middle_call_run_once(float frame, bool middleFails, float startAlpha)
    {
        var image = Picture(White.WithAlpha(startAlpha));
        var fader = image.gameObject.AddComponent<Fader>();
        var middles = new List<Color>();
        fader.FadeINOUT(() =>
        {
            // Noted before the throw, so the failing case is counted too.
            middles.Add(image.color);
            if (middleFails) throw new InvalidOperationException("the menu would not close");
        });
        // The limit of 200 frames makes a fade that never finishes fail at the next assertion
        // instead of hanging the run.
        for (var i = 0; i < 200 && fader.FadeNumerator != null; i++) host.Frame(frame);
        Assert.Null(fader.FadeNumerator);
        Assert.Equal(fader.FadeOutColor, image.color);
        // A single entry in the opaque colour proves both that the middle call ran once and that
        // it ran while the screen was covered.
        Assert.Equal([fader.FadeInColor], middles); // behind the opaque image
        Assert.False(image.raycastTarget);
    }

    [Theory]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 1f)]
    [InlineData(true, true, 1f)] // the fade in replaces the fade out
    public void A_fader_set_to_fade_on_start_does_so_after_a_tenth_of_a_second(bool fadeOut, bool fadeIn, float alpha)
    {
        // Half transparent is neither end of a fade, so any early change would show.
        var image = Picture(White.WithAlpha(0.5f));
        image.gameObject.AddComponent<Fader>(f => { f.FadeOutOnEnable = fadeOut; f.FadeInOnEnable = fadeIn; });
        // Stops just short of the 0.1 s delay; the second advance leaves ample time for the whole
        // fade.
        host.Advance(0.08f);
        Assert.Equal(0.5f, image.color.a);
        host.Advance(1f);
        Assert.Equal(alpha, image.color.a);
    }

    // ---- ScaleTweenV2 ----

    [Fact]
    public void A_pop_on_a_switched_off_object_does_nothing_and_a_second_pop_restarts_the_first()
    {
        var go = new GameObject("Button");
        // A scale other than 1 shows that the pop works relative to the object's own size and
        // returns to it.
        go.transform.localScale = new Vector3(2, 2, 2);
        var finished = 0;
        var tween = go.AddComponent<ScaleTweenV2>(t => t.TweenFinished = () => finished++);
        go.SetActive(false);
        tween.RunTween();
        // No routine was started, so nothing is left to run when the object is switched on.
        Assert.Null(tween.ScaleTweenNum);

        go.SetActive(true);
        tween.RunTween();
        host.StepFixed(2);
        Assert.NotEqual(2f, go.transform.localScale.x);
        tween.RunTween();
        Assert.Equal(2f, go.transform.localScale.x); // back to the curve's start
        host.StepFixed(10);
        // The first pop was replaced before its end, so TweenFinished is called for the second
        // alone.
        Assert.Equal(1, finished);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
    }

    [Fact]
    public void A_pop_cut_short_by_hiding_its_object_leaves_it_at_its_normal_size()
    {
        var go = new GameObject("Counter");
        var tween = go.AddComponent<ScaleTweenV2>();
        tween.RunTween();
        host.StepFixed(1); // swelling
        Assert.True(go.transform.localScale.x > 1.05f);

        // Hiding the object stops the pop in mid-swell, so the size has to be put back at that
        // moment or the object would reappear swollen.
        go.SetActive(false);
        Assert.Equal(Vector3.one, go.transform.localScale);
        go.SetActive(true);
        host.StepFixed(10);
        Assert.Equal(Vector3.one, go.transform.localScale);
        tween.RunTween(); // and it still pops after
        host.StepFixed(1);
        Assert.True(go.transform.localScale.x > 1.05f);
    }

    // ---- DisableAfterTime ----

    [Theory]
    [InlineData(1f)] // already opaque: it lingers and goes without fading in
    [InlineData(0f)]
    public void A_message_fades_up_lingers_fades_away_and_switches_off(float startAlpha)
    {
        var image = Picture(White.WithAlpha(startAlpha), "Message");
        image.gameObject.AddComponent<DisableAfterTime>();
        var seen = new List<float>();
        // The alpha is noted before each step, so the first entry is the starting value. The limit
        // keeps a message that never switches off from looping for ever.
        for (var i = 0; i < 200 && image.gameObject.activeSelf; i++)
        {
            seen.Add(image.color.a);
            host.StepFixed();
        }
        Assert.False(image.gameObject.activeSelf);
        Assert.Equal(0f, image.color.a);
        // The first fully opaque sample splits the run in two. It is entry 0 when the image starts
        // opaque, otherwise about entry 20, which is 0.4 s of fading up.
        var top = seen.IndexOf(1f);
        if (startAlpha == 1f) Assert.Equal(0, top);
        else Assert.InRange(top, 19, 21);
        // A list equal to its own sorted copy never goes down, which checks the direction without
        // fixing the values.
        Assert.Equal(seen.Take(top + 1).Order(), seen.Take(top + 1)); // up first...
        Assert.Equal(seen.Skip(top).OrderDescending(), seen.Skip(top)); // ...then only down
        // 0.8 s at 0.02 s a step is 40 samples; up to two more are allowed for the ends of the
        // fades.
        Assert.InRange(seen.Count(a => a == 1f), 40, 42); // 0.8 s of fixed steps at full strength
    }

    // ---- SimpleSpriteSwap ----

    [Fact]
    public void A_flip_book_of_three_pops_its_tween_each_time_the_second_picture_shows()
    {
        var image = Picture(White, "Banner");
        var sprites = new[] { NewSprite("a"), NewSprite("b"), NewSprite("c") };
        var tween = image.gameObject.AddComponent<ScaleTweenV2>();
        image.gameObject.AddComponent<SimpleSpriteSwap>(s => { s.spritesToSwap = sprites; s.tween = tween; });
        var shown = new List<string>();
        var popsAt = new List<string>();
        var popping = false;
        // 4.4 s at 50 steps a second is 220 steps, which takes in three rounds of three pictures.
        for (var i = 0; i < 4.4f * 50; i++)
        {
            var name = image.sprite!.name;
            if (shown.Count == 0 || shown[^1] != name) shown.Add(name);
            // A pop lasts several steps, so only the change from idle to running counts, under the
            // name of the picture then showing.
            if (!popping && tween.ScaleTweenNum != null) popsAt.Add(name);
            popping = tween.ScaleTweenNum != null;
            host.StepFixed();
        }
        Assert.Equal(["a", "b", "c", "a", "b", "c", "a", "b", "c"], shown);
        Assert.Equal(["b", "b", "b"], popsAt);
    }

    // ---- spinners ----

    [Theory]
    [InlineData("SimpleRotate", 10, 10f)]
    [InlineData("turnImg", 10, 100f)]
    public void Spinners_turn_about_z(string kind, int frames, float degrees)
    {
        var go = new GameObject("Spinner");
        if (kind == "SimpleRotate") go.AddComponent<SimpleRotate>(); else go.AddComponent<turnImg>();
        host.StepFixed(); // the spinner starts
        // Measured after the first step, so starting up does not count. Ten steps then give 10
        // degrees at 1 a step or 100 at 10 a step, both short of the wrap at 360.
        var before = go.transform.localEulerAngles.z;
        host.StepFixed(frames);
        Assert.Equal(degrees, go.transform.localEulerAngles.z - before, 3);
    }

    // ---- notch adjusters ----

    [Fact]
    public void The_notch_adjusters_scale_and_shift_their_entries_and_skip_empty_ones()
    {
        var prop = new GameObject("Prop");
        prop.transform.position = new Vector3(1, 1, 0);
        prop.transform.localScale = new Vector3(2, 2, 1);
        new GameObject("Adjust").AddComponent<IPhoneXGOAdjuster>(a =>
        {
            // The null entry comes last here and first in the panel's list below, so skipping is
            // tested on either side of a real entry.
            a.rectsToOffset = [prop.transform, null];
            a.wOffset = 0.5f; a.yOffset = -1f; a.nextScale = 0.5f;
        });
        var panel = (RectTransform)Ui.Node("Panel", canvas, new Vector2(0.5f, 1f), new Vector2(10, -100), new Vector2(50, 50)).transform;
        panel.localScale = new Vector3(3, 3, 3);
        new GameObject("AdjustUi", ui: true, canvas).AddComponent<IPhoneXUIAdjuster>(a =>
        {
            a.rectsToOffset = [null, panel];
            a.yOffset = -60f; a.nextScale = 0.9f;
        });
        host.Step();

        // The offsets are added: 1 + 0.5 = 1.5 across and 1 - 1 = 0 up. The scale is multiplied on
        // all three axes, so (2, 2, 1) times 0.5 is (1, 1, 0.5).
        Assert.Equal(new Vector3(1.5f, 0, 0), prop.transform.position);
        Assert.Equal(new Vector3(1, 1, 0.5f), prop.transform.localScale);
        // Only y moves: -100 - 60 = -160.
        Assert.Equal(new Vector2(10, -160), panel.anchoredPosition);
        Assert.Equal(new Vector3(0.9f, 0.9f, 0.9f), panel.localScale); // set, not multiplied
    }

    [Theory]
    [InlineData(1125, 2436, true)]
    [InlineData(2436, 1125, false)]
    [InlineData(540, 960, false)]
    public void The_notch_test_asks_for_the_exact_screen_size(int width, int height, bool notched)
    {
        // Opens a second fixture because the screen size is chosen when a fixture is made.
        using var screen = new GameFixture(width: width, height: height);
        Assert.Equal(notched, IPhoneXGOAdjuster.IsIPhoneX());
        Assert.Equal(notched, IPhoneXUIAdjuster.IsIPhoneX());
        Assert.True(IPhoneXUIAdjuster.IsResolution(width, height));
    }

    // ---- one-line jobs ----

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Linked_objects_show_exactly_while_the_key_is_stored_checked_on_each_enable(bool stored)
    {
        const string key = "SOME_FLAG";
        if (stored) PlayerPrefs.SetInt(key, 1);
        var linked = new[] { new GameObject("A"), new GameObject("B") };
        // One object starts on and the other off, so in either case the watcher has to change one
        // of them.
        linked[1].SetActive(false);
        var watcher = new GameObject("Watcher").AddComponent<DisableOnKey>(d => { d.Key = key; d.linkedObjects = linked; });
        Assert.All(linked, go => Assert.Equal(stored, go.activeSelf));

        PlayerPrefs.DeleteKey(key);
        // Switching the watcher off and on makes it look at the key again.
        watcher.gameObject.SetActive(false);
        watcher.gameObject.SetActive(true);
        Assert.All(linked, go => Assert.False(go.activeSelf));
    }

    [Fact]
    public void The_book_pictures_follow_the_current_book_each_time_they_are_shown()
    {
        RecipesManager.currentBook = Books.Book_3;
        var symbol = Picture(White, "Symbol");
        symbol.gameObject.AddComponent<DrawCurrentBookSymbol>();
        var cover = Picture(White, "Cover");
        cover.gameObject.AddComponent<GetBookCover>();
        // Without this, a missing cover would let the comparisons below pass with null on both
        // sides.
        Assert.NotNull(BookCovers.Menu(Books.Book_3));
        Assert.Same(BookCovers.Menu(Books.Book_3), symbol.sprite);
        Assert.Same(BookCovers.Menu(Books.Book_3), cover.sprite);

        RecipesManager.currentBook = Books.Book_2;
        // The book is read when a picture is enabled, so both are hidden and shown again to pick
        // up the new one.
        foreach (var go in new[] { symbol.gameObject, cover.gameObject }) { go.SetActive(false); go.SetActive(true); }
        Assert.Same(BookCovers.Menu(Books.Book_2), symbol.sprite);
        Assert.Same(BookCovers.Menu(Books.Book_2), cover.sprite);
    }

    [Fact]
    public void An_event_caller_runs_every_call_even_past_one_that_fails()
    {
        var ran = new List<int>();
        var caller = new GameObject("Caller").AddComponent<GenericEventCaller>(c =>
            c.callEvents = [() => ran.Add(1), () => throw new InvalidOperationException("broken"), () => ran.Add(3)]);
        // The failing second call must neither stop the third nor throw out of this one.
        caller.CallLinkedEvents();
        Assert.Equal([1, 3], ran);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_desktop_shows_the_second_platform_picture_on_the_renderer_first(bool hasRenderer, bool hasImage)
    {
        var android = NewSprite("android");
        var other = NewSprite("other");
        var holder = new GameObject("Badge");
        var renderer = hasRenderer ? holder.AddComponent<SpriteRenderer>() : null;
        var image = hasImage ? Picture(White, "BadgeImage") : null;
        holder.AddComponent<SetSpriteOnPlatform>(s => { s.lRenderer = renderer; s.ImageRenderer = image; s.AndroidSprite = android; s.IOSprite = other; });
        if (renderer != null) Assert.Same(other, renderer.sprite);
        // With both targets set only the renderer gets the sprite, and the image stays empty; the
        // image is used when there is no renderer.
        if (image != null) Assert.Same(hasRenderer ? null : other, image.sprite);
    }
}
