/*
 * Checks the synthesised game audio by loading clips through Resources and measuring them with
 * ClipChecks. xUnit builds a new instance for each test case, so the constructor starts a headless
 * host and registers the sounds each time, and Dispose ends the host. The theories take their
 * paths from GameSounds itself, then load each clip and test its length, peak and edges. Other
 * tests call GameSounds.Make to render directly, and compare the result with a second render or
 * with the served clip.
 */
using Brewhaven.Audio;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.TestKit;

namespace Brewhaven.Assets.Tests.Audio;

public sealed class GameSoundsTests : IDisposable
{
    readonly HeadlessHost host;

    /// <summary>
    /// The host comes first because building one resets the engine's statics; a registration made
    /// before it could be lost, and the loads below would then find nothing.
    /// </summary>
    public GameSoundsTests()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        GameSounds.Register();
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Effects => new(GameSounds.EffectNames);

    /// <summary>
    /// Expands each group into one path per index from 0 to Count - 1, so a group of four gives
    /// four cases and a clip added to a group is tested without touching this class.
    /// </summary>
    public static TheoryData<string> GroupClips =>
        new(GameSounds.Groups.SelectMany(g => Enumerable.Range(0, g.Count).Select(g.ClipPath)));

    /// <summary>
    /// The target peak of -3 dB is a sample value of about 0.71, and AssertClean allows 0.2 dB
    /// either way. Effects must also begin and end within 0.005 of zero, so that they do not click.
    /// </summary>
    [Theory]
    [MemberData(nameof(Effects))]
    public void EveryEffectIsServedUnderItsOwnName(string name)
    {
        var clip = Resources.Load<AudioClip>("Audio/SFX/" + name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip.name); // the sound manager looks effects up by clip name
        Assert.InRange(clip.length, 0.1f, 3.5f);
        ClipChecks.AssertClean(clip, -3, faded: true);
    }

    /// <summary>
    /// Same peak and fade rules as the effects, but with a shorter limit of 1.5 seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupClips))]
    public void EveryGroupClipIsServed(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        Assert.NotNull(clip);
        Assert.InRange(clip.length, 0.1f, 1.5f);
        ClipChecks.AssertClean(clip, -3, faded: true);
    }

    /// <summary>
    /// Names are compared in order, so reordering the groups fails here as well as renaming one.
    /// </summary>
    [Fact]
    public void TheFourGroupsHoldThreeToFiveClipsEach()
    {
        Assert.Equal(["Giggles", "BubblePops", "PageTurns", "Taps"], GameSounds.Groups.Select(g => g.Name));
        foreach (var group in GameSounds.Groups)
        {
            Assert.InRange(group.Count, 3, 5);
            Assert.Equal("Audio/Groups/" + group.Name + "/0", group.ClipPath(0));
        }
    }

    /// <summary>
    /// Covers near misses: a wrong number, wrong letter case, an index just past the end, a
    /// negative index, an index that is not a number, and an unknown group.
    /// </summary>
    [Theory]
    [InlineData("Audio/SFX/SFX_Tap 3")]
    [InlineData("Audio/SFX/sfx_tap 2")]
    [InlineData("Audio/Groups/Taps/4")]
    [InlineData("Audio/Groups/Taps/-1")]
    [InlineData("Audio/Groups/Taps/x")]
    [InlineData("Audio/Groups/Laughs/0")]
    [InlineData("Audio/Music/Loop2")]
    [InlineData("Audio/Splash2")]
    public void UnknownPathsServeNothing(string path)
    {
        Assert.Null(Resources.Load<AudioClip>(path));
        // Rendering directly must refuse the path too, not only the lookup through Resources.
        Assert.Null(GameSounds.Make(path));
    }

    /// <summary>
    /// The path is that of a sound, so the null comes from the requested type and not from an
    /// unknown name.
    /// </summary>
    [Fact]
    public void AClipIsNotServedAsAnotherType() =>
        Assert.Null(Resources.Load<Texture2D>(GameSounds.EffectPath("SFX_Tap 2")));

    [Fact]
    public void TheSplashKeepsItsPath()
    {
        var clip = Resources.Load<AudioClip>("Audio/Splash");
        Assert.NotNull(clip);
        Assert.InRange(clip.length, 1f, 4f);
        // 0 dB is a sample value of 1, so a negative peak means that no sample reaches full scale.
        Assert.True(ClipChecks.PeakDb(clip) < 0);
    }

