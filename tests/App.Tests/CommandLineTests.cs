/*
 * Checks how the launcher's arguments and environment are read and refused. Tests that concern
 * exit codes, streams or the window start a LauncherRun, which calls Launcher.Run in this process
 * with in-memory streams; tests of parsed values call Options.Parse directly and get the options
 * with an error text that is null on success. xUnit builds a new instance for each test case, so
 * the constructor and Dispose run around each one. The test's folder also serves as the home
 * folder of the runs.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;
using Brewhaven.TestKit;

namespace Brewhaven.App.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Ends the expected text of a refused language, so a language added to the launcher or a
    /// change in their order has to be repeated here and in the bare --lang case.
    /// </summary>
    const string Languages = "it knows en, es, pt, zh-Hans, zh-Hant, ru";

    readonly TestFolder temp = new(typeof(CommandLineTests));
    readonly string file;

    public CommandLineTests()
    {
        // An ordinary file standing where a folder is wanted makes both the path itself and
        // anything below it unusable as a data folder.
        file = temp.File("a-file");
        File.WriteAllText(file, "not a folder");
    }

    public void Dispose() => temp.Dispose();

    /// <summary>{file} is a file in the test's folder, {home} that folder (and the home folder of the run).</summary>
    string Fill(string text) => text.Replace("{file}", file).Replace("{home}", temp.Path);

    /// <summary>Every bad start is refused before a window or a store is opened: one line on the error stream, nothing else, exit code 2.</summary>
    [Theory]
    [InlineData("--data-dir|{file}", "--data-dir: {file} is a file, not a folder")]
    [InlineData("--data-dir={file}", "--data-dir: {file} is a file, not a folder")]
    [InlineData("--data-dir|{file}/progress", "--data-dir: cannot create the folder {file}/progress: {file} is a file")]
    [InlineData("--data-dir|/proc/brewhaven-test", "--data-dir: cannot create the folder /proc/brewhaven-test (")]
    [InlineData("--data-dir|/proc/self", "--data-dir: cannot write in the folder /proc/self (")]
    [InlineData("--data-dir|", "--data-dir needs a folder after it")]
    [InlineData("--data-dir=", "--data-dir needs a folder after it")]
    [InlineData("--data-dir", "--data-dir needs a folder after it")]
    [InlineData("--data-dir|--lang|en", "--data-dir needs a folder after it")]
    [InlineData("--cloud-dir|{file}", "--cloud-dir: {file} is a file, not a folder")]
    [InlineData("--cloud-dir=", "--cloud-dir needs a folder after it")]
    [InlineData("--shots|{file}", "--shots: {file} is a file, not a folder")]
    [InlineData("--lang|xx", "--lang: the game is not written in \"xx\"; " + Languages)]
    [InlineData("--lang|", "--lang: the game is not written in \"\"; " + Languages)]
    [InlineData("--lang=fr", "--lang: the game is not written in \"fr\"; " + Languages)]
    [InlineData("--lang", "--lang needs a language after it: en, es, pt, zh-Hans, zh-Hant, ru")]
    [InlineData("--scenario|nope", "--scenario: no scenario named \"nope\"; known: boot, loop, windows")]
    [InlineData("--scenario|--gallery", "--scenario needs a name after it: boot, loop, windows")]
    [InlineData("--window|10x10", "--window wants WIDTHxHEIGHT between 90x160 and 8192x8192, not \"10x10\"")]
    [InlineData("--window=wide", "--window wants WIDTHxHEIGHT between 90x160 and 8192x8192, not \"wide\"")]
    [InlineData("--window", "--window wants WIDTHxHEIGHT between 90x160 and 8192x8192 after it")]
    [InlineData("--gallery=yes", "--gallery takes no value")]
    [InlineData("--frame-stats=on", "--frame-stats takes no value")]
    [InlineData("--gallery|--export|{file}", "--export: {file} is a file, not a folder")]
    [InlineData("--export|{home}", "--export: {home} is a folder, not a file")]
    [InlineData("--import|{home}/none.brewsave", "--import: there is no file {home}/none.brewsave")]
    [InlineData("--export|{file}|--import|{file}", "--export and --import cannot go together")]
    [InlineData("--ui-scale|300", "--ui-scale wants a percentage from 100 to 200, not \"300\"")]
    [InlineData("--ui-scale", "--ui-scale wants a percentage from 100 to 200 after it")]
    [InlineData("--promo-url|http://promo.example.test", "--promo-url: plain http is only for this machine; promo.example.test needs https")]
    [InlineData("--promo-url=promo.example.test", "--promo-url: not a web address: promo.example.test")]
    [InlineData("--promo-url", "--promo-url needs a server address after it")]
    [InlineData("--bot|0", "--bot wants a number of seconds above 0, not \"0\"")]
    [InlineData("--bot=soon", "--bot wants a number of seconds above 0, not \"soon\"")]
    [InlineData("--bot", "--bot wants a number of seconds above 0 after it")]
    [InlineData("--bot|60|--bot-seed|x", "--bot-seed wants a whole number, not \"x\"")]
    [InlineData("--bot-seed|4", "--bot-seed goes with --bot")]
    [InlineData("--bot-trace|{file}", "--bot-trace goes with --bot")]
    [InlineData("--bot|60|--bot-trace=", "--bot-trace needs a file after it")]
    [InlineData("--bot|60|--scenario|loop", "--bot plays by itself: not with --scenario")]
    [InlineData("--frob", "unknown option --frob (see --help)")]
    [InlineData("{home}", "unexpected argument {home} (see --help)")]
    public void A_bad_start_is_refused_in_one_line_with_exit_code_2(string args, string line)
    {
        // Placeholders are filled before the split, so the folder's path must not contain a bar.
        // Split keeps empty parts: "--data-dir|" passes the option and then an empty string, while
        // "--data-dir" passes the option with nothing after it.
        var run = new LauncherRun(Fill(args).Split('|'), temp.Path);

        Assert.Equal(Launcher.BadStart, run.exitCode);
        var only = Assert.Single(run.errorLines);
        // Compares only the beginning, because some expected lines stop at an opening parenthesis,
        // before details that are not spelled out here.
        Assert.StartsWith("Brewhaven: " + Fill(line), only);
        Assert.Equal("", run.output);
        Assert.False(run.windowAsked);
        Assert.False(File.Exists(Path.Combine(temp.Path, "prefs.db")));
    }

    [Theory]
    [InlineData("BREWHAVEN_DATA_DIR", "$BREWHAVEN_DATA_DIR: {file} is a file, not a folder")]
    [InlineData("XDG_DATA_HOME", "the data folder: cannot create the folder {file}/Brewhaven: {file} is a file")]
    public void A_data_folder_from_the_environment_that_cannot_be_used_is_refused_the_same_way(string variable, string line)
    {
        // No arguments are given and the run sees only this one variable, so the refused path can
        // come from nowhere else. Under XDG_DATA_HOME the launcher wants a Brewhaven folder, which
        // is why that message speaks of creating one.
        var run = new LauncherRun([], temp.Path, new Dictionary<string, string> { [variable] = file });

        Assert.Equal(Launcher.BadStart, run.exitCode);
        Assert.Equal("Brewhaven: " + Fill(line), Assert.Single(run.errorLines));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_leaves_its_store_closed()
    {
        var data = temp.File("data");

        // No window function is passed, so LauncherRun throws WindowUnavailableException when the
        // launcher asks for one. It sets windowAsked before throwing, which lets the test see that
        // the start got that far.
        var run = new LauncherRun(["--data-dir", data], temp.Path);

        Assert.True(run.windowAsked);
        Assert.Equal(Launcher.BadStart, run.exitCode);
        Assert.Equal("Brewhaven: no display: set DISPLAY or run under xvfb-run", Assert.Single(run.errorLines));
        // SQLite can keep side files such as prefs.db-wal beside an open database and removes them
        // on a clean close, so none may be left. GetFiles throws on a missing folder, so the data
        // folder itself has to exist by now.
        Assert.Empty(Directory.GetFiles(data, "prefs.db-*"));
        // Closed, not just left: a next start gets the folder.
        using var again = SqlitePrefsStore.Open(data);
    }

    [Fact]
    public void Every_option_takes_its_value_after_an_equals_sign_as_well_as_after_a_space()
    {
        // The value /d=1 holds an equals sign itself: in --data-dir=/d=1 only the first one
        // separates name from value.
        string[] spaced = ["--data-dir", "/d=1", "--cloud-dir", "/c", "--lang", "zh-Hant", "--window", "720x1280", "--scenario", "loop", "--shots", "/s", "--gallery"];
        string[] joined = ["--data-dir=/d=1", "--cloud-dir=/c", "--lang=zh-Hant", "--window=720x1280", "--scenario=loop", "--shots=/s", "--gallery"];

        var (a, errorA) = Options.Parse(spaced);
        var (b, errorB) = Options.Parse(joined);

        Assert.Equal((null, null), (errorA, errorB));
        Assert.Equal(a, b);
        // The size 720x1280 is split into Width and Height and also sets WindowGiven; properties
        // not named here are expected at their defaults.
        Assert.Equal(new Options { DataDir = "/d=1", CloudDir = "/c", Language = "zh-Hant", Width = 720, Height = 1280, WindowGiven = true, Scenario = "loop", ShotsDir = "/s", Gallery = true }, a);
    }

    [Fact]
    public void Export_names_a_save_file_without_the_gallery_and_a_folder_with_it_and_the_scale_reads_as_a_percentage()
    {
        // The option --export fills ExportSave alone but ExportDir beside --gallery, so its
        // meaning depends on another argument.
        Assert.Equal(new Options { ExportSave = "/s.brewsave" }, Options.Parse(["--export", "/s.brewsave"]).options);
        Assert.Equal(new Options { Gallery = true, ExportDir = "/d" }, Options.Parse(["--gallery", "--export", "/d"]).options);
        Assert.Equal(new Options { ImportSave = "/s.brewsave" }, Options.Parse(["--import=/s.brewsave"]).options);
        // The percent sign is accepted and dropped: 150% becomes 150.
        Assert.Equal(150, Options.Parse(["--ui-scale=150%"]).options!.UiScale);
        Assert.Equal("--import runs without a window: leave out --scenario and --gallery", Options.Parse(["--import", "/s", "--scenario", "loop"]).error);
    }

    [Fact]
    public void The_bot_takes_its_seconds_seed_and_trace()
    {
        // The seed -3 begins with a dash and is still taken as a value, whereas the refused starts
        // show that --lang after --data-dir is not.
        var (o, error) = Options.Parse(["--bot", "60", "--bot-seed", "-3", "--bot-trace=/t/trace.txt"]);

        Assert.Null(error);
        Assert.Equal((60f, -3, "/t/trace.txt"), (o!.BotSeconds, o.BotSeed, o.BotTrace));
    }

    [Fact]
    public void The_help_names_every_scenario_and_the_screenshot_folder()
    {
        // Asking for help counts as a success: it ends with Played and writes to the output stream
        // only.
        var run = new LauncherRun(["--help"], temp.Path);

        Assert.Equal(Launcher.Played, run.exitCode);
        var lines = run.output.Split('\n');
        var scenario = Assert.Single(lines, l => l.TrimStart().StartsWith("--scenario NAME", StringComparison.Ordinal));
        // All names must stand on the one line that starts with --scenario NAME, so wrapping the
        // list onto a second line fails the test.
        Assert.All(GameScenarios.Names, name => Assert.Contains(name, scenario));
        Assert.Single(lines, l => l.TrimStart().StartsWith("--shots DIR", StringComparison.Ordinal));
        Assert.Empty(run.errorLines);
    }
}
