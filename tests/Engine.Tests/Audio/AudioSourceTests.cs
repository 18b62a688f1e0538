/*
 * Plays audio sources inside a headless host and checks when they sound, how long for, and what
 * silences them. Each test builds its source through the Source helper, then advances time only by
 * stepping the host, whose frames here last a sixtieth of a second. The mixer and the listener's
 * pause are static and so shared between tests, which is why the class joins the collection that
 * runs alone and resets the audio system after every case.
 */
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Audio;

[Collection(AudioStaticsCollection.Name)]
public sealed class AudioSourceTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        AudioSystem.Reset();
    }

    /// <summary>
    /// The callback sets the clip and playOnAwake while the component is being added, so that both
    /// are in place when the source wakes.
    /// </summary>
    static AudioSource Source(AudioClip clip, bool playOnAwake = true, GameObject? parent = null)
    {
        var go = parent == null ? new GameObject("speaker") : new GameObject("speaker", false, parent.transform);
        return go.AddComponent<AudioSource>(s => { s.clip = clip; s.playOnAwake = playOnAwake; });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_plays_on_waking_only_when_asked(bool playOnAwake)
    {
        var source = Source(TestClips.Seconds(1f), playOnAwake);

        host.Step();

        Assert.Equal(playOnAwake, source.isPlaying);
    }

    [Fact]
    public void A_clip_plays_for_its_length_in_frames_of_the_host()
    {
        var source = Source(TestClips.Seconds(0.5f));

        // Half a second is 30 frames of 1/60 s: after 29 the clip still sounds, and the 30th uses
        // it up.
        host.Step(29);
        Assert.True(source.isPlaying);
        host.Step();
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    public void Switching_a_source_off_silences_it(string how)
    {
        var parent = new GameObject("shelf");
        var source = Source(TestClips.Seconds(2f), parent: parent);
        // The loop and a two-second one-shot would both outlast the few frames stepped here, so a
        // voice count of zero can only come from the switching off.
        source.loop = true;
        host.Step();
        source.PlayOneShot(TestClips.Seconds(2f));

        switch (how)
        {
            case "disable": source.enabled = false; break;
            case "deactivate": source.gameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": Object.Destroy(source.gameObject); break;
            default: Object.Destroy(source); break;
        }
        host.Step();

        Assert.False(source.isPlaying);
        Assert.Equal(0, AudioSystem.mixer.voiceCount);
    }

    [Fact]
    public void Switched_back_on_it_plays_again_from_the_start()
    {
        var source = Source(TestClips.Seconds(2f));
        host.Step(30);
        source.enabled = false;
        host.Step();

        source.enabled = true;
        host.Step();

        Assert.True(source.isPlaying);
        // One frame's worth of time shows a restart; resuming would give a little over half a
        // second.
        Assert.Equal(1f / 60f, source.time, 3);
    }

    [Fact]
    public void A_switched_off_source_refuses_to_play_with_one_line()
    {
        var source = Source(TestClips.Seconds(1f), playOnAwake: false);
        source.enabled = false;
        using var log = new LogCapture();

        source.Play();
        host.Step();

        Assert.False(source.isPlaying);
        Assert.Single(log.Containing("disabled audio source"));
    }

    [Fact]
    public void Pausing_the_listener_holds_every_source_in_place()
    {
        var source = Source(TestClips.Seconds(2f));
        host.Step(6);

        AudioListener.pause = true;
        host.Step(30);
        var held = source.time;
        host.Step(30);

        Assert.Equal(held, source.time);
        // Six frames make 0.1 s, and the range leaves up to 0.01 s more for the pause to take
        // hold.
        Assert.InRange(held, 0.1f, 0.11f);
        Assert.True(source.isPlaying);

        AudioListener.pause = false;
        host.Step(6);
        Assert.Equal(held + 0.1f, source.time, 3);
    }
}
