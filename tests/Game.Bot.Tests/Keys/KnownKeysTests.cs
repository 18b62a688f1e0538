/*
 * Checks KnownKeys from both sides: keys built by the key classes' own methods and constants must
 * be recognised, and near misses must not. A last test counts the key classes by reflection, so
 * that a class KnownKeys does not cover is noticed.
 */
using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Game.Bot.Tests.Keys;

/// <summary>The patterns of stored keys the bot checks every key against, read off the key classes.</summary>
public sealed class KnownKeysTests
{
    public static TheoryData<string> Made() =>
    [
        WalletKeys.Coins,
        RoomKeys.Ingredient(Books.Book_4, 12),
        RoomKeys.Count(Books.Book_6),
        PotKeys.Tried(Books.Book_1, 9, 3),
        PotKeys.BookAll(Books.Book_2),
        LogKeys.Field(LogKeys.EventTwo, Books.Book_3, LogKeys.Result),
        // A saved date's culture key is made from another made key.
        DateKeys.WrittenIn(LogKeys.Date(LogKeys.EventFive, Books.Book_5)),
        DateKeys.SavedTimeKey(3),
        BookStoreKeys.Owned(Books.Book_2),
        BotKeys.Frame,
    ];

    [Theory]
    [MemberData(nameof(Made))]
    public void Every_key_the_key_classes_make_is_known(string key) => Assert.True(KnownKeys.IsKnown(key), key);

    /// <summary>
    /// The near misses include a number missing at the end, a letter where a number belongs, and a
    /// culture key wrapped around a name that is no key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Ingredient_Book_7_1")]
    [InlineData("Ingredient_Book_1_")]
    [InlineData("TRY_Book_1__x_3")]
    [InlineData("DerpyCountsX")]
    [InlineData("derpycounts")]
    [InlineData("SavedTime_Culture_NoSuchKey")]
    public void Keys_no_class_makes_are_not(string key) => Assert.False(KnownKeys.IsKnown(key), key);

    [Fact]
    public void The_patterns_come_from_every_key_class_of_the_save_folder()
    {
        // KnownKeys shares the namespace and the name ending, so it is left out of the count by
        // hand.
        var classes = typeof(KnownKeys).Assembly.GetTypes().Count(t => t.Namespace == "Brewhaven.Save" && t.Name.EndsWith("Keys", StringComparison.Ordinal) && t != typeof(KnownKeys) && t.IsPublic);
        Assert.Equal(classes, KnownKeys.KeyClasses.Count);
        Assert.Contains(PotKeys.PotState, KnownKeys.Constants);
    }
}
