/*
 * Exercises the progress snapshot. GatherFromStore reads the preference store into a
 * PrefsSaveFile, ReplaceFor brings the store in line with another snapshot, and PrefsSaveFileBytes
 * turns a snapshot into JSON bytes and back, refusing bytes it cannot accept. Tests usually fill
 * PlayerPrefs, call Gathered and compare the result. The store, DateEvents and the current culture
 * are shared static state, so the constructor sets them afresh before each test and Dispose cleans
 * up after it.
 */
using System.Globalization;
using System.Text;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Save;

public sealed class PrefsSaveFileTests : IDisposable
{
    /// <summary>
    /// A fixed clock for GatherFromStore, which makes the device ID predictable because that ID
    /// comes from the ticks.
    /// </summary>
    static readonly DateTime Now = new(2026, 5, 1, 9, 30, 0, DateTimeKind.Local);
    readonly LogCapture log = new();
    readonly Swaps swaps = new();

    public PrefsSaveFileTests()
    {
        // Dates are stored as text in the current culture, so the culture is pinned before a test
        // writes any.
        swaps.Use(() => CultureInfo.CurrentCulture, c => CultureInfo.CurrentCulture = c, new CultureInfo("en-US"));
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        DateEvents.Reset();
    }

    public void Dispose()
    {
        swaps.Dispose();
        log.Dispose();
        DateEvents.Reset();
    }

    /// <summary>
    /// Reads the store as it is at the moment of the call, so a test can play two devices: fill,
    /// gather, change the store, gather again.
    /// </summary>
    static PrefsSaveFile Gathered()
    {
        var snapshot = new PrefsSaveFile();
        snapshot.GatherFromStore(Now);
        return snapshot;
    }

    [Fact]
    public void The_first_snapshot_makes_the_install_identity_and_later_ones_keep_it()
    {
        var first = Gathered();
        // A tick count is far beyond the int range, so the ID is its low 32 bits and may be
        // negative.
        Assert.Equal(unchecked((int)Now.Ticks), first.deviceID);
        Assert.Equal(first.deviceID, PlayerPrefs.GetInt(SnapshotKeys.DeviceId));

        // A new object and a time three days later would give other ticks, so an equal ID can only
        // come from the store.
        var later = new PrefsSaveFile();
        later.GatherFromStore(Now.AddDays(3));
        Assert.Equal(first.deviceID, later.deviceID);
    }

