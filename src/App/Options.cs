/*
 * Turns the argument list into one immutable record, or into a single line saying what is wrong
 * with it. Parse walks the arguments once from left to right, replacing the record with a changed
 * copy at each option and stopping at the first error. The small helpers hand back the value as
 * typed and report through the shared error variable, so a value counts only when no error was
 * set. Rules that join several options wait until the walk is over, which is why the order of
 * options does not matter. Launcher.Run reads the result and checks files and folders itself, as
 * nothing here touches the disk.
 */
using System.Globalization;
using Brewhaven.Engine.App;
using Brewhaven.Platform;
using Brewhaven.Scenes;

namespace Brewhaven.App;

/// <summary>The command line of the game.</summary>
public sealed record Options
{
    public string? DataDir { get; init; }
    public string? CloudDir { get; init; }
    public string? Language { get; init; }
    /// <summary>
    /// Both halves of the size are set together by --window. The default is also spelled out in
    /// Usage, so the two change together.
    /// </summary>
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>The command line named the window's size, which then wins over the remembered one.</summary>
    public bool WindowGiven { get; init; }
    /// <summary>Open filling the screen (F11 goes back and forth).</summary>
    public bool Fullscreen { get; init; }
    /// <summary>Where the window stood when the game was last left; not a command-line option.</summary>
    public Brewhaven.Engine.Hosting.WindowPlacement? Place { get; init; }
    public string? Scenario { get; init; }
    public string? ShotsDir { get; init; }
    public bool Gallery { get; init; }
    /// <summary>
    /// While Parse is walking, this holds the value of --export whichever kind it is; in a finished
    /// record it is set only along with Gallery.
    /// </summary>
    public string? ExportDir { get; init; }
    /// <summary>Without --gallery: write the progress to this file and exit.</summary>
    public string? ExportSave { get; init; }
    /// <summary>Read a save from this file and, once the player agrees, put it in place of the progress.</summary>
    public string? ImportSave { get; init; }
    /// <summary>The interface scale in percent (100 to 200), remembered.</summary>
    public int? UiScale { get; init; }
    /// <summary>A promotion server to claim codes from instead of the maker's (a local one, say).</summary>
    public string? PromoUrl { get; init; }
    /// <summary>
    /// Asking for help does not hide a mistake: "--help --bogus" still gives the error, because the
    /// remaining arguments are read too.
    /// </summary>
    public bool Help { get; init; }
    public bool FrameStats { get; init; }
    /// <summary>Seconds the bot plays for; null when the player plays.</summary>
    public float? BotSeconds { get; init; }
    /// <summary>
    /// Null lets BotRun.Begin take a seed from the tick count.
    /// </summary>
    public int? BotSeed { get; init; }
    public string? BotTrace { get; init; }

    /// <summary>The codes <c>--lang</c> is documented with, one for each language the game is written in.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes = ["en", "es", "pt", "zh-Hans", "zh-Hant", "ru"];

    /// <summary>
    /// Built anew at each read. The scenario names come from the list KnownScenario checks against,
    /// but the sizes and ranges are plain text and must follow the checks in Parse.
    /// </summary>
    public static string Usage => $"""
        Usage: Brewhaven [options]      (--option VALUE and --option=VALUE both work)
          --data-dir DIR     where progress is kept (default $BREWHAVEN_DATA_DIR, else $XDG_DATA_HOME/Brewhaven)
          --cloud-dir DIR    the folder cloud saves are written to (any synced folder)
          --lang CODE        play in a language: {string.Join(", ", LanguageCodes)}
          --window WxH       window size in pixels (default 540x960, else the size it was left at)
          --fullscreen       fill the screen (F11 switches between the window and the full screen)
          --scenario NAME    play a scripted scenario in the window, to watch it: {string.Join(", ", GameScenarios.Names)}
          --shots DIR        save the scenario's named screenshots there as PNG files
          --bot SECONDS      let the bot play for that many seconds on a fast clock, checking the game after every step; ends with a line of counts
          --bot-seed N       with --bot: the seed its choices come from (a run prints its seed; the same seed plays the same choices)
          --bot-trace FILE   with --bot: append each frame's stored progress to FILE (for kill runs)
          --gallery          page through the game's art
          --export DIR       with --gallery: write a contact sheet of each family of art to DIR as PNG files, and exit
          --export FILE      without --gallery: write the progress to FILE (to move it to another computer), and exit
          --import FILE      show the save in FILE and, if you agree, put it in place of the progress here, and exit
          --ui-scale PERCENT the size of the interface, 100 to 200 (remembered)
          --promo-url URL    claim promotion codes from this server instead of the maker's (https, or http on this machine)
          --frame-stats      when the game ends, print one line: frames, fps, CPU ms per frame, memory, first frame ms
          --help             this text
        """;