    /// <summary>
    /// The two tracks can play on top of each other and stay together through every repeat only if
    /// frame count and rate are both equal.
    /// </summary>
    [Fact]
    public void TheCookingLayerMatchesTheLoopFrameForFrame()
    {
        var loop = Resources.Load<AudioClip>(GameSounds.LoopPath);
        var cooking = Resources.Load<AudioClip>(GameSounds.CookingPath);
        Assert.NotNull(loop);
        Assert.NotNull(cooking);
        Assert.Equal(loop.samples, cooking.samples);
        Assert.Equal(loop.frequency, cooking.frequency);
        Assert.InRange(loop.length, 20f, 40f);
        Assert.Equal(0, loop.samples % MusicScore.FramesPerBeat); // whole beats: the layer's bars line up with the loop's
        // Music peaks at -6 dB, a sample value of about 0.5, and is not checked for fades because
        // it has to run on across the loop point.
        ClipChecks.AssertClean(loop, -6, faded: false);
        ClipChecks.AssertClean(cooking, -6, faded: false);
    }

    [Theory]
    [InlineData(GameSounds.LoopPath)]
    [InlineData(GameSounds.CookingPath)]
    public void MusicWrapsFromItsLastFrameToItsFirstWithoutAJump(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        Assert.NotNull(clip);
        foreach (var ch in ClipChecks.Channels(clip))
        {
            // When the clip repeats, its first frame follows its last, so this difference is the
            // step heard at the wrap.
            var seam = MathF.Abs(ch[0] - ch[^1]);
            // The largest step between neighbouring frames near the seam: a click would stand out above it.
            var near = ch[..2000].Concat(ch[^2000..]).ToArray();
            // The joined array has ch[1999] at index 1999 and the clip's 2000th frame from the end
            // at index 2000. Those two are not neighbours in the clip, so the step between them is
            // left out; it could raise the limit and hide a click.
            var usual = Enumerable.Range(1, near.Length - 1).Where(j => j != 2000).Max(j => MathF.Abs(near[j] - near[j - 1]));
            Assert.True(seam < 0.05f, path + " jumps by " + seam + " at the seam");
            Assert.True(seam <= usual, path + " jumps by " + seam + " at the seam, the largest step near it is " + usual);
            // The start carries the ring of the loop's end, so it is not silent.
            Assert.True(ch[..200].Max(MathF.Abs) > 1e-3f, path + " starts from silence");
        }
    }

    /// <summary>
    /// Calls Make for both clips, since two loads through Resources could return one cached object
    /// and prove nothing about rendering.
    /// </summary>
    [Theory]
    [InlineData("Audio/SFX/SFX_New item")]
    [InlineData("Audio/SFX/SFX_Sand clock")]
    [InlineData("Audio/Groups/Giggles/2")]
    [InlineData(GameSounds.CookingPath)]
    public void RenderingTwiceGivesTheSameSamples(string path)
    {
        var first = GameSounds.Make(path);
        var second = GameSounds.Make(path);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.Equal(ClipChecks.Channels(first), ClipChecks.Channels(second));
    }

    [Fact]
    public void ExportWritesEveryClipAndTheMeowAsWavFiles()
    {
        using var exported = new TestFolder(GetType());
        var folder = exported.Path;
        var files = GameSounds.ExportAll(folder);
        var paths = GameSounds.AllPaths.ToList();
        // The extra file is the meow, which is exported but has no entry in AllPaths.
        Assert.Equal(paths.Count + 1, files.Count);
        Assert.Contains(Path.Combine(folder, "SFX_Grab Item.wav"), files);
        Assert.Contains(Path.Combine(folder, "Giggles_0.wav"), files);
        Assert.Contains(Path.Combine(folder, "Music_Cooking.wav"), files);
        Assert.Contains(Path.Combine(folder, "meow1.wav"), files);
        foreach (var path in paths)
        {
            var header = WavHeader.Read(Path.Combine(folder, GameSounds.FileNameOf(path)));
            var clip = Resources.Load<AudioClip>(path)!;
            // Frames are counted per channel, as clip.samples is, so a stereo file of 100 frames
            // holds 200 sample values.
            Assert.Equal((2, 44100, 16, clip.samples), (header.Channels, header.Rate, header.Bits, header.Frames));
        }
    }

    /// <summary>The clips rendered in the background are the clips rendered on demand, and each is rendered once for the whole run.</summary>
    [Theory]
    [InlineData(GameSounds.LoopPath)]
    [InlineData("Audio/SFX/SFX_Grab Item")]
    public void A_clip_from_the_background_renderer_is_the_clip_made_on_demand(string path)
    {
        var served = Resources.Load<AudioClip>(path)!;
        // Same compares references: a second rendering with equal samples would fail here. The
        // next line then compares the contents with a fresh render.
        Assert.Same(served, ClipCache.Get(path));
        Assert.Equal(ClipChecks.Channels(GameSounds.Make(path)!), ClipChecks.Channels(served));
    }
}