    [Fact]
    public void Gathering_counts_the_collection_and_copies_only_the_keys_of_the_progress()
    {
        PlayerPrefs.SetInt(WalletKeys.Coins, 1200);
        PlayerPrefs.SetInt(WalletKeys.Gems, 15);
        PlayerPrefs.SetInt(BookStoreKeys.Owned(Books.Book_3), 1);
        PlayerPrefs.SetInt(RoomKeys.Count(Books.Book_1), 50);
        PlayerPrefs.SetInt(RoomKeys.Count(Books.Book_3), 30);
        for (var i = 0; i < 3; i++) PlayerPrefs.SetInt(MarketKeys.Pot(i), 1);
        foreach (var n in new[] { 0, 4, 7, 38, 39 }) PlayerPrefs.SetInt(AlchemistSkinKeys.Unlocked(n), 1);
        // IDs run from 0 to 61 because MaxItems is 62, so this key of the last book sits at the
        // very end of the range.
        PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_6, 61, 61), 1);
        // Stored as 0 on purpose: the snapshot must copy a key because it exists, not because its
        // value is above zero.
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_2, 12), 0);
        PlayerPrefs.SetInt(LogKeys.Field(LogKeys.EventFive, Books.Book_6, LogKeys.DiscoverType), 2);
        PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
        PlayerPrefs.SetFloat(SoundKeys.MusicLevel, 0.4f);
        PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 62, 0), 1); // past the IDs a book can have

        var snapshot = Gathered();

        // Three pots and five skins were set above. Books come to 2 because one counts without
        // being bought, and ingredients are the sum of the per-book counts, 50 + 30 = 80.
        Assert.Equal((3, 2, 5, 80, 1200, 15), (snapshot.pots, snapshot.totalBooks, snapshot.wizards, snapshot.totalIngredients, snapshot.coins, snapshot.gems));
        Assert.Equal(1, snapshot.intPrefs[PotKeys.Tried(Books.Book_6, 61, 61)]);
        Assert.Equal(0, snapshot.intPrefs[RoomKeys.Ingredient(Books.Book_2, 12)]);
        Assert.Equal(2, snapshot.intPrefs["LOGEVENT_FIVE_Book_6_DISCOVERTYPE"]);
        Assert.Equal(1, snapshot.intPrefs[TutorialKeys.Tutorial]);
        Assert.False(snapshot.intPrefs.ContainsKey(SoundKeys.MusicLevel));
        Assert.False(snapshot.intPrefs.ContainsKey("TRY_Book_1__62_0"));
        Assert.False(snapshot.intPrefs.ContainsKey(SnapshotKeys.DeviceId));
        Assert.Equal(["totalGameTime", "coins", "gems", "pots", "wizards", "totalBooks", "totalIngredients"], snapshot.extraIntPrefs.Keys);
        Assert.Equal(1200, snapshot.extraIntPrefs["coins"]);
    }

    [Fact]
    public void With_no_book_bought_there_is_one_book()
    {
        Assert.Equal(1, Gathered().totalBooks);
    }

    [Fact]
    public void The_saved_dates_travel_with_their_slots_and_the_culture_they_were_written_in()
    {
        // Replaces the constructor's en-US, so the date below is written day first.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, new DateTime(2030, 3, 14, 17, 6, 7, DateTimeKind.Local));
        PlayerPrefs.SetString(PotKeys.LastIngredientName, "Fire");

        var snapshot = Gathered();

        // One saved date takes three entries: a numbered slot naming the key, the date text under
        // that key, and a copy of the text prefixed with its culture.
        Assert.Equal(CookingKeys.PotCookingValue, snapshot.stringPrefs["SavedTime_Key_0"]);
        Assert.Equal("14.03.2030 17:06:07", snapshot.stringPrefs[CookingKeys.PotCookingValue]);
        Assert.Equal("de-DE|14.03.2030 17:06:07", snapshot.stringPrefs[DateKeys.WrittenIn(CookingKeys.PotCookingValue)]);
        Assert.Equal("Fire", snapshot.stringPrefs[PotKeys.LastIngredientName]);
    }

    /// <summary>The device holds <paramref name="device"/> coins, the applied snapshot <paramref name="applied"/>.</summary>
    [Theory]
    [InlineData(800, 500, 800)]
    [InlineData(800, 900, 900)]
    [InlineData(800, 800, 800)]
    public void Applying_keeps_the_larger_number(int device, int applied, int stored)
    {
        // Both snapshots come from the same store, so the applied amount is set and gathered
        // before the device amount overwrites it.
        PlayerPrefs.SetInt(WalletKeys.Coins, applied);
        var other = Gathered();
        PlayerPrefs.SetInt(WalletKeys.Coins, device);

        // The receiver is the device's own snapshot and the argument is the one being applied.
        // With 800 on the device, an applied 500 leaves 800 and an applied 900 raises it to 900.
        Gathered().ReplaceFor(other);

        Assert.Equal(stored, PlayerPrefs.GetInt(WalletKeys.Coins));
    }

    [Fact]
    public void Applying_adds_what_only_the_snapshot_has_removes_what_only_the_device_has_and_leaves_the_rest()
    {
        PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 1, 2), 1);
        PlayerPrefs.SetString(PotKeys.LastIngredientName, "Steam");
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 9), 0);
        var other = Gathered();
        // Set on the object rather than in the store; applying must write it under
        // CloudKeys.TotalSaveTime.
        other.totalGameTime = 90_000;
        // Clearing the store turns it into the second device, so it has to happen after the first
        // snapshot is gathered.
        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 3, 9), 1);
        // The two orders of a pair are separate keys, and both must go.
        PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 9, 3), 1);
        PlayerPrefs.SetString(PotKeys.LastIngredientName, "Mud");
        PlayerPrefs.SetFloat(SoundKeys.MusicLevel, 0.3f);
        var device = Gathered();

        device.ReplaceFor(other);

        Assert.True(PlayerPrefs.HasKey(PotKeys.Tried(Books.Book_1, 1, 2)));
        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 9)));
        Assert.False(PlayerPrefs.HasKey("TRY_Book_1__3_9"));
        Assert.False(PlayerPrefs.HasKey("TRY_Book_1__9_3"));
        Assert.Equal("Steam", PlayerPrefs.GetString(PotKeys.LastIngredientName));
        Assert.Equal(0.3f, PlayerPrefs.GetFloat(SoundKeys.MusicLevel));
        Assert.Equal(90_000, PlayerPrefs.GetInt(CloudKeys.TotalSaveTime));
        // Applying empties the receiver's dictionaries, so it cannot serve as a snapshot
        // afterwards; gather a new one.
        Assert.Empty(device.intPrefs);
        Assert.Empty(device.stringPrefs);
    }

    [Fact]
    public void Filling_from_dictionaries_sets_the_named_counters_and_keeps_the_rest_as_extras()
    {
        var record = new PrefsSaveFile();
        record.FillDictionariesFromCloud(
            new Dictionary<string, string> { [PotKeys.LastIngredientName] = "Fire" },
            new Dictionary<string, long> { [WalletKeys.Coins] = 120 },
            new Dictionary<string, long> { ["coins"] = 120, ["totalGameTime"] = 4000, ["mystery"] = 7, ["gems"] = 5_000_000_000 },
            "ignored");

        // The named counters come from the third dictionary. Its gems value, 5,000,000,000, does
        // not fit an int and is capped at int.MaxValue instead of wrapping round.
        Assert.Equal((120, 4000, int.MaxValue), (record.coins, record.totalGameTime, record.gems));
        Assert.Equal(7, record.extraIntPrefs["mystery"]);
        Assert.Equal(120, record.intPrefs[WalletKeys.Coins]);
        Assert.Contains("coins .- 120", log.All);
        Assert.Contains(log.All, l => l.EndsWith("-FillDictionariesFromCloud END", StringComparison.Ordinal));
    }

    [Fact]
    public void A_late_game_snapshot_comes_back_from_its_bytes_whole()
    {
        LateGame.Fill(seed: 3);
        PlayerPrefs.SetString(SnapshotKeys.LastSave, DateEvents.DateToString(new DateTime(2026, 4, 2, 8, 0, 0, DateTimeKind.Local)));
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, new DateTime(2030, 3, 14, 17, 6, 7, DateTimeKind.Local));
        var snapshot = Gathered();
        snapshot.totalGameTime = 123_456;
        // The game time changed after gathering, so the extras are filled again to carry 123,456
        // as well.
        snapshot.FillExtraIntPrefs();

        var back = PrefsSaveFileBytes.FromBytes(PrefsSaveFileBytes.ToBytes(snapshot));

        Assert.True(back.SameProgressAs(snapshot));
        Assert.Equal(snapshot.extraIntPrefs, back.extraIntPrefs);
        Assert.Equal((snapshot.deviceID, snapshot.totalGameTime, snapshot.dateSaved), (back.deviceID, back.totalGameTime, back.dateSaved));
        // Guards the test itself: with a nearly empty store the round trip would prove little.
        Assert.True(snapshot.intPrefs.Count > 5000);
        Assert.Null(PrefsSaveFileBytes.ToBytes(null));
    }

    /// <summary>
    /// Pairs an input with a fragment of the expected message. The rows cover broken JSON, another
    /// game's name, a higher format, numbers that are fractional or, like 4294967296, too large for
    /// an int, keys outside the snapshot, a date slot naming a coin key, a repeated key and a
    /// missing counter.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "not json at all", "not a readable save" },
        { """{"game":"Brewhaven","format":1,"stringPrefs":{""", "not a readable save" },
        { """{"game":"Otherhaven","format":1}""", "not a Brewhaven save" },
        { """[1,2,3]""", "not a readable save" },
        { Save(format: 2), "newer version of the game" },
        { Save(ints: """ "TRY_Book_1__1_2": 1.5 """), "not a whole number" },
        { Save(ints: """ "TRY_Book_1__1_2": 4294967296 """), "not a whole number" },
        { Save(ints: """ "MUSIC_LEVEL": 1 """), "\"MUSIC_LEVEL\", which no save holds" },
        { Save(texts: """ "SavedTime_Key_0": "DerpyCounts", "DerpyCounts": "1/1/2030" """), "not a date key" },
        { Save(texts: """ "CanDownload": "1" """), "which no save holds" },
        { Save(texts: """ "LAST_INGREDIENT_NAME": 5 """), "not a text" },
        { Save(ints: """ "DerpyCounts": 1, "DerpyCounts": 2 """), "twice" },
        { Save().Replace("\"coins\":0,", ""), "\"coins\" is missing" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Bytes_that_are_no_snapshot_of_this_game_are_refused_with_a_reason(string json, string reason)
    {
        var e = Assert.Throws<SnapshotRefusedException>(() => PrefsSaveFileBytes.FromBytes(Encoding.UTF8.GetBytes(json)));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_snapshot_written_by_hand_the_way_the_game_writes_it_is_taken()
    {
        // The date text "x" is accepted: reading the bytes checks that the slot names a date key,
        // not that its text parses as a date.
        var record = PrefsSaveFileBytes.FromBytes(Encoding.UTF8.GetBytes(Save(ints: """ "DerpyCounts": 40 """, texts: """ "SavedTime_Key_0": "GOLDEN_CAT", "GOLDEN_CAT": "x" """)));
        Assert.Equal(40, record.intPrefs[WalletKeys.Coins]);
        Assert.Equal("GOLDEN_CAT", record.stringPrefs["SavedTime_Key_0"]);
    }

    /// <summary>
    /// Builds the smallest complete save. The ints and texts arguments are pasted in raw as the
    /// inside of a JSON object, so callers write the quotes and commas themselves, which also lets
    /// them repeat a key.
    /// </summary>
    static string Save(int format = 1, string ints = "", string texts = "") =>
        "{\"game\":\"Brewhaven\",\"format\":" + format + ",\"dateSaved\":\"0001-01-01T00:00:00.0000000\",\"stringPrefs\":{" + texts + "},\"intPrefs\":{" + ints
        + "},\"extraIntPrefs\":{},\"totalGameTime\":0,\"deviceID\":5,\"coins\":0,\"gems\":0,\"pots\":0,\"wizards\":0,\"totalBooks\":1,\"totalIngredients\":0}";
}
