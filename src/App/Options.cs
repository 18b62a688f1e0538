using System.Globalization;

namespace Brewhaven.App;

/// <summary>The command line of the game.</summary>
public sealed record Options
{
    public string? DataDir { get; init; }
    public string? CloudDir { get; init; }
    public string? Language { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string? Scenario { get; init; }
    public string? ShotsDir { get; init; }
    public bool Gallery { get; init; }
    public string? ExportDir { get; init; }
    public bool Help { get; init; }

    public const string Usage = """
        Usage: Brewhaven [options]
          --data-dir DIR     where progress is kept (default $BREWHAVEN_DATA_DIR, else $XDG_DATA_HOME/Brewhaven)
          --cloud-dir DIR    the folder cloud saves are written to (any synced folder)
          --lang CODE        play in a language: en, es, pt, zh-Hans, zh-Hant, ru
          --window WxH       window size in pixels (default 540x960)
          --scenario NAME    play a scripted scenario in the window, to watch it
          --shots DIR        save the scenario's named screenshots there as PNG files
          --gallery          page through the game's art
          --export DIR       with --gallery: write a contact sheet of each family of art to DIR as PNG files, and exit
          --help             this text
        """;

    /// <summary>Reads the arguments; a bad one gives an error text instead.</summary>
    public static (Options? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException(args[i] + " needs a value");
            try
            {
                switch (args[i])
                {
                    case "--data-dir": o = o with { DataDir = Value() }; break;
                    case "--cloud-dir": o = o with { CloudDir = Value() }; break;
                    case "--lang": o = o with { Language = Value() }; break;
                    case "--scenario": o = o with { Scenario = Value() }; break;
                    case "--shots": o = o with { ShotsDir = Value() }; break;
                    case "--gallery": o = o with { Gallery = true }; break;
                    case "--export": o = o with { ExportDir = Value() }; break;
                    case "--help" or "-h": o = o with { Help = true }; break;
                    case "--window":
                        var v = Value();
                        var parts = v.ToLowerInvariant().Split('x');
                        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) || w < 90 || h < 160 || w > 8192 || h > 8192)
                            return (null, "--window wants WIDTHxHEIGHT between 90x160 and 8192x8192, not " + v);
                        o = o with { Width = w, Height = h };
                        break;
                    default: return (null, "Unknown option " + args[i]);
                }
            }
            catch (FormatException e) { return (null, e.Message); }
        }
        if (o.ExportDir != null && !o.Gallery) return (null, "--export goes with --gallery");
        return (o, null);
    }
}
