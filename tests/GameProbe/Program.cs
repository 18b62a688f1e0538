using System.Diagnostics;
using System.Globalization;
using Brewhaven.BookStore;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Game.TestKit;
using Brewhaven.Market;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Reveal;
using Brewhaven.Save;
using Brewhaven.Scenes;
using Brewhaven.Shop;
using Brewhaven.Skins;
using EngineDebug = Brewhaven.Engine.Diagnostics.Debug;

namespace Brewhaven.GameProbe;

/// <summary>
/// Usage: play DIR STOP — a first visit on a new data folder: a wallet of <see cref="Seed"/> coins,
/// the first two ingredients cooked, the result collected, the reveal tapped, its coins landed and a
/// gem bought in the shop, printing a line per milestone ("cooking", "reveal-open OWED",
/// "coins-flying", "coins-paid N", "paying", "bought") and one per flushed frame ("frame F coins C
/// gems G"). At milestone STOP the script stops and the game runs on, frame after frame, until killed.
/// resume DIR — the game started again on the folder, run until the room has settled, then
/// "settled coins C gems G owed R found 0|1" and exit. promo and promo-resume: a promotion code
/// claimed and the game killed with it out (see <see cref="PromoProbe"/>).
/// buy DIR STORE — a new data folder with <see cref="GemSeed"/> gems: the book, alchemist or
/// cauldron store opened, its buy pressed ("asked") and the question answered yes; "paying" is
/// printed from inside that frame, as the wallet tells of the charge, and the game runs on until killed.
/// Each flushed frame also prints "keys F KEY=VALUE ..." (whole numbers; "-" for a deleted key).
/// Log lines go to standard error.
/// </summary>
static class Program
{
    /// <summary>What the wallet holds before the visit: enough for one gem.</summary>
    public const int Seed = 500;

    // A probe whose test died without killing it must not spin forever.
    static readonly TimeSpan MaxLifetime = TimeSpan.FromMinutes(2);
    static readonly Stopwatch lifetime = Stopwatch.StartNew();

    /// <summary>The first mixture's result, Fairy Water.</summary>
    static readonly string Discovery = RoomKeys.Ingredient(Books.Book_1, 3);

    static int Main(string[] args)
    {
        EngineDebug.WriteToConsole = false;
        EngineDebug.MessageLogged += (_, text) => Console.Error.WriteLine(text);

        if (args.Length == 3 && args[0] == "play") return Run(args[1], host => Play(host, args[2]));
        if (args.Length == 2 && args[0] == "resume") return Run(args[1], Resume);
        if (args.Length == 4 && args[0] == "promo") return Run(args[1], host => PromoProbe.Claim(host, args[2], args[3]));
        if (args.Length == 3 && args[0] == "promo-resume") return Run(args[1], host => PromoProbe.Resume(host, args[2]));
        if (args.Length == 3 && args[0] == "buy") return Run(args[1], host => Buy(host, args[2]));
        Console.Error.WriteLine("usage: play DIR STOP | resume DIR | promo DIR SERVER STOP | promo-resume DIR SERVER | buy DIR book|alchemist|cauldron");
        return 2;
    }

    public static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    public static string Wallet(int coins, int gems) =>
        "coins " + coins.ToString(CultureInfo.InvariantCulture) + " gems " + gems.ToString(CultureInfo.InvariantCulture);

    static int Run(string folder, Action<HeadlessHost> play)
    {
        using var store = new FrameReportingStore(SqlitePrefsStore.Open(folder));
        using var host = new HeadlessHost(store);
        // Time that runs with the host's frames: the cook ends as they go by, never by the wall.
        var clock = new FrameClock();
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        LocalNotifications.Use(new PendingReminders());
        play(host);
        return 0;
    }

    static void Play(HeadlessHost host, string stop)
    {
        if (PlayerPrefs.Count != 0) throw new InvalidOperationException("play wants a new data folder");
        PlayerPrefs.SetInt(WalletKeys.Coins, Seed);
        OpenRoom(host);

        var input = new CauldronInputDouble();
        PotHooks.input = input;
        foreach (int id in (int[])[0, 1]) Drop(host, input, id);
        PotManager.instance!.TryCombineIngredients();
        host.StepUntil(() => PotManager.state == ePotState.cooking, 5, "the cook");
        if (Milestone("cooking", stop)) RunOn(host);

        host.StepUntil(() => Active(host, "CollectButton"), 60, "the collect control");
        host.Tap(host.Find("CollectButton")!);
        host.StepUntil(() => host.Find<BFDActivator>() is { gameObject.activeInHierarchy: true } && PlayerPrefs.HasKey(RevealKeys.RevealCoins), 5, "the reveal");
        if (Milestone("reveal-open " + PlayerPrefs.GetInt(RevealKeys.RevealCoins).ToString(CultureInfo.InvariantCulture), stop)) RunOn(host);

        host.Advance(1.6f);
        host.Tap(host.Find("BFDTapArea")!);
        host.StepUntil(() => Inventory.GoldCount > Seed && InFlight(gems: false) > 0, 5, "the coins in the air");
        if (Milestone("coins-flying", stop)) RunOn(host);

        host.StepUntil(() => !PlayerPrefs.HasKey(RevealKeys.RevealCoins) && InFlight(gems: false) == 0, 10, "the last coin");
        if (Milestone("coins-paid " + (Inventory.GoldCount - Seed).ToString(CultureInfo.InvariantCulture), stop)) RunOn(host);

        host.Advance(1.5f);
        host.Tap(host.Find("StoreButton")!);
        host.Advance(1f);
        if (ShopUI.instance is not { gameObject.activeInHierarchy: true }) throw new InvalidOperationException("The shop did not open");
        host.Tap(host.Find("CoinToGemButton")!);
        host.Tap(host.Find("QuestionYes")!);
        host.StepUntil(() => Inventory.GoldCount < Seed, 5, "the price taken");
        if (Milestone("paying", stop)) RunOn(host);

        host.StepUntil(() => Inventory.GemCount == 1 && InFlight(gems: true) == 0, 10, "the gem");
        Milestone("bought", stop);
        RunOn(host);
    }

