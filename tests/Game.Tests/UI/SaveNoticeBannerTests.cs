/*
 * Drives the save notice banner through the real main scene with a store whose writes can be made
 * to fail. A test opens the room on a TroubledStore, changes a preference, steps the host so that
 * the change is flushed, and reads the banner through Shown. Two kinds of message are covered: a
 * failing save, which goes away only when saving works, and data kept aside, which the player taps
 * away.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;

namespace Brewhaven.Game.Tests.UI;

/// <summary>The banner over the main canvas, on the real main scene, fed by the preference store.</summary>
public sealed class SaveNoticeBannerTests
{
    /// <summary>A store that refuses writes while told to, as a full disk does, and has what to tell the player.</summary>
    sealed class TroubledStore(IReadOnlyList<PrefsNotice> notices) : IPrefsStore
    {
        /// <summary>
        /// Holds what really got through, so a test can tell a stored value from one still waiting.
        /// </summary>
        public readonly MemoryPrefsStore saved = new();
        public bool refusing;

        public IReadOnlyList<PrefsNotice> Notices => notices;

        public Dictionary<string, PrefValue> LoadAll() => saved.LoadAll();

        public void Apply(IReadOnlyList<PrefChange> changes)
        {
            // The exception's message becomes the reason in the banner text.
            if (refusing) throw new IOException("the disk is full");
            saved.Apply(changes);
        }

        public void Dispose()
        {
        }
    }

    // The store is chosen after the fresh process and before the scenes, as the desktop does.
    static GameFixture Opened(IPrefsStore store)
    {
        var room = new GameFixture();
        PlayerPrefs.UseStore(store);
        return room.OpenRoom();
    }

    static GameObject Panel(GameFixture room) => room.host.Find("SaveNoticePanel")!;

    /// <summary>
    /// Folds visibility and wording into one string, so a single comparison checks both.
    /// </summary>
    static string Shown(GameFixture room) => Panel(room).activeInHierarchy ? room.host.Find("SaveNoticeLabel")!.GetComponent<Text>()!.text : "(hidden)";

    [Fact]
    public void WhileSavingFailsTheBannerSaysWhyAndStaysUntilAFlushWorksAgain()
    {
        var store = new TroubledStore([]);
        using var room = Opened(store);
        room.host.Step(2);
        Assert.Equal("(hidden)", Shown(room));

        store.refusing = true;
        PlayerPrefs.SetInt("probe", 1);
        room.host.Step(2);
        Assert.Equal("Your progress cannot be saved right now: the disk is full. The game keeps trying.", Shown(room));
        // A tap must not dismiss this message, since the failure is still going on.
        room.host.Tap(Panel(room));
        room.host.Step(30);
        Assert.Equal("Your progress cannot be saved right now: the disk is full. The game keeps trying.", Shown(room));

        store.refusing = false;
        room.host.Step(2);
        Assert.Equal("(hidden)", Shown(room));
        // The value set during the failure was kept and written later without being set again.
        Assert.Equal(PrefValue.FromInt(1), store.saved.Contents["probe"]);
    }

    [Fact]
    public void DataKeptAsideIsShownAfterAnyFailureUntilThePlayerTapsIt()
    {
        // Refuses from the start, so both messages are due at once and the failure must come
        // first.
        var store = new TroubledStore([new PrefsNotice("The store was damaged.", "/data/prefs.db.corrupt-20240301-142509")]) { refusing = true };
        using var room = Opened(store);
        PlayerPrefs.SetInt("probe", 1);
        room.host.Step(2);
        Assert.StartsWith("Your progress cannot be saved right now", Shown(room));

        store.refusing = false;
        room.host.Step(2);
        Assert.Equal("Some saved data could not be read and was kept in /data/prefs.db.corrupt-20240301-142509.", Shown(room));

        room.host.Tap(Panel(room));
        room.host.Step(2);
        Assert.Equal("(hidden)", Shown(room));
        // The tap also removes the notice from PlayerPrefs, not just from the screen.
        Assert.Empty(PlayerPrefs.Notices);
    }
}
