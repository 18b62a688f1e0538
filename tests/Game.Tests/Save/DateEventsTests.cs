/*
 * Checks how DateEvents keeps named dates in the store: numbered SavedTime_Key_ slots hold the
 * names, and each name is itself a key that holds the date as text. The text is written in the
 * current culture, with a note of that culture beside it, so that it can still be read after the
 * regional format changes. The loaded dates stay in static memory; Reset drops them, and the next
 * call reads the store again, which stands for a restart. Each test therefore begins with an empty
 * memory store, a Reset and the en-US culture.
 */
using System.Globalization;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Save;

public sealed class DateEventsTests : IDisposable
{
    /// <summary>
    /// Has no fraction of a second and is of local kind, because the stored text drops fractions
    /// and dates are read back as local.
    /// </summary>
    static readonly DateTime Cooked = new(2030, 3, 14, 17, 6, 7, DateTimeKind.Local);
    readonly LogCapture log = new();
    readonly Swaps swaps = new();

    public DateEventsTests()
    {
        // Pins the culture, which decides how dates are written, and hands Swaps the means to put
        // the old one back on Dispose.
        swaps.Use(() => CultureInfo.CurrentCulture, c => CultureInfo.CurrentCulture = c, new CultureInfo("en-US"));
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        // Must follow the change of store, so that the next call loads from the new one and not
        // from dates left in memory.
        DateEvents.Reset();
    }

    public void Dispose()
    {
        swaps.Dispose();
        log.Dispose();
        // Leaves no dates in static memory for whichever test runs next.
        DateEvents.Reset();
    }

    [Fact]
    public void An_unknown_date_is_the_minimum_and_stores_nothing()
    {
        Assert.Equal(DateTime.MinValue, DateEvents.GetDate(GoldenKeys.GoldenCat));
        // Asking for a date must not claim a slot or write a default.
        Assert.Equal(0, PlayerPrefs.Count);
    }

