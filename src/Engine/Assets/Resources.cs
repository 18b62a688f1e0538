using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Assets;

/// <summary>
/// Assets by path ("Book_3/17", "FixedFonts/Cyr"). Providers are registered by path prefix; the
/// longest matching prefix serves the path. An asset is made on first use and kept for the life
/// of the process.
/// </summary>
public static class Resources
{
    /// <summary>Makes the asset at <c>path</c> (the part after the prefix is given too) as the asked type, or null.</summary>
    public delegate object? Provider(string path, string rest, Type type);

    // Both live for the process and are not reset: what was loaded stays loaded, beside the providers that made it.
    static readonly List<(string prefix, Provider provider)> providers = new();
    static readonly Dictionary<(string, Type), object?> cache = new();

    public static void AddProvider(string prefix, Provider provider)
    {
        providers.RemoveAll(p => p.prefix == prefix);
        providers.Add((prefix, provider));
        providers.Sort((a, b) => b.prefix.Length.CompareTo(a.prefix.Length));
    }

    /// <summary>The asset at <paramref name="path"/>, or null with one log line when nothing provides it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = (path, typeof(T));
        if (cache.TryGetValue(key, out var hit)) return hit as T;
        T? made = null;
        foreach (var (prefix, provider) in providers)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            try { made = provider(path, path[prefix.Length..], typeof(T)) as T; }
            catch (Exception e) { Debug.LogError("Loading resource " + path + " failed: " + e.Message); }
            break;
        }
        if (made == null) Debug.LogError("Resource not found: " + path + " (" + typeof(T).Name + ")");
        cache[key] = made;
        return made;
    }

    /// <summary>True when some provider answers for the path (without logging a miss).</summary>
    public static bool Exists<T>(string path) where T : class
    {
        if (cache.TryGetValue((path, typeof(T)), out var hit)) return hit != null;
        foreach (var (prefix, provider) in providers)
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                try
                {
                    var made = provider(path, path[prefix.Length..], typeof(T));
                    cache[(path, typeof(T))] = made;
                    return made is T;
                }
                catch (Exception) { return false; }
            }
        return false;
    }

    /// <summary>
    /// Forgets what was loaded at <paramref name="path"/> (every type), so the next load makes it
    /// afresh; its pictures are let go unless something else loaded still shows them. For art seen
    /// rarely, such as the gallery's pages; whatever still holds the asset must not draw it again.
    /// </summary>
    public static void Unload(string path)
    {
        List<Texture2D>? dropped = null;
        foreach (var key in cache.Keys.Where(k => k.Item1 == path).ToList())
        {
            if (TextureOf(cache[key]) is { } tex) (dropped ??= new()).Add(tex);
            cache.Remove(key);
        }
        if (dropped == null) return;
        // Pictures painted as one sheet are shared between paths.
        var stillShown = cache.Values.Select(TextureOf).Where(t => t != null).ToHashSet();
        foreach (var tex in dropped.Distinct())
            if (!stillShown.Contains(tex)) tex.Release();
    }

    static Texture2D? TextureOf(object? asset) => asset switch
    {
        Texture2D t => t,
        Sprite s => s.texture as Texture2D,
        _ => null,
    };

    internal static void Reset(bool keepProviders)
    {
        cache.Clear();
        if (!keepProviders) providers.Clear();
    }
}