    /// <summary>Reads the arguments; a bad one gives a one-line error text instead.</summary>
    public static (Options? options, string? error) Parse(IReadOnlyList<string> args)
    {
        // A repeated option overwrites its earlier value, so "--lang en --lang es" plays in
        // Spanish.
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            var equals = arg.IndexOf('=', StringComparison.Ordinal);
            // Only the first equals sign splits: "--data-dir=/a=b" gives the value "/a=b". With
            // "--lang=" the value is empty rather than null, so the checks below have to handle
            // both.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                inline = arg[(equals + 1)..];
                arg = arg[..equals];
            }
            // A fixed starting point for Value(), so that calling it again would give the same
            // argument instead of moving further along.
            var index = i;
            string? Value()
            {
                // A value beginning with two dashes can only be given in this form, since the
                // look-ahead below refuses it. A single dash passes there, which lets "--bot-seed
                // -5" work.
                if (inline != null) return inline;
                // A following option means this one's value was left out, not that it is named "--lang".
                if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                // Moving the loop's own counter makes its next step pass over the value:
                // "--ui-scale 150" at 0 leaves i at 1, and reading resumes at 2.
                i = index + 1;
                return args[i];
            }
            // Cleared for each argument. A case may store a bad value in the record even so,
            // because the check after the switch discards the record along with it.
            string? error = null;
            switch (arg)
            {
                case "--data-dir": o = o with { DataDir = Folder(arg, Value(), ref error) }; break;
                case "--cloud-dir": o = o with { CloudDir = Folder(arg, Value(), ref error) }; break;
                case "--shots": o = o with { ShotsDir = Folder(arg, Value(), ref error) }; break;
                case "--export": o = o with { ExportDir = Folder(arg, Value(), ref error) }; break;
                case "--import": o = o with { ImportSave = SaveFile(arg, Value(), ref error) }; break;
                case "--ui-scale":
                    var scale = Value();
                    // NumberStyles.None refuses signs and spaces, and a trailing percent sign is
                    // dropped first: "150%" gives 150, while "+150" and "99" are errors.
                    if (!int.TryParse(scale?.TrimEnd('%'), NumberStyles.None, CultureInfo.InvariantCulture, out var percent) || percent is < 100 or > 200)
                        error = "--ui-scale wants a percentage from 100 to 200" + (scale == null ? " after it" : ", not \"" + scale + "\"");
                    o = o with { UiScale = percent };
                    break;
                case "--lang": o = o with { Language = KnownLanguage(Value(), ref error) }; break;
                case "--scenario": o = o with { Scenario = KnownScenario(Value(), ref error) }; break;
                case "--bot":
                    var seconds = Value();
                    // The negated comparison also catches NaN, which a test for zero or less would
                    // let through. Infinity, which "1e40" becomes as a float, needs its own test.
                    // With either one the bot's time limit in BotRun.Begin would never be reached.
                    if (!float.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var botSeconds) || !(botSeconds > 0) || float.IsInfinity(botSeconds))
                        error = "--bot wants a number of seconds above 0" + (seconds == null ? " after it" : ", not \"" + seconds + "\"");
                    o = o with { BotSeconds = botSeconds };
                    break;
                case "--bot-seed":
                    var seed = Value();
                    if (!int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var botSeed))
                        error = "--bot-seed wants a whole number" + (seed == null ? " after it" : ", not \"" + seed + "\"");
                    o = o with { BotSeed = botSeed };
                    break;
                case "--bot-trace":
                    var trace = Value();
                    if (string.IsNullOrEmpty(trace)) error = "--bot-trace needs a file after it";
                    o = o with { BotTrace = trace };
                    break;
                case "--promo-url": o = o with { PromoUrl = PromoServer(Value(), ref error) }; break;
                case "--window":
                    var size = Value();
                    if (!TryParseSize(size, out var w, out var h))
                        error = "--window wants WIDTHxHEIGHT between 90x160 and 8192x8192" + (size == null ? " after it" : ", not \"" + size + "\"");
                    // WindowGiven is set even for the default size, so "--window 540x960" still
                    // wins over a remembered one.
                    o = o with { Width = w, Height = h, WindowGiven = true };
                    break;
                // These never call Value(), so "--gallery no" leaves "no" to be refused as an
                // unexpected argument.
                case "--gallery" or "--fullscreen" or "--help" or "-h" or "--frame-stats":
                    if (inline != null) error = arg + " takes no value";
                    // The last arm serves --help and -h. A flag added to the case above without an
                    // arm of its own here would act as help.
                    o = arg switch
                    {
                        "--gallery" => o with { Gallery = true },
                        "--fullscreen" => o with { Fullscreen = true },
                        "--frame-stats" => o with { FrameStats = true },
                        _ => o with { Help = true },
                    };
                    break;
                // Quotes args[i], not arg, so that "--foo=1" is shown whole.
                default: error = (arg.StartsWith('-') ? "unknown option " : "unexpected argument ") + args[i] + " (see --help)"; break;
            }
            if (error != null) return (null, error);
        }
        // --export names the gallery's folder with --gallery and the save's file without it.
        if (o.ExportDir != null && !o.Gallery) o = o with { ExportSave = o.ExportDir, ExportDir = null };
        // Relies on the step above, as ExportSave is null until then.
        if (o.ExportSave != null && o.ImportSave != null) return (null, "--export and --import cannot go together");
        // The gallery half can only catch --import, because ExportSave is filled only without
        // --gallery.
        if ((o.ExportSave ?? o.ImportSave) != null && (o.Scenario != null || o.Gallery)) return (null, (o.ExportSave != null ? "--export FILE" : "--import") + " runs without a window: leave out --scenario and --gallery");
        if ((o.BotSeed != null || o.BotTrace != null) && o.BotSeconds == null) return (null, (o.BotSeed != null ? "--bot-seed" : "--bot-trace") + " goes with --bot");
        // A scenario and the bot would each be handed to the same host's Play.
        if (o.BotSeconds != null && (o.Scenario != null || o.Gallery)) return (null, "--bot plays by itself: not with " + (o.Gallery ? "--gallery" : "--scenario"));
        return (o, null);
    }

    /// <summary>
    /// Refuses only a missing or empty name; the folder is created and checked later, by
    /// GameFolders or Launcher.Export.
    /// </summary>
    static string? Folder(string option, string? value, ref string? error)
    {
        if (string.IsNullOrEmpty(value)) error = option + " needs a folder after it";
        return value;
    }

    static string? SaveFile(string option, string? value, ref string? error)
    {
        if (string.IsNullOrEmpty(value)) error = option + " needs a file after it";
        return value;
    }

    static string? PromoServer(string? url, ref string? error)
    {
        if (string.IsNullOrEmpty(url)) error = "--promo-url needs a server address after it, as http://127.0.0.1:5080";
        else if (!HttpFormPost.Allowed(url, out var why)) error = "--promo-url: " + why;
        return url;
    }

    /// <summary>
    /// LanguageCodes only words the messages; Plays makes the decision, so a new language has to be
    /// added to both.
    /// </summary>
    static string? KnownLanguage(string? code, ref string? error)
    {
        if (code == null) error = "--lang needs a language after it: " + string.Join(", ", LanguageCodes);
        else if (code.Length == 0 || !Plays(SystemLocale.FromCode(code)))
            error = "--lang: the game is not written in \"" + code + "\"; it knows " + string.Join(", ", LanguageCodes);
        return code;
    }

    // The six of the tables; Chinese without a script is read as simplified, as the game does.
    static bool Plays(SystemLanguage language) => language is SystemLanguage.English or SystemLanguage.Spanish or SystemLanguage.Portuguese
        or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Russian or SystemLanguage.Chinese;

    static string? KnownScenario(string? name, ref string? error)
    {
        if (name == null) error = "--scenario needs a name after it: " + string.Join(", ", GameScenarios.Names);
        else if (!GameScenarios.Names.Contains(name))
            error = "--scenario: no scenario named \"" + name + "\"; known: " + string.Join(", ", GameScenarios.Names);
        return name;
    }

    /// <summary>
    /// Sizes are cleared first because the chain may stop before either is parsed. "540X960" passes
    /// through the lowercasing; "540x960x2" has three parts and fails, as does null, which becomes
    /// one empty part. The limits differ by side, so 90x160 is accepted and 160x90 is not.
    /// </summary>
    static bool TryParseSize(string? value, out int width, out int height)
    {
        width = height = 0;
        var parts = (value ?? "").ToLowerInvariant().Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 90 and <= 8192 && height is >= 160 and <= 8192;
    }
}
