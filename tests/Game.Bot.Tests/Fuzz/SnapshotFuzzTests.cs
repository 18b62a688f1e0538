/*
 * Damages the bytes of one good cloud snapshot at random and checks that reading them either
 * throws the snapshot's own refusal or gives a record that can be applied whole. The good bytes
 * are built once, in a game fixture of their own, and shared by the generator and the tests, so
 * they must not be written to. Each readable result is applied over a new game, and the player
 * prefs are then compared with it. Two plain tests cover text that cannot be decoded and the
 * undamaged round trip.
 */
using System.Text;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Brewhaven.Game.Bot.Tests.Fuzz;

/// <summary>
/// Cloud snapshots that are damaged, cut short, padded or not ours: reading one either refuses it
/// in its own words or gives a record that is then applied whole, with only keys the game knows.
/// </summary>
public sealed class SnapshotFuzzTests
{
    /// <summary>The bytes of a snapshot some way into the game.</summary>
    static readonly Lazy<byte[]> Taken = new(() =>
    {
        using var game = new GameFixture();
        PlayerPrefs.SetInt(WalletKeys.Coins, 1234);
        PlayerPrefs.SetInt(WalletKeys.Gems, 7);
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 40);
        for (var id = 0; id < 20; id++) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        PlayerPrefs.SetInt(RoomKeys.Count(Books.Book_1), 20);
        PlayerPrefs.SetInt(BookStoreKeys.Owned(Books.Book_2), 1);
        PlayerPrefs.SetString(PotKeys.LastIngredientName, "Fairy Water");
        var record = new PrefsSaveFile();
        record.GatherFromStore(GameFixture.Opening);
        record.FillExtraIntPrefs();
        return PrefsSaveFileBytes.ToBytes(record)!;
    });

    /// <summary>A byte changed, a run cut out, junk put in, the end cut off, a number made huge, or bytes of anything.</summary>
    static readonly Gen<byte[]> Damaged =
        Gen.Choose(0, 5).SelectMany(kind => Gen.Choose(0, int.MaxValue).SelectMany(where => Gen.ArrayOf(ArbMap.Default.GeneratorFor<byte>(), 24).Select(junk =>
        {
            var file = Taken.Value;
            // Since the position is below the length, cutting here drops at least one byte, and at
            // zero leaves an empty file.
            var at = where % file.Length;
            switch (kind)
            {
                // The mask runs from 1 to 255, never 0, so the byte really changes; the copy keeps
                // the shared snapshot intact.
                case 0: { var copy = (byte[])file.Clone(); copy[at] ^= (byte)(1 + junk[0] % 255); return copy; }
                // Cuts out 1 to 40 bytes, fewer when the end of the file comes first.
                case 1: return [.. file[..at], .. file[Math.Min(file.Length, at + 1 + junk[0] % 40)..]];
                case 2: return [.. file[..at], .. junk, .. file[at..]];
                case 3: return file[..at];
                case 4:
                    var text = Encoding.UTF8.GetString(file);
                    // The nines go in front of the first digit found, so 1234 can become
                    // 999999999991234, too big for an int. With no digit left after the position,
                    // the file goes through undamaged.
                    var digit = text.IndexOfAny("0123456789".ToCharArray(), at % text.Length);
                    return digit < 0 ? file : Encoding.UTF8.GetBytes(text[..digit] + "99999999999" + text[digit..]);
                default: return junk;
            }
        })));

    [Property(MaxTest = 400)]
    public Property A_damaged_snapshot_is_refused_or_applied_whole() => Prop.ForAll(Damaged.ToArbitrary(), (byte[] bytes) =>
    {
        PrefsSaveFile snapshot;
        // Only this refusal passes; another exception from the reader fails the property.
        try { snapshot = PrefsSaveFileBytes.FromBytes(bytes); }
        catch (SnapshotRefusedException) { return; }

        using var game = new GameFixture();
        var here = new PrefsSaveFile();
        here.GatherFromStore(GameFixture.Opening);
        here.ReplaceFor(snapshot);

        var unknown = PlayerPrefs.Keys.Where(k => !KnownKeys.IsKnown(k)).ToList();
        Assert.True(unknown.Count == 0, "applied keys the game does not know: " + string.Join(", ", unknown));
        // A stored number may be above the snapshot's but not below it, while strings must match
        // exactly.
        foreach (var (key, number) in snapshot.intPrefs) Assert.True(PlayerPrefs.GetInt(key) >= number, key + " was not applied");
        foreach (var (key, text) in snapshot.stringPrefs) Assert.Equal(text, PlayerPrefs.GetString(key));
    });

    [Theory]
    [InlineData(new byte[] { 0xC3, 0x28 })] // not UTF-8
    [InlineData(new byte[] { 0x5C, 0x75, 0x64, 0x38, 0x30, 0x30 })] // \ud800, half of a pair
    public void Text_that_is_no_text_is_refused_in_its_own_words(byte[] inside)
    {
        // The bad bytes are spliced in as bytes, just before the ingredient's name, because a
        // broken sequence would not survive being put through a string.
        var text = Encoding.UTF8.GetString(Taken.Value);
        var at = text.IndexOf("Fairy", StringComparison.Ordinal);
        byte[] bytes = [.. Encoding.UTF8.GetBytes(text[..at]), .. inside, .. Encoding.UTF8.GetBytes(text[at..])];

        Assert.Throws<SnapshotRefusedException>(() => PrefsSaveFileBytes.FromBytes(bytes));
    }

    [Fact]
    public void The_snapshot_the_fuzz_starts_from_is_read_back_as_it_was()
    {
        var back = PrefsSaveFileBytes.FromBytes(Taken.Value);
        Assert.Equal(1234, back.coins);
        // Comparing the bytes as well catches a field lost in reading that the coins alone would
        // not show.
        Assert.Equal(Taken.Value, PrefsSaveFileBytes.ToBytes(back));
    }
}
