using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Brewhaven.Art;

/// <summary>The TrueType files that the build copies to assets/fonts.</summary>
public enum AssetFont
{
    /// <summary>Fredoka Bold: titles, buttons and big numbers in Latin scripts.</summary>
    LatinDisplay,
    /// <summary>Fredoka SemiBold: smaller Latin labels that still want the rounded face.</summary>
    LatinDisplayLight,
    /// <summary>Noto Sans SC Bold: display text in Chinese (simplified and traditional).</summary>
    ChineseBold,
    /// <summary>Noto Sans SC Regular: running Chinese text; also covers Latin and basic Cyrillic.</summary>
    ChineseRegular,
    /// <summary>Nunito Black: display text in Cyrillic, which Fredoka lacks.</summary>
    CyrillicDisplay,
    /// <summary>Nunito ExtraBold: smaller Cyrillic labels.</summary>
    CyrillicDisplayLight,
}

/// <summary>
/// Full paths of the fonts and emoji pictures copied next to the executable. A missing file
/// gives null and one error line, so the caller can fall back to a drawn placeholder.
/// </summary>
public static class AssetFiles
{
    static string? root;

    // One line per missing file is enough; callers that ask every frame would flood the log.
    static readonly ConcurrentDictionary<string, byte> reported = new(StringComparer.Ordinal);

    /// <summary>The asset folder; defaults to "assets" beside the executable. Set null to go back to it.</summary>
    [AllowNull]
    public static string Root
    {
        get => root ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => root = value;
    }

    public static string? FontPath(AssetFont font)
    {
        string? file = font switch
        {
            AssetFont.LatinDisplay => "Fredoka_700Bold.ttf",
            AssetFont.LatinDisplayLight => "Fredoka_600SemiBold.ttf",
            AssetFont.ChineseBold => "NotoSansSC_700Bold.ttf",
            AssetFont.ChineseRegular => "NotoSansSC_400Regular.ttf",
            AssetFont.CyrillicDisplay => "Nunito_900Black.ttf",
            AssetFont.CyrillicDisplayLight => "Nunito_800ExtraBold.ttf",
            _ => null,
        };
        if (file == null)
        {
            Debug.LogError("No font file is known for font " + font);
            return null;
        }
        return Existing(Path.Combine(Root, "fonts", file), "Font");
    }

    /// <summary>
    /// The picture named as in the emoji package: lower-case hex code points joined by '-',
    /// e.g. "1f9ea" (test tube) or "1f9d9-200d-2640-fe0f"; ".webp" may be given or left off.
    /// </summary>
    public static string? EmojiPath(string name)
    {
        string stem = (name ?? "").Trim().ToLowerInvariant();
        if (stem.EndsWith(".webp", StringComparison.Ordinal)) stem = stem[..^".webp".Length];
        if (!IsEmojiName(stem))
        {
            Debug.LogError("Not an emoji picture name: \"" + name + "\"");
            return null;
        }
        return Existing(Path.Combine(Root, "emoji", stem + ".webp"), "Emoji picture");
    }

    // Only the package's own alphabet, so a name can never climb out of the folder.
    static bool IsEmojiName(string stem)
    {
        if (stem.Length == 0) return false;
        foreach (char c in stem)
        {
            bool ok = c is (>= '0' and <= '9') or (>= 'a' and <= 'f') or '-' or '_';
            if (!ok) return false;
        }
        return true;
    }

    static string? Existing(string path, string what)
    {
        if (File.Exists(path)) return path;
        if (reported.TryAdd(path, 0)) Debug.LogError(what + " missing: " + path);
        return null;
    }
}
