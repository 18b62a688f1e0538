/*
 * Checks when the rating prompt appears and what its three buttons do. The first test starts a
 * mixture on a stored count, the second opens the prompt by hand, and both read the outcome from
 * the prompt object, the popup double and the stored lock.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Popups;

public class RateUsTests
{
    [Theory]
    [InlineData(13, false, false)]
    [InlineData(14, false, true)]
    [InlineData(15, false, false)]
    [InlineData(14, true, false)]
    public void The_prompt_comes_as_the_fifteenth_mixture_starts_unless_locked(int mixturesBefore, bool locked, bool shown)
    {
        using var room = new GameFixture(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, mixturesBefore);
            if (locked) PlayerPrefs.SetInt(DialogKeys.RateLock, 1);
        })).UsePopupServices().OpenRoom();
        var prompt = room.host.Find("RateUs")!;
        Assert.False(prompt.activeSelf);

        // Starting the mixture adds one to the stored count: 14 becomes 15 and prompts, while 13
        // and 15 become 14 and 16 and do not.
        room.Combine(0, 1);

        Assert.Equal(shown, prompt.activeSelf);
    }

    [Theory]
    [InlineData("RateYes", true, true)]
    [InlineData("RateNo", false, true)]
    [InlineData("RateLater", false, false)]
    public void Rating_opens_the_store_page_and_locks_never_only_locks_later_only_closes(string choice, bool opensPage, bool locks)
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        var prompt = room.host.Find("RateUs")!;
        // Opened directly, so the buttons are tested without reaching the fifteenth mixture.
        prompt.SetActive(true);
        room.host.Step();

        room.Press(choice);

        Assert.False(prompt.activeSelf);
        Assert.Equal(opensPage ? [StoreLinks.StorePage] : Array.Empty<string>(), room.popups.opened);
        Assert.Equal(locks, PlayerPrefs.HasKey(DialogKeys.RateLock));
    }

    /// <summary>
    /// The Uri constructor throws on a relative or malformed address, so that fails the test too.
    /// </summary>
    [Fact]
    public void The_store_page_is_an_https_address() =>
        Assert.Equal("https", new Uri(StoreLinks.StorePage).Scheme);
}
