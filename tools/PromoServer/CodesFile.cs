using System.Globalization;

namespace Brewhaven.PromoServer;

/// <summary>One thing a code pays: a kind ("coins", "gems") and how many.</summary>
public sealed record Bundle(string reward_type, int quantity);

/// <summary>A code and the bundles it pays.</summary>
public sealed record PromoCode(string Code, IReadOnlyList<Bundle> Bundles);

/// <summary>
/// The codes file: one code a line, followed by pairs of a kind and an amount
/// ("welcome coins 100 gems 5"); blank lines and lines starting with # are skipped.
/// A line that cannot be read stops the server with its line number, rather than serving half a file.
/// </summary>
public static class CodesFile
{
    public const int MaxCodeLength = 64;

    /// <summary>The code as the game sends it: lower case, with every space taken out.</summary>
    public static string Normalise(string code) => code.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);

    public static IReadOnlyDictionary<string, PromoCode> Load(string path) => Parse(File.ReadAllLines(path), path);

    public static IReadOnlyDictionary<string, PromoCode> Parse(IEnumerable<string> lines, string source = "codes")
    {
        var codes = new Dictionary<string, PromoCode>(StringComparer.Ordinal);
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string Where() => source + " line " + number.ToString(CultureInfo.InvariantCulture);
            var code = Normalise(words[0]);
            if (code.Length > MaxCodeLength) throw new FormatException(Where() + ": a code is at most " + MaxCodeLength + " characters");
            if (words.Length < 3 || words.Length % 2 == 0) throw new FormatException(Where() + ": wants a code and then pairs of a kind and an amount");
            var bundles = new List<Bundle>();
            for (var i = 1; i < words.Length; i += 2)
            {
                if (!int.TryParse(words[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
                    throw new FormatException(Where() + ": \"" + words[i + 1] + "\" is not a positive whole amount");
                bundles.Add(new Bundle(words[i].ToLowerInvariant(), amount));
            }
            if (!codes.TryAdd(code, new PromoCode(code, bundles))) throw new FormatException(Where() + ": the code " + code + " is already listed");
        }
        return codes;
    }
}
