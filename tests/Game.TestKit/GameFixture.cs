using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Save;
using Brewhaven.Scenes;
using Brewhaven.TestKit;

namespace Brewhaven.Game.TestKit;

/// <summary>
/// The real game on the headless host, started the way a fresh process starts: a store of its
/// own, the game's statics reset and the log captured. Clocks, platform doubles and settings are
/// swapped only when asked for; Dispose puts each back as it was found and resets the game again.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <summary>The time the room opens at unless a test picks its own.</summary>
    public static readonly DateTime Opening = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);

    readonly Swaps swaps = new();
    bool clocksChosen, disposed, freshInstall;
    ManualClock? trustedClock, deviceClock;
    PendingReminders? pendingReminders;
    GameServiceDouble? gameService;
    AlertDouble? alertDouble;
    PopupServices? popupServices;
    AdvertsDouble? advertsDouble;

    public readonly HeadlessHost host;
    public readonly MemoryPrefsStore store;

    /// <summary>Every line the game logged since the fixture was made; the console stays quiet meanwhile.</summary>
    public readonly LogCapture log;

    /// <summary>The sounds the room asked for, in order (they still play).</summary>
    public readonly List<string> sounds = new();

    /// <summary>Stands in for the room's input manager once the room is open, unless the room keeps its own.</summary>
    public readonly CauldronInputDouble input = new();

    /// <summary>A fresh process with nothing loaded: the engine, the store and the game's statics only.</summary>
    public GameFixture(MemoryPrefsStore? store = null, int width = 540, int height = 960)
    {
        log = new LogCapture();
        this.store = store ?? new MemoryPrefsStore();
        host = new HeadlessHost(this.store, width, height);
        GameProcess.Reset();
    }

    /// <summary>The game started at its boot scene, as the desktop starts it.</summary>
    public static GameFixture Booted(MemoryPrefsStore? store = null) => new GameFixture(store).Boot();

    /// <summary>
    /// The main scene with its cauldron started, under clocks that stand still at <see cref="Opening"/>,
    /// reminders kept in memory and a recording game service.
    /// </summary>
    /// <param name="realInput">Keep the room's own input manager instead of <see cref="input"/> (Drop then does not work).</param>
    public static GameFixture Room(MemoryPrefsStore? store = null, bool realInput = false) => new GameFixture(store).OpenRoom(realInput);

    /// <summary>A store as an earlier run of the game left it, written through the game's own services.</summary>
    public static MemoryPrefsStore Stored(Action write)
    {
        var store = new MemoryPrefsStore();
        using (new GameFixture(store)) write();
        return store;
    }

    public ManualClock trusted => trustedClock ?? throw NotAskedFor(nameof(UseClocks));
    public ManualClock device => deviceClock ?? throw NotAskedFor(nameof(UseClocks));
    public PendingReminders reminders => pendingReminders ?? throw NotAskedFor(nameof(UseReminders));
    public GameServiceDouble service => gameService ?? throw NotAskedFor(nameof(UseGameService));
    public AlertDouble alert => alertDouble ?? throw NotAskedFor(nameof(UseAlert));
    public PopupServices popups => popupServices ?? throw NotAskedFor(nameof(UsePopupServices));
    public AdvertsDouble adverts => advertsDouble ?? throw NotAskedFor(nameof(UseAdverts));

    /// <summary>Trusted and device time both stand at <paramref name="now"/> until the test moves them.</summary>
    public GameFixture UseClocks(DateTime? now = null)
    {
        var (trustedNow, deviceNow) = (new ManualClock(now ?? Opening), new ManualClock(now ?? Opening));
        UseClocks(trustedNow, deviceNow);
        (trustedClock, deviceClock) = (trustedNow, deviceNow);
        return this;
    }

    /// <summary>Clocks of the test's own, such as time that runs with the host's frames for a scenario played through.</summary>
    public GameFixture UseClocks(IClock trustedNow, IClock deviceNow)
    {
        swaps.Use(() => TrustedClock.Service, TrustedClock.Use, trustedNow);
        swaps.Use(() => DeviceClock.Service, DeviceClock.Use, deviceNow);
        (trustedClock, deviceClock, clocksChosen) = (null, null, true);
        return this;
    }

    /// <summary>Reminders are kept in memory where the test can read them.</summary>
    public GameFixture UseReminders(PendingReminders? kept = null)
    {
        pendingReminders = kept ?? new PendingReminders();
        swaps.Use(() => LocalNotifications.Service, LocalNotifications.Use, pendingReminders);
        return this;
    }

    /// <summary>A signed-in game service that records every report.</summary>
    public GameFixture UseGameService()
    {
        gameService = new GameServiceDouble();
        swaps.Use(() => GameService.Service, GameService.Use, gameService);
        return this;
    }

    /// <summary>Alerts go to a double in front of the in-game dialog.</summary>
    public GameFixture UseAlert()
    {
        alertDouble = new AlertDouble();
        swaps.Use(ChosenAlert, NativeAlert.Use, alertDouble);
        return this;
    }

    /// <summary>The web opener and the advert hooks the popups reach record what they are asked.</summary>
    public GameFixture UsePopupServices(bool adReady = true)
    {
        var services = popupServices = new PopupServices { adReady = adReady };
        swaps.Use(() => Application.urlOpener, v => Application.urlOpener = v, services.opened.Add);
        swaps.Use(() => PopupsWizard.isAdReady, v => PopupsWizard.isAdReady = v, () => services.adReady);
        swaps.Use(() => PopupsWizard.showAd, v => PopupsWizard.showAd = v, (reward, coins, name) => services.adverts.Add((reward, coins, name)));
        return this;
    }

    /// <summary>The advertising service is a double that raises notices only when the test does.</summary>
    public GameFixture UseAdverts(bool videoReady = true)
    {
        advertsDouble = new AdvertsDouble { videoReady = videoReady };
        swaps.Use(Chosen, Adverts.Use, advertsDouble);
        return this;
    }

    // The service answers with the house adverts when none was chosen; a chosen one is any other.
    static IAdvertService? Chosen() => Adverts.Service is HouseAdverts ? null : Adverts.Service;

    /// <summary>The player's device speaks <paramref name="language"/>.</summary>
    public GameFixture UseLanguage(SystemLanguage language)
    {
        swaps.Use(() => Application.systemLanguage, v => Application.systemLanguage = v, language);
        return this;
    }

    /// <summary>
    /// Plays a new install: the store stays as the test gave it. Without this the game opens for a
    /// player who has finished the tutorial ("TUTORIAL" and its last step are added where missing),
    /// so a test of the room is not met by the guided first visit.
    /// </summary>
    public GameFixture FreshInstall()
    {
        freshInstall = true;
        return this;
    }

    /// <summary>The last step the tutorial marks: every hint behind the player.</summary>
    public const int FinishedTutorialStep = 11;

    void SeedFinishedTutorial()
    {
        if (freshInstall) return;
        if (!PlayerPrefs.HasKey(TutorialKeys.Tutorial)) PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
        if (!PlayerPrefs.HasKey(TutorialKeys.TutorialStep)) PlayerPrefs.SetInt(TutorialKeys.TutorialStep, FinishedTutorialStep);
    }

    /// <summary>Registers everything and opens the boot scene, as the game does at start.</summary>
    public GameFixture Boot() => Opened(() =>
    {
        SeedFinishedTutorial();
        GameScenes.Start();
    });

    /// <summary>
    /// Opens the main scene and steps until its cauldron has started. Clocks, reminders and the game
    /// service not chosen before are replaced by doubles: a room on the system clock would cook by the wall.
    /// </summary>
    public GameFixture OpenRoom(bool realInput = false)
    {
        if (!clocksChosen) UseClocks();
        if (pendingReminders == null) UseReminders();
        if (gameService == null) UseGameService();
        return Opened(() =>
        {
            SeedFinishedTutorial();
            GameScenes.Register();
            SceneManager.LoadScene(GameScenes.Main);
            // One fixed step per frame, so "the first fixed step" is the frame the cauldron starts in.
            for (var frame = 0; PotManager.instance == null; frame++)
            {
                if (frame == 600) throw new TimeoutException("The cauldron did not start");
                host.StepFixed();
            }
            // The scene's sound manager and input set their hooks as they start; listen in on the
            // sounds (still playing them) and, unless told otherwise, hold ingredients ourselves.
            var play = SoundHooks.playSound;
            SoundHooks.playSound = id => { sounds.Add(id); play?.Invoke(id); };
            if (!realInput) PotHooks.input = input;
        });
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        host.Dispose();
        GameProcess.Reset();
        swaps.Dispose();
        log.Dispose();
    }

    // The service answers with the in-game dialog when none was chosen; look past it for the chosen one.
    static INativeAlert? ChosenAlert()
    {
        var inGame = NativeAlert.inGame;
        NativeAlert.inGame = null;
        try { return NativeAlert.Service; }
        finally { NativeAlert.inGame = inGame; }
    }

    // A test whose game fails to open never reaches its own Dispose: put everything back here.
    GameFixture Opened(Action open)
    {
        try
        {
            open();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    static InvalidOperationException NotAskedFor(string use) => new("The fixture was not asked to " + use + " first");
}
