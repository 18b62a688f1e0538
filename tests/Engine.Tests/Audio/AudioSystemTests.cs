/*
 * Drives the static audio system directly, without a host, by calling Update with chosen frame
 * lengths. The tests cover running with no device, falling back to the silent device when a card
 * fails, and shutting down. The system is reset both before and after each case, because its mixer
 * and device outlive the test instance.
 */
using Brewhaven.Engine.Audio;

namespace Brewhaven.Engine.Tests.Audio;

[Collection(AudioStaticsCollection.Name)]
public sealed class AudioSystemTests : IDisposable
{
    readonly LogCapture log = new();

    public AudioSystemTests() => AudioSystem.Reset();

    public void Dispose()
    {
        log.Dispose();
        AudioSystem.Reset();
    }

    [Fact]
    public void Without_a_device_the_frame_clock_drives_the_sources()
    {
        var player = new AudioPlayer(AudioSystem.mixer) { clip = TestClips.Seconds(0.5f) };
        player.Play();

        for (var frame = 0; frame < 29; frame++) AudioSystem.Update(1f / 60f);
        Assert.True(player.isPlaying);
        AudioSystem.Update(1f / 60f);
        Assert.False(player.isPlaying);
        Assert.IsType<SilentAudioDevice>(AudioSystem.device);
    }

    [Theory]
    [InlineData(FailingDevice.Failure.OpenRefused)]
    [InlineData(FailingDevice.Failure.OpenThrows)]
    [InlineData(FailingDevice.Failure.UpdateThrows)]
    public void A_failing_device_gives_way_to_silence_with_one_line(FailingDevice.Failure failure)
    {
        var failing = new FailingDevice(failure);
        var player = new AudioPlayer(AudioSystem.mixer) { clip = TestClips.Seconds(1f) };

        AudioSystem.Use(failing);
        player.Play();
        // Ten updates of 0.05 s must leave the player at 0.5 s. In the UpdateThrows case a lost
        // frame would show as 0.45, so the frame in which the device breaks has to count too.
        for (var frame = 0; frame < 10; frame++) AudioSystem.Update(0.05f);

        Assert.Equal(new[] { "No sound device; the game runs silent" }, log.Containing("sound device"));
        Assert.IsType<SilentAudioDevice>(AudioSystem.device);
        Assert.True(failing.disposed);
        Assert.Equal(0.5f, player.time, 2);
    }

    [Fact]
    public void Shutdown_stops_every_sound_and_closes_the_device()
    {
        var device = new FailingDevice(FailingDevice.Failure.None);
        AudioSystem.Use(device);
        // Looping keeps the sound from ending by itself, so only the shutdown can stop it.
        var player = new AudioPlayer(AudioSystem.mixer) { clip = TestClips.Seconds(1f), loop = true };
        player.Play();

        AudioSystem.Shutdown();

        Assert.False(player.isPlaying);
        Assert.True(device.disposed);
        Assert.IsType<SilentAudioDevice>(AudioSystem.device);
    }
}
