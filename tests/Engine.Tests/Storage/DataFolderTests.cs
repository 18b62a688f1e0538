/*
 * Checks how the data folder is picked from the command line, the environment and the home
 * directory, and that resolving it creates the folder. Choose and Resolve take the environment as
 * a lookup function, so these cases run without changing the process's own variables.
 */
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Storage;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other.
/// </summary>
[Collection(PlayerPrefsCollection.Name)]
public sealed class DataFolderTests
{
    const string Home = "/home/ana";

    [Theory]
    [InlineData("/games/cmd", "/games/env", "/xdg", "/games/cmd")]
    [InlineData(null, "/games/env", "/xdg", "/games/env")]
    [InlineData(null, null, "/xdg", "/xdg/Brewhaven")]
    [InlineData("", "", "/xdg", "/xdg/Brewhaven")]
    [InlineData(null, null, null, "/home/ana/.local/share/Brewhaven")]
    [InlineData(null, null, "", "/home/ana/.local/share/Brewhaven")]
    [InlineData(null, null, "relative/xdg", "/home/ana/.local/share/Brewhaven")]
    public void TheFirstGivenSourceWins(string? commandLine, string? brewhavenDataDir, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["BREWHAVEN_DATA_DIR"] = brewhavenDataDir,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };

        // Empty strings count as not given, and a relative XDG_DATA_HOME is passed over in favour
        // of the home directory. The first two sources are used as they stand, while the last two
        // get a Brewhaven subfolder.
        Assert.Equal(expected, DataFolder.Choose(commandLine, name => environment.GetValueOrDefault(name), Home));
    }

    [Fact]
    public void ResolveCreatesAMissingFolder()
    {
        using var temp = new TestFolder(typeof(DataFolderTests));
        string wanted = Path.Combine(temp.Path, "nested", "data");

        string resolved = DataFolder.Resolve(wanted, _ => null, Home);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
    }

    /// <summary>
    /// The expected value comes first because the arguments are a params array; when the option is
    /// repeated, the last value wins.
    /// </summary>
    [Theory]
    [InlineData("/d", "--data-dir", "/d")]
    [InlineData("/d", "--windowed", "--data-dir=/d")]
    [InlineData("/second", "--data-dir", "/first", "--data-dir", "/second")]
    [InlineData(null, "--windowed")]
    [InlineData(null)]
    public void TheCommandLineValueIsFound(string? expected, params string[] args)
    {
        Assert.Equal(expected, DataFolder.FromCommandLine(args));
    }

    [Fact]
    public void ADataDirWithoutAFolderIsLoggedAndIgnored()
    {
        using var log = new LogCapture();

        // The option is the last argument, so no value follows it: the result is null, with
        // exactly one error logged.
        Assert.Null(DataFolder.FromCommandLine(["--data-dir"]));
        Assert.Single(log.Errors);
    }
}
