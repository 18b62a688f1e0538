/*
 * Checks that a dismissed marker is remembered under its key in the preferences, and that other
 * keys are unaffected.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.UI;

namespace Brewhaven.Game.Scenes.Tests.Popups;

public class SimpleAlertTests
{
    /// <summary>
    /// Null keeps the key the component starts with.
    /// </summary>
    static GameObject Marker(string? key = null)
    {
        var go = new GameObject("Marker", ui: true);
        go.AddComponent<SimpleALert>(a => a.key = key ?? a.key);
        return go;
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("SimpleAlert_2", true)] // another marker's key is its own
    public void A_dismissed_marker_stays_hidden_across_a_restart(string? key, bool shownAfter)
    {
        // One store serves both rooms, as saved preferences outlast a restart.
        var store = new MemoryPrefsStore();
        using (GameFixture.Room(store))
        {
            var marker = Marker();
            Assert.True(marker.activeSelf);
            marker.GetComponent<SimpleALert>()!.DisableAlert();
            Assert.True(marker.activeSelf); // the dismissing control hides it, not the marker
            // Switching the marker off and on makes it check its key again, and this time it hides
            // itself.
            marker.SetActive(false);
            marker.SetActive(true);
            Assert.False(marker.activeSelf);
        }

        using (GameFixture.Room(store))
            Assert.Equal(shownAfter, Marker(key).activeSelf);
    }
}