    [Fact]
    public void Dates_take_slots_in_the_order_they_were_first_added()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, Cooked);
        Assert.Equal(CookingKeys.PotCookingValue, PlayerPrefs.GetString("SavedTime_Key_0"));
        Assert.Equal("14.03.2030 17:06:07", PlayerPrefs.GetString(CookingKeys.PotCookingValue));

        DateEvents.UpdateDatePair(GoldenKeys.GoldenCat, Cooked.AddDays(1));
        // This key already has slot 0, so only its text changes, from 17:06:07 to 18:06:07, and
        // GoldenCat stays in slot 1.
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, Cooked.AddHours(1));
        Assert.Equal(CookingKeys.PotCookingValue, PlayerPrefs.GetString("SavedTime_Key_0"));
        Assert.Equal(GoldenKeys.GoldenCat, PlayerPrefs.GetString("SavedTime_Key_1"));
        Assert.Equal("14.03.2030 18:06:07", PlayerPrefs.GetString(CookingKeys.PotCookingValue));

        // From here the answers can come only from the store, which proves that both names and
        // texts were saved in slot order.
        DateEvents.Reset();
        Assert.Equal(Cooked.AddDays(1), DateEvents.GetDate(GoldenKeys.GoldenCat));
        Assert.Equal(new[] { CookingKeys.PotCookingValue, GoldenKeys.GoldenCat }, DateEvents.dates!.Keys);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    [InlineData("ru-RU")]
    [InlineData("ar-SA")]
    public void A_date_reads_back_in_the_culture_that_wrote_it_without_its_fraction(string name)
    {
        CultureInfo.CurrentCulture = new CultureInfo(name);
        // The 700 milliseconds are lost in the text, so the date reads back as exactly Cooked.
        DateEvents.UpdateDatePair(PresentKeys.PresentDay, Cooked.AddMilliseconds(700));
        DateEvents.Reset();
        Assert.Equal(Cooked, DateEvents.GetDate(PresentKeys.PresentDay));
        Assert.Equal(DateTimeKind.Local, DateEvents.GetDate(PresentKeys.PresentDay).Kind);
    }

    /// <summary>
    /// Takes the cultures the machine knows, so the number of cases can differ from one computer to
    /// another.
    /// </summary>
    public static TheoryData<string> EveryCulture()
    {
        var data = new TheoryData<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures)) data.Add(culture.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryCulture))]
    public void Every_culture_writes_the_dates_the_game_keeps_and_reads_them_back(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        // A skipped cook leaves the minimum date, which not every calendar can show.
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, DateTime.MinValue);
        DateEvents.UpdateDatePair(PresentKeys.PresentDay, Cooked);
        // Tests the far end as well: the Um Al Qura calendar, the default for ar-SA, stops in 2077
        // and can't show the year 2099.
        DateEvents.UpdateDatePair(GoldenKeys.GoldenCat, new DateTime(2099, 12, 31, 23, 59, 59, DateTimeKind.Local));
        DateEvents.Reset();

        Assert.Equal(DateTime.MinValue, DateEvents.GetDate(CookingKeys.PotCookingValue));
        Assert.Equal(Cooked, DateEvents.GetDate(PresentKeys.PresentDay));
        Assert.Equal(new DateTime(2099, 12, 31, 23, 59, 59), DateEvents.GetDate(GoldenKeys.GoldenCat));
        // Goes through the text functions directly, without a store or a culture note.
        Assert.Equal(Cooked, DateEvents.StringToDate(DateEvents.DateToString(Cooked)));
        Assert.Empty(log.Errors);
    }

    // A date written on one computer read after the regional format changed (LANG=C is the invariant
    // culture). "noted" keeps the note of the culture it was written in, which settles which of day
    // and month comes first; without it (a text from before the note) the current culture reads
    // first, then the invariant one, then the game's, so only a text they cannot mistake is certain.
    [Theory]
    [InlineData("", "de-DE", true, "2027-01-02")]
    [InlineData("en-US", "en-GB", true, "2027-01-02")]
    [InlineData("ko-KR", "de-DE", true, "2027-01-02")]
    [InlineData("fa-IR", "en-US", true, "2027-01-02")]
    [InlineData("ar-SA", "ru-RU", true, "2027-01-02")]
    [InlineData("", "de-DE", false, "2027-03-14")]
    [InlineData("ru-RU", "ja-JP", false, "2027-03-14")]
    [InlineData("zh-Hant", "fr-FR", false, "2027-03-14")]
    [InlineData("es-ES", "en-US", false, "2027-03-14")]
    public void A_date_reads_the_same_after_the_regional_format_changed(string writtenIn, string readIn, bool noted, string day)
    {
        // The hour is 13, so a text that lost its AM or PM mark would read back twelve hours off.
        // As for the days, January 2 could be taken for February 1, but March 14 has no such
        // double because there is no month 14.
        var date = DateTime.ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(13);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writtenIn);
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, date);
        // Removes only the note and leaves the date text as it was written.
        if (!noted) PlayerPrefs.DeleteKey(DateKeys.WrittenIn(CookingKeys.PotCookingValue));
        DateEvents.Reset();

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(readIn);
        Assert.Equal(date, DateEvents.GetDate(CookingKeys.PotCookingValue));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_note_left_from_an_earlier_text_does_not_decide_how_another_owner_s_text_reads()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
        DateEvents.UpdateDatePair(PresentKeys.PresentDay, Cooked);
        // The gem streak writes its own invariant text under the same key: March 4, which en-GB would read as April 3.
        PlayerPrefs.SetString(PresentKeys.PresentDay, "03/04/2030 17:06:07");
        // The note still names en-GB, but it was saved with a different text. It may only be used
        // for the text it belongs to; otherwise this date would come back as April 3.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        DateEvents.Reset();

        Assert.Equal(new DateTime(2030, 3, 4, 17, 6, 7), DateEvents.GetDate(PresentKeys.PresentDay));
    }

    // Slots are listed in order, "" for a missing slot. Keys named "gone…" have no stored date,
    // keys named "bad…" hold text that is no date; every other key holds a date.
    [Theory]
    [InlineData("A,B", "A,B", "A,B")]
    [InlineData("A,,C", "A", "A,,C")]
    [InlineData("A,goneX,C", "A,C", "A,C")]
    [InlineData("goneX,A", "A", "A")]
    [InlineData("A,A,B", "A,B", "A,B")]
    [InlineData("A,badX,B", "A,B", "A,B")]
    [InlineData(",A", "", ",A")]
    public void Loading_walks_the_slots_to_the_first_gap_and_saving_drops_the_leftovers(string slots, string loaded, string slotsAfterSave)
    {
        // The position in the list is the slot number, so "A,,C" fills slots 0 and 2 and leaves 1
        // missing.
        var names = slots.Split(',');
        for (var n = 0; n < names.Length; n++)
        {
            if (names[n].Length == 0) continue;
            PlayerPrefs.SetString("SavedTime_Key_" + n, names[n]);
            // Leaves the slot pointing at a key that has no date, which loading must step over
            // without stopping.
            if (names[n].StartsWith("gone", StringComparison.Ordinal)) continue;
            PlayerPrefs.SetString(names[n], names[n].StartsWith("bad", StringComparison.Ordinal) ? "not a date" : DateEvents.DateToString(Cooked));
        }

        DateEvents.LoadDateData();
        // Only a missing slot ends the walk. "A,goneX,C" loads A and C, while "A,,C" loads A alone
        // and never reaches C.
        Assert.Equal(loaded, string.Join(",", DateEvents.dates!.Keys));

        DateEvents.SaveDates();
        // Saving renumbers from 0, so "A,goneX,C" becomes "A,C" and the third slot is removed. In
        // "A,,C" the slot after the gap stays, because the list still ends before it. One slot
        // more than was filled is read, so that an extra one would show.
        Assert.Equal(slotsAfterSave, StoredSlots(names.Length + 1));
        // No slot left behind may ever take a date key away.
        foreach (var name in names.Where(n => n.Length > 0 && !n.StartsWith("gone", StringComparison.Ordinal)))
            Assert.True(PlayerPrefs.HasKey(name), name + " was deleted");
    }

    [Fact]
    public void A_slot_beyond_a_gap_is_dropped_once_the_list_grows_into_it()
    {
        PlayerPrefs.SetString("SavedTime_Key_0", "A");
        PlayerPrefs.SetString("A", DateEvents.DateToString(Cooked));
        PlayerPrefs.SetString("SavedTime_Key_2", "Stale");
        PlayerPrefs.SetString("Stale", DateEvents.DateToString(Cooked));

        // The first load finds A and stops at the missing slot 1, which B then takes. That closes
        // the gap in front of slot 2, so if "Stale" stayed there, the next load would walk on and
        // bring it back.
        DateEvents.UpdateDatePair("B", Cooked);
        DateEvents.UpdateDatePair("A", Cooked.AddDays(1));

        Assert.Equal("A,B", StoredSlots(4));
        // Loads again from the store to prove that the old entry is gone there and not only from
        // memory.
        DateEvents.Reset();
        Assert.Equal(DateTime.MinValue, DateEvents.GetDate("Stale"));
    }

    [Fact]
    public void An_unreadable_date_is_skipped_with_one_line()
    {
        PlayerPrefs.SetString("SavedTime_Key_0", GoldenKeys.GoldenCat);
        // No culture can read this as a date, as there is no month 31 and no hour 99.
        PlayerPrefs.SetString(GoldenKeys.GoldenCat, "31/31/31 99:99");
        PlayerPrefs.SetString("SavedTime_Key_1", CookingKeys.PotCookingValue);
        PlayerPrefs.SetString(CookingKeys.PotCookingValue, DateEvents.DateToString(Cooked));

        Assert.Equal(DateTime.MinValue, DateEvents.GetDate(GoldenKeys.GoldenCat));
        // The date in the next slot still loads, so one bad text doesn't end the walk.
        Assert.Equal(Cooked, DateEvents.GetDate(CookingKeys.PotCookingValue));
        // Both dates were asked for, but the store was loaded once, so the bad text is reported
        // once.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_key_deleted_by_someone_else_comes_back_with_the_next_save()
    {
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, Cooked);
        PlayerPrefs.DeleteKey(CookingKeys.PotCookingValue);
        // Updating one date saves the whole list from memory, which writes the deleted text again.
        DateEvents.UpdateDatePair(GoldenKeys.GoldenCat, Cooked);
        Assert.Equal(DateEvents.DateToString(Cooked), PlayerPrefs.GetString(CookingKeys.PotCookingValue));
    }

    /// <summary>
    /// A missing slot reads as an empty text, so gaps inside the list stay visible and those at the
    /// end are trimmed: "A", "", "C", "" gives "A,,C".
    /// </summary>
    static string StoredSlots(int count) =>
        string.Join(",", Enumerable.Range(0, count).Select(n => PlayerPrefs.GetString("SavedTime_Key_" + n))).TrimEnd(',');
}
