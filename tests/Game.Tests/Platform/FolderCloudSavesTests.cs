/*
 * Tests FolderCloudSaves, which keeps a save in a folder as two parts: a save file named after the
 * checksum of its content, and a checksum file that points to it by name. Upload writes both, and
 * Fetch follows the checksum file back and answers None, Found or Refused with a reason. The tests
 * upload small snapshots, spoil one of the two files by hand and check what Fetch says. They also
 * check that a failed upload leaves the earlier save readable.
 */
using System.Text;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Platform;

public sealed class FolderCloudSavesTests : IDisposable
{
    readonly TestFolder folder = new(typeof(FolderCloudSavesTests));
    readonly LogCapture log = new();

    public FolderCloudSavesTests() => PlayerPrefs.UseStore(new MemoryPrefsStore());

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Builds the bytes of a small save, with the coins in both the field and the preference map.
    /// The same coins must give the same bytes each time, because tests compare a second snapshot
    /// with the stored file and work out a file name from it. The default device 77 matches the
    /// writer id passed to Upload.
    /// </summary>
    static byte[] Snapshot(int coins, int device = 77)
    {
        var record = new PrefsSaveFile { deviceID = device, coins = coins, totalBooks = 1 };
        record.intPrefs[WalletKeys.Coins] = coins;
        record.stringPrefs[PotKeys.LastIngredientName] = "Steam";
        record.FillExtraIntPrefs();
        return PrefsSaveFileBytes.ToBytes(record)!;
    }

    /// <summary>
    /// The file name changes with the content, so it is read from the checksum file and not
    /// assumed.
    /// </summary>
    string SavePath(FolderCloudSaves cloud)
    {
        var text = File.ReadAllText(cloud.ChecksumPath);
        var name = System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("file").GetString()!;
        return Path.Combine(folder.Path, name);
    }

    [Fact]
    public void An_empty_folder_holds_no_save()
    {
        // Nothing creates "cloud" here, so a folder that is not there counts as no save and not as
        // an error.
        Assert.Equal(CloudFetchResult.None, new FolderCloudSaves(folder.File("cloud")).Fetch().result);
    }

    [Fact]
    public void A_save_comes_back_as_sent_and_keeps_its_identity_across_uploads()
    {
        var cloud = new FolderCloudSaves(folder.Path);
        var first = cloud.Upload(Snapshot(10), 77);
        var second = cloud.Upload(Snapshot(20), 77);
        var third = cloud.Upload(Snapshot(30), 77);

        var fetched = cloud.Fetch();
        Assert.Equal(CloudFetchResult.Found, fetched.result);
        Assert.Equal(30, fetched.snapshot!.coins);
        Assert.Equal(third.identity, fetched.identity);
        Assert.NotEqual(second.identity, third.identity);
        // The part of the identity before the slash stays the same from upload to upload, while
        // the whole identity changes with a new save.
        Assert.Equal(first.identity!.Split('/')[0], third.identity!.Split('/')[0]);
        Assert.Equal(Snapshot(30), File.ReadAllBytes(SavePath(cloud)));
        // The save just replaced stays for a reader still on it; older ones and temporary files go.
        Assert.Equal(2, Directory.GetFiles(folder.Path, "brewhaven-save-*.json").Length);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    /// <summary>
    /// Pairs a kind of damage, carried out in the switch below, with words the refusal must
    /// contain.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "truncated", "cut short" },
        { "tampered", "changed after it was written" },
        { "longer", "longer than written" },
        { "missing", "is missing" },
        { "foreign", "is not a Brewhaven cloud save" },
        { "newer", "newer version of the game" },
        { "elsewhere", "checksum file is damaged" },
        { "other writer", "does not match its checksum file" },
        { "garbage", "is not a Brewhaven cloud save" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_foreign_save_is_refused_with_one_clear_line(string damage, string reason)
    {
        var cloud = new FolderCloudSaves(folder.Path);
        cloud.Upload(Snapshot(10), 77);
        var save = SavePath(cloud);
        // The replacements below have to match the text exactly: the checksum file has a space
        // after its colons and the save has none. A replacement that finds nothing would leave the
        // save whole, and Fetch would accept it.
        var manifest = File.ReadAllText(cloud.ChecksumPath);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(save, File.ReadAllBytes(save)[..^20]); break;
            // 10 becomes 99, so the length stays the same and only the checksum can tell.
            case "tampered":
                var bytes = File.ReadAllBytes(save);
                var text = Encoding.UTF8.GetString(bytes).Replace("\"DerpyCounts\":10", "\"DerpyCounts\":99");
                File.WriteAllText(save, text);
                break;
            // JSON allows a space at the end, so parsing would not notice; the length does.
            case "longer": File.AppendAllText(save, " "); break;
            case "missing": File.Delete(save); break;
            case "foreign": File.WriteAllText(cloud.ChecksumPath, manifest.Replace("\"Brewhaven\"", "\"Potionopolis\"")); break;
            case "newer": File.WriteAllText(cloud.ChecksumPath, manifest.Replace("\"format\": 1", "\"format\": 7")); break;
            // The name now leads out of the folder. It must be refused as damage, not followed.
            case "elsewhere":
                File.WriteAllText(cloud.ChecksumPath, manifest.Replace(Path.GetFileName(save), "../../prefs.db"));
                break;
            // The save itself is untouched. Its device is 77, which no longer agrees with the 78
            // in the checksum file.
            case "other writer": File.WriteAllText(cloud.ChecksumPath, manifest.Replace("\"writtenBy\": 77", "\"writtenBy\": 78")); break;
            case "garbage": File.WriteAllText(cloud.ChecksumPath, "\u0001\u0002 not json"); break;
        }

        var fetched = cloud.Fetch();

        Assert.Equal(CloudFetchResult.Refused, fetched.result);
        Assert.Null(fetched.snapshot);
        Assert.StartsWith("The cloud save in " + folder.Path + " was not used: ", fetched.problem);
        Assert.Contains(reason, fetched.problem);
    }

    [Fact]
    public void A_save_of_a_newer_format_inside_a_whole_checksum_is_refused()
    {
        var cloud = new FolderCloudSaves(folder.Path);
        // The format is changed before the upload, so length and checksum fit the altered bytes.
        // Only the format number inside the save can give it away.
        var newer = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Snapshot(10)).Replace("\"format\":1", "\"format\":2"));
        cloud.Upload(newer, 77);

        var fetched = cloud.Fetch();

        Assert.Equal(CloudFetchResult.Refused, fetched.result);
        Assert.Contains("newer version of the game (save format 2", fetched.problem);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_and_keeps_the_last_save()
    {
        var cloud = new FolderCloudSaves(folder.Path);
        cloud.Upload(Snapshot(10), 77);
        // A folder where the save file should go: the disk refuses the move.
        var blocked = Path.Combine(folder.Path, "brewhaven-save-" + FolderCloudSaves.Checksum(Snapshot(20))[..16] + ".json");
        // The name has to be the one Upload will choose, the prefix and the first 16 characters of
        // the checksum of the same bytes, or nothing would be in its way.
        Directory.CreateDirectory(blocked);

        var sent = cloud.Upload(Snapshot(20), 77);

        Assert.False(sent.ok);
        Assert.Contains("cannot be written", sent.problem);
        // The checksum file must still name the 10 coin save, so it may not change before the new
        // save is in place. The temporary file of the failed attempt has to be gone too.
        Assert.Equal(10, cloud.Fetch().snapshot!.coins);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }
}
