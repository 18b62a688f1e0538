/*
 * Turns the type references found in the compiled game into arrows between top-level folders and
 * asserts rules on them. TypeReferences supplies the type pairs, Folder shortens their namespaces,
 * and FolderArrows drops pairs that stay inside one folder. Three tests filter or walk those
 * arrows; the other two use reflection on the game and engine assemblies. A failing arrow or
 * component test lists the offending types by name.
 */
using Brewhaven.Core;
using Brewhaven.Engine.Core;

namespace Brewhaven.Game.Tests.Architecture;

/// <summary>
/// Keeps the game's folders pointing one way, read off the compiled assembly so that a
/// fully-qualified name or a using alias cannot slip past.
/// </summary>
public class ArchitectureTests
{
    const string Root = "Brewhaven.";

    // The floor and the providers, and all that each may name (the generated tables count as
    // shared vocabulary). Every other folder is a behaviour
    // and may name anything but the scenes.
    static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Core"] = ["Sheets"],
        ["Save"] = ["Core", "Sheets"],
        ["Art"] = ["Core", "Sheets"],
        ["Data"] = ["Core", "Save", "Art", "Sheets"],
        ["Platform"] = ["Core", "Save", "Data", "Sheets"],
        ["UI"] = ["Core", "Save", "Data", "Platform", "Art", "Sheets"],
    };

    /// <summary>
    /// Read on first use and then shared, since walking each method body of the assembly is the
    /// slow part.
    /// </summary>
    static readonly Lazy<TypeReferences> Game = new(() => new TypeReferences(typeof(Books).Assembly.Location));

    /// <summary>
    /// "Brewhaven.Save.Slots" gives "Save". A namespace without the root and its dot comes back
    /// whole, and an empty one stays empty, which FolderArrows filters out.
    /// </summary>
    static string Folder(string ns) => ns.StartsWith(Root, StringComparison.Ordinal) ? ns[Root.Length..].Split('.')[0] : ns;

    static IEnumerable<(string From, string To, string Arrow)> FolderArrows() =>
        Game.Value.Arrows
            .Select(a => (From: Folder(TypeReferences.NamespaceOf(a.From)), To: Folder(TypeReferences.NamespaceOf(a.To)), Arrow: a.From.FullName + " -> " + a.To.FullName))
            .Where(a => a.From != a.To && a.From != "" && a.To != "");

    [Fact]
    public void NothingNamesTheScenes()
    {
        var wrong = FolderArrows().Where(a => a.To == "Scenes").Select(a => a.Arrow).Order();
        Assert.Empty(wrong);
    }

    [Fact]
    public void TheFloorAndTheProvidersNameOnlyWhatLiesBelowThem()
    {
        // Folders that have no entry in Allowed pass here; the rule against naming the scenes is
        // checked separately above.
        var wrong = FolderArrows()
            .Where(a => Allowed.TryGetValue(a.From, out var may) && !may.Contains(a.To))
            .Select(a => a.Arrow).Order();
        Assert.Empty(wrong);
    }

    [Fact]
    public void NoFolderIsReachedBackFromWhatItNames()
    {
        // Folder graph: each folder mapped to the distinct folders it names.
        var edges = FolderArrows().GroupBy(a => a.From).ToDictionary(g => g.Key, g => g.Select(a => a.To).ToHashSet());
        var cycles = new List<string>();
        // For an arrow A to B, a way back from B to A is a cycle. Each starting arrow gets its own
        // visited set, and a two-folder cycle is reported once from either side. At most three
        // type pairs are quoted per arrow.
        foreach (var (from, targets) in edges)
            foreach (var to in targets)
                if (Reaches(edges, to, from, new HashSet<string>()))
                    cycles.Add(from + " -> " + to + " -> ... -> " + from + ": " + string.Join("; ", FolderArrows().Where(a => a.From == from && a.To == to).Select(a => a.Arrow).Distinct().Take(3)));
        Assert.Empty(cycles.Order());
    }

    [Fact]
    public void TheFloorHoldsNoComponents()
    {
        var floor = new[] { "Core", "Save", "Data", "Platform" };
        var components = typeof(Books).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && floor.Contains(Folder(t.Namespace ?? "")))
            .Select(t => t.FullName).Order();
        Assert.Empty(components);
    }

    [Fact]
    public void TheEngineNamesNothingOfTheGame()
    {
        var engine = typeof(GameObject).Assembly;
        Assert.DoesNotContain(engine.GetReferencedAssemblies(), a => a.Name == typeof(Books).Assembly.GetName().Name);
    }

    /// <summary>
    /// Depth-first search. The target test comes before the visited test, and visited stops the
    /// walk from circling in a loop that does not contain the target. A folder with no outgoing
    /// arrows ends its branch.
    /// </summary>
    static bool Reaches(Dictionary<string, HashSet<string>> edges, string from, string target, HashSet<string> visited)
    {
        if (from == target) return true;
        if (!visited.Add(from) || !edges.TryGetValue(from, out var next)) return false;
        return next.Any(n => Reaches(edges, n, target, visited));
    }
}
