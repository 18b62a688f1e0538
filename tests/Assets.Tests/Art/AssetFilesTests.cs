/*
 * Checks that packaged fonts and emoji resolve to real files of the right format, judged by their
 * first bytes, and that bad or missing names give null plus a logged error. The failure tests run
 * the lookup inside Capture, which collects log messages while it runs. AssetFiles.Root is shared
 * static state, so the test that changes it must put it back.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Assets.Tests.Art;

public class AssetFilesTests
{
    public static TheoryData<AssetFont> AllFonts()
    {
        var data = new TheoryData<AssetFont>();
        foreach (AssetFont font in Enum.GetValues<AssetFont>()) data.Add(font);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllFonts))]
    public void Every_font_is_copied_next_to_the_tests_as_a_TrueType_file(AssetFont font)
    {
        string? path = AssetFiles.FontPath(font);

        Assert.NotNull(path);
        Assert.True(File.Exists(path), path);
        byte[] head = ReadHead(path, 4);
        // An sfnt font opens with version 1.0 as four bytes, with "OTTO" for CFF outlines, or with
        // "true" in the older Apple form.
        bool sfnt = head.SequenceEqual(new byte[] { 0, 1, 0, 0 })
            || head.SequenceEqual("OTTO"u8.ToArray())
            || head.SequenceEqual("true"u8.ToArray());
        Assert.True(sfnt, path + " does not start with a TrueType or OpenType signature");
    }

    [Fact]
    public void The_fonts_are_distinct_files()
    {
        var paths = Enum.GetValues<AssetFont>().Select(AssetFiles.FontPath).ToList();

        Assert.Equal(paths.Count, paths.Distinct().Count());
    }

    /// <summary>
    /// The name may come without its extension, in capitals, or as several code points joined by
    /// dashes.
    /// </summary>
    [Theory]
    [InlineData("1f9ea")]
    [InlineData("1F9EA.webp")]
    [InlineData("1f9d9-200d-2640-fe0f")]
    public void A_packaged_emoji_resolves_to_a_webp_picture(string name)
    {
        string? path = AssetFiles.EmojiPath(name);

        Assert.NotNull(path);
        byte[] head = ReadHead(path, 12);
        // A WebP file is a RIFF container: bytes 0 to 3 are "RIFF", 4 to 7 hold a length that
        // varies and is not compared, and 8 to 11 are "WEBP".
        Assert.Equal("RIFF"u8.ToArray(), head[..4]);
        Assert.Equal("WEBP"u8.ToArray(), head[8..12]);
    }

    [Fact]
    public void A_missing_emoji_gives_null_and_one_line_naming_the_file()
    {
        // Two lookups must log just one line, so the name has to be new: one already reported
        // earlier in the process might log nothing.
        string name = "f" + Guid.NewGuid().ToString("N");

        var lines = Capture(() =>
        {
            Assert.Null(AssetFiles.EmojiPath(name));
            Assert.Null(AssetFiles.EmojiPath(name));
        });

        var line = Assert.Single(lines, l => l.Text.Contains(name + ".webp"));
        Assert.Equal(LogType.Error, line.Type);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("../fonts/Nunito_900Black.ttf")]
    [InlineData("1f9ea/../../x")]
    [InlineData("🧪")]
    public void A_name_outside_the_package_alphabet_gives_null_and_an_error(string name)
    {
        var lines = Capture(() => Assert.Null(AssetFiles.EmojiPath(name)));

        Assert.Contains(lines, l => l.Type == LogType.Error && l.Text.Contains("\"" + name + "\""));
    }

    [Fact]
    public void A_font_missing_from_the_asset_folder_gives_null_and_a_line_naming_it()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brewhaven-assets-" + Guid.NewGuid().ToString("N"));
        // The folder is never created, so no font can be found in it. The finally block resets
        // Root even when an assertion throws, or later lookups would search here too.
        AssetFiles.Root = folder;
        try
        {
            var lines = Capture(() => Assert.Null(AssetFiles.FontPath(AssetFont.CyrillicDisplay)));

            Assert.Contains(lines, l => l.Type == LogType.Error
                && l.Text.Contains(Path.Combine(folder, "fonts", "Nunito_900Black.ttf")));
        }
        finally
        {
            AssetFiles.Root = null;
        }
    }

    static byte[] ReadHead(string path, int count)
    {
        using var stream = File.OpenRead(path);
        var head = new byte[count];
        // ReadExactly throws when the file is shorter than count, so a truncated asset fails
        // instead of comparing zero bytes.
        stream.ReadExactly(head);
        return head;
    }

    /// <summary>
    /// The event is static, so messages from other tests may be caught as well; callers therefore
    /// pick out lines by their text. The lock covers messages logged from other threads, and the
    /// caller gets a copy of the list.
    /// </summary>
    static List<(LogType Type, string Text)> Capture(Action action)
    {
        var lines = new List<(LogType, string)>();
        void Listen(LogType type, string text)
        {
            lock (lines) lines.Add((type, text));
        }
        Debug.MessageLogged += Listen;
        try
        {
            action();
        }
        finally
        {
            Debug.MessageLogged -= Listen;
        }
        lock (lines) return lines.ToList();
    }
}
