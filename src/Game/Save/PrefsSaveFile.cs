using System.Globalization;

namespace Brewhaven.Save;

/// <summary>
/// A copy of the player's progress taken from the preference store, with the summary counters
/// the cloud choice shows side by side. It is plain data: gathering reads the store, applying
/// writes it, and <see cref="PrefsSaveFileBytes"/> turns it into bytes and back.
/// </summary>
public sealed class PrefsSaveFile
{
    /// <summary>The names of the summary counters, in the order they are added.</summary>
    public static readonly IReadOnlyList<string> ExtraNames = ["totalGameTime", "coins", "gems", "pots", "wizards", "totalBooks", "totalIngredients"];

    public DateTime dateSaved;
    public Dictionary<string, string> stringPrefs = new(StringComparer.Ordinal);
    public Dictionary<string, int> intPrefs = new(StringComparer.Ordinal);
    public Dictionary<string, int> extraIntPrefs = new(StringComparer.Ordinal);
    public int totalGameTime;
    public int deviceID;
    public int coins;
    public int gems;
    public int pots;
    public int wizards;
    public int totalBooks;
    public int totalIngredients;

    /// <summary>
    /// If the store has <paramref name="prefValue"/>, adds it with its integer value to
    /// <see cref="intPrefs"/> (a key met before keeps its first value) and says true.
    /// </summary>
    public bool CheckAndSet(string prefValue)
    {
        if (!PlayerPrefs.TryGetValue(prefValue, out var stored)) return false;
        intPrefs.TryAdd(prefValue, stored.Kind == PrefKind.Int ? stored.IntValue : 0);
        return true;
    }

    /// <summary>
    /// Gathers the progress from the store into this record. <paramref name="now"/> (the
    /// device's local time) makes the install's identity on its first snapshot, which is then stored.
    /// </summary>
    public void GatherFromStore(DateTime now)
    {
        if (PlayerPrefs.TryGetValue(SnapshotKeys.DeviceId, out var id) && id.Kind == PrefKind.Int) deviceID = id.IntValue;
        else
        {
            deviceID = unchecked((int)now.Ticks);
            PlayerPrefs.SetInt(SnapshotKeys.DeviceId, deviceID);
        }
        intPrefs.Clear();
        stringPrefs.Clear();
        coins = PlayerPrefs.GetInt(WalletKeys.Coins);
        gems = PlayerPrefs.GetInt(WalletKeys.Gems);
        dateSaved = PlayerPrefs.HasKey(SnapshotKeys.LastSave) ? DateEvents.StringToDate(PlayerPrefs.GetString(SnapshotKeys.LastSave)) : DateTime.MinValue;
        totalBooks = 1;
        totalIngredients = 0;
        pots = 0;
        wizards = 0;

        foreach (var (key, tally) in SnapshotKeyTable.IntKeys)
        {
            if (!PlayerPrefs.TryGetValue(key, out var stored)) continue;
            var value = stored.Kind == PrefKind.Int ? stored.IntValue : 0;
            intPrefs.TryAdd(key, value);
            switch (tally)
            {
                case SnapshotKeyTable.Tally.Book: totalBooks++; break;
                case SnapshotKeyTable.Tally.BookCount: totalIngredients += value; break;
                case SnapshotKeyTable.Tally.Pot: pots++; break;
                case SnapshotKeyTable.Tally.Wizard: wizards++; break;
            }
        }

        stringPrefs.TryAdd(PotKeys.LastIngredientName, PlayerPrefs.GetString(PotKeys.LastIngredientName));
        for (var n = 0; PlayerPrefs.HasKey(DateKeys.SavedTimeKey(n)); n++)
        {
            var slot = DateKeys.SavedTimeKey(n);
            var dateKey = PlayerPrefs.GetString(slot);
            stringPrefs.TryAdd(slot, dateKey);
            if (dateKey.Length == 0) continue;
            stringPrefs.TryAdd(dateKey, PlayerPrefs.GetString(dateKey));
            // The note of the culture the text was written in travels with it, so the date reads
            // back the same on a computer set to another regional format.
            var note = DateKeys.WrittenIn(dateKey);
            if (PlayerPrefs.HasKey(note)) stringPrefs.TryAdd(note, PlayerPrefs.GetString(note));
        }
        FillExtraIntPrefs();
    }

