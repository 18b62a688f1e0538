using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>
/// Every key the game may store, read off the key classes of this folder (each public static
/// class named "…Keys"): their constant keys as they stand, and each key-making method as a
/// pattern, its book named by any book, its numbers by any number and its other texts by any of
/// the constants or keys already known (a saved date's culture key is made from another key). A
/// key class added later is covered the moment it is compiled, with no list to keep up.
/// </summary>
public static class KnownKeys
{
    const string BookHole = "\u0001B\u0001", NumberHole = "\u0001N\u0001", TextHole = "\u0001T\u0001";
    const int BookSentinel = 7_000_001, NumberSentinel = 8_000_002;

    static readonly Lazy<Regex> pattern = new(Build);

    /// <summary>The key classes the patterns are read from.</summary>
    public static IReadOnlyList<Type> KeyClasses { get; } = typeof(KnownKeys).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(KnownKeys).Namespace && t.Name.EndsWith("Keys", StringComparison.Ordinal)
            && t != typeof(KnownKeys) && t.IsAbstract && t.IsSealed && t.IsPublic)
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    /// <summary>The fixed keys and key parts the key classes declare, in a stable order.</summary>
    public static IReadOnlyList<string> Constants { get; } = KeyClasses
        .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(f => f.IsLiteral && f.FieldType == typeof(string))
        .Select(f => (string)f.GetRawConstantValue()!)
        .Where(s => s.Length > 0)
        .Distinct()
        .ToArray();

    /// <summary>True when <paramref name="key"/> is one the game writes.</summary>
    public static bool IsKnown(string key) => pattern.Value.IsMatch(key);

    static Regex Build()
    {
        var constants = Constants;
        var makers = KeyClasses
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(m => m.ReturnType == typeof(string) && m.GetParameters().Length > 0 && m.GetParameters().All(p => Fillable(p.ParameterType)))
            .ToList();

        var books = "(?:" + string.Join("|", Enum.GetNames<Books>().Select(Regex.Escape)) + ")";
        // Texts a maker is given are fixed keys or parts of keys: the constants first, then what
        // the makers build from them, for a key made from another made key.
        var known = constants.Select(Regex.Escape).ToList();
        for (var pass = 0; pass < 2; pass++)
        {
            var text = "(?:" + string.Join("|", known) + ")";
            var next = constants.Select(Regex.Escape).ToList();
            foreach (var maker in makers) next.Add(Shape(maker, books, text));
            known = next.Distinct().ToList();
        }
        return new Regex("^(?:" + string.Join("|", known) + ")$", RegexOptions.CultureInvariant | RegexOptions.Compiled);
    }

    static bool Fillable(Type t) => t == typeof(int) || t == typeof(string) || t == typeof(Books);

    /// <summary>The key a maker writes, with its arguments turned into holes.</summary>
    static string Shape(MethodInfo maker, string books, string text)
    {
        var args = maker.GetParameters().Select(p =>
            p.ParameterType == typeof(int) ? NumberSentinel
            : p.ParameterType == typeof(Books) ? (object)(Books)BookSentinel
            : p.Name?.Contains("book", StringComparison.OrdinalIgnoreCase) == true ? BookHole
            : TextHole).ToArray();
        string made;
        try { made = (string)maker.Invoke(null, args)!; }
        catch (TargetInvocationException) { return "(?!)"; } // a maker that checks its arguments cannot be read this way
        made = made.Replace(BookSentinel.ToString(System.Globalization.CultureInfo.InvariantCulture), BookHole, StringComparison.Ordinal)
            .Replace(NumberSentinel.ToString(System.Globalization.CultureInfo.InvariantCulture), NumberHole, StringComparison.Ordinal);
        var shaped = new StringBuilder();
        foreach (var part in Regex.Split(made, "(\u0001.\u0001)"))
            shaped.Append(part switch
            {
                BookHole => books,
                NumberHole => "-?[0-9]+",
                TextHole => text,
                _ => Regex.Escape(part),
            });
        return shaped.ToString();
    }
}
