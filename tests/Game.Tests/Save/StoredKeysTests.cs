/*
 * Pins the exact text of the preference keys, because a save made earlier is found again only if
 * its keys are spelled the same way. One theory compares built keys with literal strings, another
 * repeats this under a different culture, and a third test fixes the key lists and limits in
 * StaticPrefs. The last uses reflection to find constants that share a value.
 */
using System.Globalization;
using System.Reflection;
using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Save;

public sealed class StoredKeysTests
{
    /// <summary>
    /// Left is what the key builder returns, right is the literal text in the store. Literals are
    /// spelled out so that a changed constant fails here instead of changing both sides. Tried
    /// accepts a Books value or the book's name and must give the same form for either.
    /// </summary>
    public static TheoryData<string, string> Built => new()
    {
        { PotKeys.Tried(Books.Book_2, 3, 9), "TRY_Book_2__3_9" },
        { PotKeys.Tried("Book_2", 9, 3), "TRY_Book_2__9_3" },
        { RoomKeys.Ingredient(Books.Book_4, 12), "Ingredient_Book_4_12" },
        { RoomKeys.Count(Books.Book_6), "Book_6_COUNT" },
        { PotKeys.BookAll(Books.Book_3), "Book_3_ALL" },
        { PotKeys.CountIngredient(Books.Book_1, 0), "COUNT_INGREDIENT_Book_1_0" },
        { PotKeys.LastParentIngredient(1), "LAST_PARENTINGREDIENT_1" },
        { BadgeKeys.Ingredient(Books.Book_1), "NOTIFICATION_INGREDIENT_Book_1" },
        { BadgeKeys.SingleIngredient(Books.Book_2, 14), "NOTIFICATION_SINGLE_INGREDIENT_Book_2_14" },
        { BadgeKeys.SingleCreation(Books.Book_5, 50), "NOTIFICATION_SINGLE_CREATION_Book_5_50" },
        { BookStoreKeys.Owned(Books.Book_2), "Book_Store_Book_2" },
        { AlchemistSkinKeys.Unlocked(37), "SKIN_37" },
        { MarketKeys.Pot(17), "Market_Pot_17" },
        { DateKeys.SavedTimeKey(0), "SavedTime_Key_0" },
        { DateKeys.SavedTimeKey(12), "SavedTime_Key_12" },
        { DateKeys.WrittenIn(CookingKeys.PotCookingValue), "SavedTime_Culture_POT_COOKING_VALUE" },
        { LogKeys.Date(LogKeys.EventFive, Books.Book_6), "LOGEVENT_FIVE_Book_6" },
        { LogKeys.Field(LogKeys.EventOne, Books.Book_1, LogKeys.Result), "LOGEVENT_ONE_Book_1_RESULT" },
        { LogKeys.Field(StaticPrefs.logKeys[2], StaticPrefs.Books[3], StaticPrefs.logKeyExtra[3]), "LOGEVENT_THREE_Book_4_DISCOVERTYPE" },
    };

    [Theory]
    [MemberData(nameof(Built))]
    public void Keys_are_built_exactly_as_stored(string built, string stored) => Assert.Equal(stored, built);

    /// <summary>
    /// A minus sign and a four-digit number are the cases where culture formatting could show.
    /// </summary>
    [Theory]
    [InlineData(0, "Ingredient_Book_1_0")]
    [InlineData(-1, "Ingredient_Book_1_-1")]
    [InlineData(1000, "Ingredient_Book_1_1000")]
    public void Numbers_in_keys_are_plain_decimals_whatever_the_culture(int id, string stored)
    {
        using var swaps = new Swaps();
        // A culture with its own digits and group separators must not reach the keys.
        swaps.Use(() => CultureInfo.CurrentCulture, c => CultureInfo.CurrentCulture = c, new CultureInfo("ar-SA"));
        Assert.Equal(stored, RoomKeys.Ingredient(Books.Book_1, id));
    }

    [Fact]
    public void The_snapshot_lists_hold_the_stored_keys()
    {
        // The comparison is ordered, so moving an entry within a list fails as well as renaming
        // it.
        Assert.Equal(
            new[]
            {
                "DerpyCounts", "FIRST_CREATION", "FREEHOUR", "LAST_BOOK", "LAST_INGREDIENT_TYPE", "LAST_PARENTINGREDIENT_0",
                "LAST_PARENTINGREDIENT_1", "POOP_GOLEM", "POT_INGREDIENT_BookType", "POT_INGREDIENT", "pot_skinmanager", "POT_STATE",
                "SKIN_NOW", "SmartyCounts", "TrashCount", "TravelTimes", "TUTORIAL",
            },
            StaticPrefs.intPlayerPrefs);
        Assert.Equal(new[] { "Book_1", "Book_2", "Book_3", "Book_4", "Book_5", "Book_6" }, StaticPrefs.Books);
        Assert.Equal(new[] { "LOGEVENT_ONE_", "LOGEVENT_TWO_", "LOGEVENT_THREE_", "LOGEVENT_FOUR_", "LOGEVENT_FIVE_" }, StaticPrefs.logKeys);
        Assert.Equal(new[] { "_RESULT", "_RECIPE_1", "_RECIPE_2", "_DISCOVERTYPE" }, StaticPrefs.logKeyExtra);
        Assert.Equal((18, 40, 62), (StaticPrefs.Pots, StaticPrefs.Wizards, StaticPrefs.MaxItems));
    }

    [Fact]
    public void No_two_owners_define_the_same_key()
    {
        // A static class is both abstract and sealed in reflection, which is how the key owners
        // are picked out.
        var owners = typeof(StaticPrefs).Assembly.GetTypes()
            .Where(t => t.Namespace == "Brewhaven.Save" && t.Name.EndsWith("Keys", StringComparison.Ordinal) && t.IsAbstract && t.IsSealed);
        // Takes only public string constants, groups them by value and keeps groups of two or
        // more. The text lists each owner and field, so a failure names the clash.
        var keys = owners
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            .GroupBy(f => (string)f.GetRawConstantValue()!)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(f => f.DeclaringType!.Name + "." + f.Name)));
        Assert.Empty(keys);
    }
}
