using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>The sprite sheets that rich text can place inline by name and index (a gem beside a price).</summary>
public static class TextSprites
{
    static readonly Dictionary<string, IReadOnlyList<Sprite>> sheets = new();
    // The game lends its sheets again each time it starts.
    static readonly ProcessState processState = ProcessState.Register(() => sheets.Clear());

    /// <summary>Registers a sheet; the name "" is the sheet used when a tag names none.</summary>
    public static void Register(string name, IReadOnlyList<Sprite> sprites) => sheets[name] = sprites;

    public static Sprite? Get(string? name, int index) =>
        sheets.TryGetValue(name ?? "", out var s) && index >= 0 && index < s.Count ? s[index] : null;
}