    /// <summary>Empties <see cref="extraIntPrefs"/> and adds the seven summary counters by name.</summary>
    public void FillExtraIntPrefs()
    {
        extraIntPrefs.Clear();
        extraIntPrefs.Add("totalGameTime", totalGameTime);
        extraIntPrefs.Add("coins", coins);
        extraIntPrefs.Add("gems", gems);
        extraIntPrefs.Add("pots", pots);
        extraIntPrefs.Add("wizards", wizards);
        extraIntPrefs.Add("totalBooks", totalBooks);
        extraIntPrefs.Add("totalIngredients", totalIngredients);
    }

    /// <summary>
    /// Writes <paramref name="value"/> onto the store; this record is the snapshot just gathered
    /// on this device. Keys in both: the larger integer and the applied text win. Keys only in
    /// <paramref name="value"/> are added; keys only here are deleted. Keys no snapshot gathers
    /// are left alone. Both maps of this record are empty afterwards.
    /// </summary>
    public void ReplaceFor(PrefsSaveFile value)
    {
        foreach (var (key, text) in value.stringPrefs)
        {
            if (!stringPrefs.TryGetValue(key, out var mine)) PlayerPrefs.SetString(key, text);
            else
            {
                if (!string.Equals(mine, text, StringComparison.Ordinal)) PlayerPrefs.SetString(key, text);
                stringPrefs.Remove(key);
            }
        }
        foreach (var (key, number) in value.intPrefs)
        {
            if (!intPrefs.TryGetValue(key, out var mine)) PlayerPrefs.SetInt(key, number);
            else
            {
                if (mine < number) PlayerPrefs.SetInt(key, number);
                intPrefs.Remove(key);
            }
        }
        coins = value.coins;
        gems = value.gems;
        totalGameTime = value.totalGameTime;
        PlayerPrefs.SetInt(CloudKeys.TotalSaveTime, totalGameTime);
        foreach (var key in stringPrefs.Keys) PlayerPrefs.DeleteKey(key);
        foreach (var key in intPrefs.Keys) PlayerPrefs.DeleteKey(key);
        stringPrefs.Clear();
        intPrefs.Clear();
    }

    /// <summary>
    /// Fills an empty record from the three maps a cloud store delivers; the summary counters
    /// named in <paramref name="extraIntPrefs"/> set their fields. <paramref name="cloudSaveDataID"/> is not used.
    /// </summary>
    public void FillDictionariesFromCloud(IReadOnlyDictionary<string, string> stringPrefs, IReadOnlyDictionary<string, long> intPrefs, IReadOnlyDictionary<string, long> extraIntPrefs, string cloudSaveDataID)
    {
        _ = cloudSaveDataID;
        Debug.Log(this + "-FillDictionariesFromCloud START");
        foreach (var (key, text) in stringPrefs) this.stringPrefs.TryAdd(key, text);
        foreach (var (key, number) in intPrefs) this.intPrefs.TryAdd(key, ToInt(number));
        foreach (var (key, number) in extraIntPrefs) this.extraIntPrefs.TryAdd(key, ToInt(number));
        foreach (var (key, number) in extraIntPrefs)
        {
            Debug.Log(key + " .- " + number.ToString(CultureInfo.InvariantCulture));
            var value = ToInt(number);
            switch (key)
            {
                case "wizards": wizards = value; break;
                case "totalBooks": totalBooks = value; break;
                case "gems": gems = value; break;
                case "coins": coins = value; break;
                case "pots": pots = value; break;
                case "totalGameTime": totalGameTime = value; break;
                case "totalIngredients": totalIngredients = value; break;
            }
        }
        Debug.Log(this + "-FillDictionariesFromCloud END");
    }

    /// <summary>True when both hold the same keys and values and the same summary (what the choice would show).</summary>
    public bool SameProgressAs(PrefsSaveFile other) =>
        SameMap(intPrefs, other.intPrefs) && SameMap(stringPrefs, other.stringPrefs)
        && coins == other.coins && gems == other.gems && pots == other.pots && wizards == other.wizards
        && totalBooks == other.totalBooks && totalIngredients == other.totalIngredients;

    public override string ToString() =>
        "PrefsSaveFile(device " + deviceID.ToString(CultureInfo.InvariantCulture) + ", " + intPrefs.Count.ToString(CultureInfo.InvariantCulture)
        + " numbers, " + stringPrefs.Count.ToString(CultureInfo.InvariantCulture) + " texts)";

    static bool SameMap<T>(Dictionary<string, T> a, Dictionary<string, T> b)
    {
        if (a.Count != b.Count) return false;
        var values = EqualityComparer<T>.Default;
        foreach (var (key, value) in a)
            if (!b.TryGetValue(key, out var other) || !values.Equals(value, other)) return false;
        return true;
    }

    static int ToInt(long number) => (int)Math.Clamp(number, int.MinValue, int.MaxValue);
}
