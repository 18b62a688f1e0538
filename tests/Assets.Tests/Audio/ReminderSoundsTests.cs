/*
 * Tests that ReminderSounds.Install writes its two files into a folder, returns how many it wrote,
 * and replaces only what is missing or damaged; each test has its own empty folder.
 */
using Brewhaven.Audio;
using Brewhaven.TestKit;

namespace Brewhaven.Assets.Tests.Audio;

public sealed class ReminderSoundsTests : IDisposable
{
    readonly TestFolder installed = new(typeof(ReminderSoundsTests));

    string folder => installed.Path;

    public void Dispose() => installed.Dispose();

    [Fact]
    public void TheFirstRunWritesTheMeowAndTheCauldronSoundAndLaterRunsLeaveThem()
    {
        Assert.Equal(2, ReminderSounds.Install(folder));
        var meow = WavHeader.Read(Path.Combine(folder, "meow1.wav"));
        // The cast keeps the fraction; integer division would turn a meow of 0.8 seconds into 0.
        Assert.InRange(meow.Frames / (double)meow.Rate, 0.4, 1.2);
        Assert.True(File.Exists(Path.Combine(folder, "SFX_Item Cauldron1.wav")));
        Assert.Equal(0, ReminderSounds.Install(folder));
    }

    [Fact]
    public void ADamagedFileIsWrittenAgain()
    {
        ReminderSounds.Install(folder);
        File.WriteAllText(Path.Combine(folder, "meow1.wav"), "not a sound");
        Assert.Equal(1, ReminderSounds.Install(folder));
        // Read asserts on the header fields, so the call alone fails the test if the damaged text
        // is still there.
        WavHeader.Read(Path.Combine(folder, "meow1.wav"));
    }
}
