/*
 * Takes a window placement through a save and a load in a data folder, then merges it with parsed
 * command-line options. Options given on the command line win over the remembered size, and text
 * that cannot be used loads as null. xUnit builds a new instance for each case, so a TestFolder is
 * made and disposed around each one.
 */
using Brewhaven.Engine.Hosting;
using Brewhaven.TestKit;

namespace Brewhaven.App.Tests;

public sealed class WindowMemoryTests : IDisposable
{
    readonly TestFolder temp = new(typeof(WindowMemoryTests));

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_window_is_remembered_beside_the_store_and_opens_there_next_time()
    {
        var left = new WindowPlacement(120, 80, 720, 1280, Fullscreen: true);

        WindowMemory.Save(temp.Path, left);
        var back = WindowMemory.Load(temp.Path);

        Assert.Equal(left, back);
        var (options, _) = Options.Parse([]);
        var opened = WindowMemory.Apply(options!, back);
        Assert.Equal((720, 1280, true), (opened.Width, opened.Height, opened.Fullscreen));
        Assert.Equal(left, opened.Place);
        // Once Save returns, no ".tmp" sibling may remain beside the placement.
        Assert.False(File.Exists(WindowMemory.PathIn(temp.Path) + ".tmp"));
    }

    [Fact]
    public void The_command_line_size_and_full_screen_win_over_the_remembered_ones()
    {
        var (options, error) = Options.Parse(["--window", "600x1000", "--fullscreen"]);
        Assert.Null(error);

        var opened = WindowMemory.Apply(options!, new WindowPlacement(5, 6, 720, 1280, Fullscreen: false));

        Assert.Equal((600, 1000, true), (opened.Width, opened.Height, opened.Fullscreen));
        // Only the size was given on the command line, so 600x1000 replaces 720x1280 while the
        // remembered corner (5, 6) stays.
        Assert.Equal((5, 6), (opened.Place!.Value.X, opened.Place.Value.Y));
        // With nothing remembered, Apply must give back options equal to those it got.
        Assert.Equal(options, WindowMemory.Apply(options!, null));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"x\":1,\"y\":2,\"wid")]                                          // cut short
    [InlineData("{\"x\":1,\"y\":2,\"width\":10,\"height\":20,\"fullscreen\":false}")] // no window is that small
    [InlineData("{\"x\":1,\"y\":9999999,\"width\":540,\"height\":960,\"fullscreen\":false}")]
    [InlineData("[1,2,3]")]
    public void A_damaged_or_strange_file_is_ignored_and_the_window_opens_as_new(string text)
    {
        // The text goes straight to the path Load reads, without Save, so Load alone has to reject
        // it.
        File.WriteAllText(WindowMemory.PathIn(temp.Path), text);

        Assert.Null(WindowMemory.Load(temp.Path));
    }

    [Fact]
    public void Fullscreen_takes_no_value()
    {
        var (options, error) = Options.Parse(["--fullscreen=yes"]);

        Assert.Null(options);
        Assert.Equal("--fullscreen takes no value", error);
    }
}