    /// <summary>What the wallet holds before a purchase in a store.</summary>
    public const int GemSeed = 100;

    static void Buy(HeadlessHost host, string store)
    {
        if (PlayerPrefs.Count != 0) throw new InvalidOperationException("buy wants a new data folder");
        PlayerPrefs.SetInt(WalletKeys.Gems, GemSeed);
        OpenRoom(host);
        host.Advance(1f);
        var (window, button) = store switch
        {
            "book" => (BookShop.instance!.gameObject, "Book2"),
            "alchemist" => (host.Find<Boutique>()!.gameObject, "BoutiqueBuy"),
            "cauldron" => (host.Find<GenericGameStoreUI>()!.gameObject, "MarketBuy"),
            _ => throw new ArgumentException("No store called " + store),
        };
        window.SetActive(true);
        host.Step();
        host.Tap(host.Find(button)!);
        if (QuestionBox.instance is not { gameObject.activeInHierarchy: true }) throw new InvalidOperationException("The " + store + " store did not ask");
        Say("asked");
        // Told inside the frame of the charge, before that frame's batch goes to the store.
        var canvas = Inventory.GemCountChanged;
        Inventory.GemCountChanged = gems =>
        {
            canvas?.Invoke(gems);
            Say("paying " + gems.ToString(CultureInfo.InvariantCulture));
        };
        host.Tap(host.Find("QuestionYes")!);
        RunOn(host);
    }

    static void Resume(HeadlessHost host)
    {
        OpenRoom(host);
        host.StepUntil(() => !PlayerPrefs.HasKey(RevealKeys.RevealCoins) && InFlight(gems: false) == 0 && InFlight(gems: true) == 0, 10, "the owed coins");
        host.Advance(3f);
        Say("settled " + Wallet(Inventory.GoldCount, Inventory.GemCount)
            + " owed " + (PlayerPrefs.HasKey(RevealKeys.RevealCoins) ? PlayerPrefs.GetInt(RevealKeys.RevealCoins) : 0).ToString(CultureInfo.InvariantCulture)
            + " found " + (PlayerPrefs.HasKey(Discovery) ? "1" : "0"));
    }

    /// <summary>Prints the milestone; true when the script is to stop there.</summary>
    static bool Milestone(string line, string stop)
    {
        Say(line);
        return line.Split(' ')[0] == stop;
    }

    /// <summary>The game goes on without the player until the test kills it.</summary>
    static void RunOn(HeadlessHost host)
    {
        while (lifetime.Elapsed < MaxLifetime) host.Step();
        Environment.Exit(1);
    }

    internal static void OpenRoom(HeadlessHost host)
    {
        // A player who has finished the tutorial, as the room tests open it: the guide would lock the menu.
        if (!PlayerPrefs.HasKey(Save.TutorialKeys.Tutorial)) PlayerPrefs.SetInt(Save.TutorialKeys.Tutorial, 1);
        if (!PlayerPrefs.HasKey(Save.TutorialKeys.TutorialStep)) PlayerPrefs.SetInt(Save.TutorialKeys.TutorialStep, GameFixture.FinishedTutorialStep);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        // One fixed step per frame, as the room tests open it.
        host.StepUntil(() => PotManager.instance != null, 10, "the cauldron");
    }

    /// <summary>Holds a room ingredient and lets go of the pointer over the cauldron.</summary>
    static void Drop(HeadlessHost host, CauldronInputDouble input, int id)
    {
        input.onDragIngredient = CauldronSteps.Ingredient(id);
        var at = host.ScreenPointOf(host.Find("CauldronDropArea")!);
        host.PointerDown(at);
        host.PointerUp();
    }

    static bool Active(HeadlessHost host, string name) => host.Find(name) is { activeInHierarchy: true };

    /// <summary>Pieces in the air and not yet paid.</summary>
    internal static int InFlight(bool gems) =>
        ParticleController.instance!.GetComponentsInChildren<SingleCoinAnimation>().Where(p => p.flying && p.isGem == gems).Sum(p => (int)p.amount);

    sealed class FrameClock : IClock
    {
        static readonly DateTime opening = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);
        public DateTime Now => opening.AddSeconds(Time.realtimeSinceStartup);
    }
}
