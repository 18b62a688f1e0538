/*
 * Pins down how long a cook lasts. The stored count of earlier mixtures picks a length from a
 * table, or a random one past its end; a third-level ingredient can add minutes, and a failed pair
 * has a fixed short time. The first tests ask TimeManager directly, while the later ones combine
 * two ingredients in an open room and read the time left. The count must be stored before the pair
 * is combined, since combining reads it and then raises it by one.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CookingLengthTests
{
    [Theory]
    [InlineData(0, "00:00:08")]
    [InlineData(1, "00:00:10")]
    [InlineData(3, "00:00:15")]
    [InlineData(4, "00:00:35")]
    [InlineData(7, "00:01:00")]
    [InlineData(8, "00:01:00")]
    [InlineData(11, "00:03:00")]
    [InlineData(15, "00:06:00")]
    [InlineData(16, "00:10:00")]
    [InlineData(22, "00:22:00")] // 22 minutes, ahead of two rows of 20
    [InlineData(23, "00:20:00")]
    [InlineData(25, "00:23:00")]
    [InlineData(29, "00:40:00")]
    public void The_table_gives_the_length_at_each_count(int count, string length)
    {
        using var game = new GameFixture();
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, count);
        var pair = TimeManager.GetNewTravelDelay();
        Assert.Equal(TimeSpan.Parse(length, System.Globalization.CultureInfo.InvariantCulture), pair.Length);
        // Counts 7 and 8 both give one minute, but 7 holds it as seconds and 8 as minutes. The
        // unit matters because extra time for a third-level ingredient is added just to cooks
        // counted in minutes.
        Assert.Equal(count >= 8, pair.inMinutes);
    }

    [Fact]
    public void Past_the_table_each_cook_draws_40_to_59_minutes()
    {
        using var game = new GameFixture();
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 45);
        // The fixed seed makes the draws repeatable, and 400 draws over 20 possible values are
        // enough to meet both ends, 40 and 59.
        Brewhaven.Engine.Core.Random.InitState(45);
        var minutes = Enumerable.Range(0, 400).Select(_ => TimeManager.GetNewTravelDelay()).ToList();
        Assert.All(minutes, p => Assert.Equal(TimePair.Minutes, p.type));
        Assert.Equal(40, minutes.Min(p => p.Count));
        Assert.Equal(59, minutes.Max(p => p.Count));
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(-1)]
    public void A_count_below_zero_reads_as_none_and_is_mended_by_the_next_mixture(int stored)
    {
        using var game = new GameFixture();
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, stored);
        Assert.Equal(0, TimeManager.TravelCount);
        Assert.Equal(TimeSpan.FromSeconds(8), TimeManager.GetNewTravelDelay().Length);
        TimeManager.AddTravel();
        // The count is raised from the corrected 0 and not from the stored value: -4 becomes 1,
        // not -3.
        Assert.Equal(1, PlayerPrefs.GetInt(CookingKeys.TravelTimes));
    }

    /// <summary>0 + 1 make an ingredient; 0 + 6 (a third-level ingredient) make a creation.</summary>
    [Theory]
    [InlineData(0, 0, 1, 8, 8)]
    [InlineData(3, 0, 6, 15, 15)]           // a third-level ingredient adds nothing to a cook counted in seconds
    [InlineData(8, 0, 1, 60, 60)]
    [InlineData(8, 0, 6, 11 * 60, 15 * 60)] // 1 minute and 10 to 14 more
    [InlineData(45, 0, 1, 40 * 60, 59 * 60)]
    [InlineData(45, 6, 0, 50 * 60, 73 * 60)]
    public void A_cook_lasts_by_the_count_and_the_ingredients(int count, int first, int second, int minSeconds, int maxSeconds)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, count);
            // Item 6 has to be known in the book before the room opens, so that it can be used in
            // the mixture.
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 6), 0);
        }));
        room.Combine(first, second);

        Assert.InRange(room.CookLeft, TimeSpan.FromSeconds(minSeconds), TimeSpan.FromSeconds(maxSeconds));
        Assert.True(room.pot.showHourglass);
        Assert.Equal(count + 1, TimeManager.TravelCount);
        Assert.False(PlayerPrefs.HasKey(CookingKeys.GiveRepeatedReward));
    }

    /// <summary>
    /// One count lies inside the table and one past it, and both give four seconds: a failed pair
    /// does not use the count for its length, though it still raises it.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void A_failed_pair_cooks_four_seconds_without_hourglass_and_still_counts(int count)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, count)));
        room.Combine(0, 4); // no recipe joins 0 and 4

        Assert.Equal(TimeSpan.FromSeconds(4), room.CookLeft);
        Assert.False(room.pot.showHourglass);
        Assert.Equal(count + 1, PlayerPrefs.GetInt(CookingKeys.TravelTimes));
    }

    [Fact]
    public void A_cook_is_timed_by_the_trusted_clock_not_by_the_device_clock()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 9)));
        room.Combine(0, 1); // two minutes

        room.device.Advance(TimeSpan.FromHours(1)); // the player moves the computer's clock on
        room.host.StepFixed(5);
        Assert.Equal(ePotState.cooking, PotManager.state);

        // The cook lasts 120 seconds of trusted time. At 119 it still runs and at 121 it is ready,
        // while the hour added to the device clock has no effect.
        room.trusted.Advance(TimeSpan.FromSeconds(119));
        room.host.StepFixed();
        Assert.Equal(ePotState.cooking, PotManager.state);
        room.trusted.Advance(TimeSpan.FromSeconds(2));
        room.host.StepFixed();
        Assert.Equal(ePotState.gather, PotManager.state);
    }
}
