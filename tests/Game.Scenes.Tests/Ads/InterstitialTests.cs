/*
 * Checks when a new discovery brings an interstitial and what closing it pays, using an advert
 * service that records its calls. Room stores the mixture count and the countdown before the room
 * opens, and Discovery announces an item. The tests then play the service's answers themselves:
 * loaded, shown, closed, in that order.
 */
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// A null itemsLeft leaves the countdown key unset, as for a player whose discoveries have not
    /// been counted yet.
    /// </summary>
    static GameFixture Room(int mixtures, int? itemsLeft = null) =>
        new GameFixture(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, mixtures);
            if (itemsLeft is { } n) PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, n);
        })).UseAdverts().OpenRoom();

    /// <summary>A new discovery, as the reveal announces it, with the reveal already closed.</summary>
    static void Discovery(GameFixture room)
    {
        PotManager.CallGotItem();
        room.host.Step(2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    public void Before_the_twentieth_mixture_no_discovery_brings_an_interstitial(int mixtures)
    {
        // The countdown is already at 0, so the mixture count alone holds the advert back; 19 is
        // the last count below the threshold.
        using var room = Room(mixtures, itemsLeft: 0);

        for (var i = 0; i < 5; i++) Discovery(room);

        Assert.Equal(0, room.adverts.Count("load interstitial"));
        Assert.Equal(0, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
        Assert.True(room.log.Has("Travel count: " + mixtures));
    }

    [Fact]
    public void From_the_twentieth_three_discoveries_count_down_and_the_fourth_loads_one()
    {
        using var room = Room(20);
        Assert.False(PlayerPrefs.HasKey(AdKeys.ItemsForInterstitial));

        // Without a stored key the count starts from 3: the first three discoveries leave 2, 1 and
        // 0, and the fourth finds 0 and loads.
        var counted = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            Discovery(room);
            counted.Add(PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
        }
        Assert.Equal([2, 1, 0], counted);
        Assert.Equal(0, room.adverts.Count("load interstitial"));

        Discovery(room);
        Assert.Equal(1, room.adverts.Count("load interstitial"));

        room.adverts.InterstitialLoads();
        Assert.Equal(1, room.adverts.Count("show interstitial NewIngredientInterstitial"));
        room.adverts.InterstitialShows();
        Assert.Equal(3, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
    }

    [Fact]
    public void One_due_while_the_reveal_is_open_loads_only_once_it_has_closed()
    {
        using var room = Room(20, itemsLeft: 0);

        room.CookAndCollect(0, 1); // a new discovery: the reveal is open
        Assert.True(room.Reveal().gameObject.activeInHierarchy);
        room.host.Advance(2f);
        Assert.Equal(0, room.adverts.Count("load interstitial"));

        // Closing the reveal releases the load that was held back, with no new discovery needed.
        room.TapReveal();
        Assert.False(room.Reveal().gameObject.activeInHierarchy);
        Assert.Equal(1, room.adverts.Count("load interstitial"));
    }

    [Fact]
    public void Closing_an_interstitial_gives_a_small_gift_of_coins()
    {
        using var room = Room(30, itemsLeft: 0);
        Discovery(room);
        room.adverts.InterstitialLoads();
        room.adverts.InterstitialShows();

        room.adverts.InterstitialCloses();
        room.LetCoinsLand();

        // The gift is not a fixed sum, so the test holds it to its bounds.
        Assert.InRange(Inventory.GoldCount, 8, 11);
        Assert.True(room.log.Has("GIVE SOME FREE COINS!"));
        Assert.False(PlayerPrefs.HasKey(AdKeys.CoinsOwed));
    }
}
