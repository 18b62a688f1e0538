using System.Net;
using System.Net.Sockets;
using System.Text;
using Brewhaven.Cloud;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Cloud;

/// <summary>
/// xUnit makes a new instance for each test case, so the in-memory cloud, the folder and the swaps
/// are not shared between cases.
/// </summary>
public sealed class CloudSaveTests : IDisposable
{
    readonly Swaps swaps = new();
    readonly TestFolder folder = new(typeof(CloudSaveTests));
    readonly MemoryCloudSaves memoryCloud = new();

    public void Dispose()
    {
        // The swaps are undone first, so that a cloud service working on the folder is out of use
        // before the folder is deleted.
        swaps.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A yes is stored as accepted 1 with CanDownload 0, and a no as accepted 0 with CanDownload 1.
    /// A player who was never asked has neither key, which is a third state and not the same as a
    /// no.
    /// </summary>
    static readonly Action Accepted = () =>
    {
        PlayerPrefs.SetInt(CloudKeys.IsCloudSaveAccepted, 1);
        PlayerPrefs.SetInt(CloudKeys.CanDownload, 0);
    };

    /// <summary>The game booted on <paramref name="cloud"/> (the in-memory one unless told), its cloud check done.</summary>
    GameFixture Boot(MemoryPrefsStore store, ICloudSaves? cloud = null)
    {
        var game = new GameFixture(store);
        // The service must be in place before Boot, because the cloud check runs during the boot.
        // The caller owns the returned fixture and has to dispose it.
        swaps.Use(() => CloudSaves.Service, CloudSaves.Use, cloud ?? memoryCloud);
        game.UseAlert().Boot();
        game.host.StepUntil(() => CloudManager.instance != null, what: "the cloud controller");
        game.host.Step(2);
        return game;
    }

    /// <summary>The bytes another install sent: the store <paramref name="write"/> makes, gathered there.</summary>
    static byte[] OtherInstall(Action write, int device = 424242)
    {
        var snapshot = new PrefsSaveFile();
        GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(SnapshotKeys.DeviceId, device);
            write();
            // The snapshot is gathered inside the callback, while the temporary store is the one
            // PlayerPrefs uses. After the callback it would gather from another store.
            snapshot.GatherFromStore(GameFixture.Opening);
        });
        return PrefsSaveFileBytes.ToBytes(snapshot)!;
    }

    static bool Loaded(int index) => SceneManager.GetSceneByBuildIndex(index) != null;

    /// <summary>
    /// The pattern is false both when the popup does not exist and when it is present but inactive.
    /// </summary>
    static bool ChoiceShown => GameObject.Find("ChooseSavePopup") is { activeInHierarchy: true };

    [Fact]
    public void Three_saves_asked_a_second_apart_gather_one_snapshot_five_seconds_after_the_last()
    {
        using var game = Boot(GameFixture.Stored(Accepted));
        var cloud = CloudManager.instance!;
        Assert.Equal(0, cloud.snapshotsGathered);

        cloud.SaveData();
        game.host.Advance(1f);
        cloud.SaveData();
        game.host.Advance(1f);
        cloud.SaveData();
        // Each request restarts the five-second wait. The last comes at second 2, so the snapshot
        // is due at 7: at 6.8 there is none and at 7.2 there is one. A wait counted from the first
        // request would have ended at 5.
        game.host.Advance(4.8f);
        Assert.Equal(0, cloud.snapshotsGathered);
        game.host.Advance(0.4f);

        Assert.Equal(1, cloud.snapshotsGathered);
        Assert.Equal(1, memoryCloud.UploadCount);
        Assert.Equal(3, game.log.All.Count(l => l == "------------ SaveData -----------"));
        Assert.StartsWith("memory/", PlayerPrefs.GetString(CloudKeys.CloudSaveDataId));
        Assert.Contains("Successfully synchronised in-memory keys and values.", game.log.All);
    }

    /// <summary>What a save does in each consent state: gathered, and sent only once the player said yes.</summary>
    [Theory]
    [InlineData("accepted", 1, 1)]
    [InlineData("never asked", 1, 0)]
    [InlineData("declined", 0, 0)]
    public void A_save_goes_to_the_cloud_only_with_consent(string state, int gathered, int sent)
    {
        var store = GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(WalletKeys.Coins, 70);
            if (state == "accepted") Accepted();
            if (state == "declined") { PlayerPrefs.SetInt(CloudKeys.IsCloudSaveAccepted, 0); PlayerPrefs.SetInt(CloudKeys.CanDownload, 1); }
        });
        using var game = Boot(store);
        var cloud = CloudManager.instance!;
        // Just a stored no closes the connection. A player who was never asked still counts as
        // able to connect, so a snapshot is gathered, but it is not sent.
        Assert.Equal(state != "declined", cloud.canConect);

        cloud.SaveData();
        game.host.Advance(5.5f);

        Assert.Equal(gathered, cloud.snapshotsGathered);
        Assert.Equal(sent, memoryCloud.UploadCount);
        // The boot has to reach its tap prompt in each of the three states, whatever became of the
        // save.
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the boot going on");
    }

    [Fact]
    public void Keeping_the_cloud_merges_it_in_copies_the_store_first_and_reloads_the_room()
    {
        // The other install is richer in gems, books, pots and skins but poorer in coins, so the
        // merge has something to take from each side.
        memoryCloud.Put(OtherInstall(() =>
        {
            PlayerPrefs.SetInt(WalletKeys.Coins, 500);
            PlayerPrefs.SetInt(WalletKeys.Gems, 15);
            PlayerPrefs.SetInt(RoomKeys.Ingredient("Book_1", 20), 0);
            PlayerPrefs.SetInt(RoomKeys.Count("Book_1"), 80);
            PlayerPrefs.SetInt(BookStoreKeys.Owned("Book_2"), 1);
            for (var i = 0; i < 3; i++) PlayerPrefs.SetInt(MarketKeys.Pot(i), 1);
            for (var i = 0; i < 5; i++) PlayerPrefs.SetInt(AlchemistSkinKeys.Unlocked(i), 1);
        }), "memory/theirs");
        var store = GameFixture.Stored(() =>
        {
            // The coins are higher here than in the cloud, and the tried pair exists just here.
            // The first has to survive the merge and the second has to go.
            PlayerPrefs.SetInt(WalletKeys.Coins, 800);
            PlayerPrefs.SetInt(PotKeys.Tried("Book_1", 3, 9), 1);
            PlayerPrefs.SetInt(PotKeys.Tried("Book_1", 9, 3), 1);
        });
        using var game = Boot(store);

        game.host.StepUntil(() => ChoiceShown, what: "the choice");
        game.host.Advance(3f);
        Assert.Null(GameObject.Find("TapToContinue")); // the boot waits for the answer
        var popup = game.host.Find<ChooseSavePopup>()!;
        // The lines are pots, books, skins, ingredients, coins and gems. The device shows one book
        // with no book key stored, so the first book counts by itself; the cloud's single Owned
        // key makes two. The 80 comes from the stored count, since just one ingredient key was
        // written.
        Assert.Equal("0\n1\n0\n0<size=7.5>\n\n</size>800\n0", popup.deviceData!.text);
        Assert.Equal("3\n2\n5\n80<size=7.5>\n\n</size>500\n15", popup.cloudData!.text);

        game.host.Tap(game.host.Find("UseCloud")!);

        Assert.False(ChoiceShown);
        // The larger amount wins for each currency separately: 800 coins from the device over 500,
        // and 15 gems from the cloud over 0.
        Assert.Equal(800, PlayerPrefs.GetInt(WalletKeys.Coins));
        Assert.Equal(15, PlayerPrefs.GetInt(WalletKeys.Gems));
        Assert.True(PlayerPrefs.HasKey("Ingredient_Book_1_20"));
        // Tried pairs are not joined: those the cloud does not know are removed, in both orders of
        // the pair.
        Assert.False(PlayerPrefs.HasKey("TRY_Book_1__3_9"));
        Assert.False(PlayerPrefs.HasKey("TRY_Book_1__9_3"));
        Assert.Equal("memory/theirs", PlayerPrefs.GetString(CloudKeys.CloudSaveDataId));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt(CloudKeys.CanDownload, -1));
        var (label, copy) = Assert.Single(store.Backups);
        Assert.Equal(CloudManager.BackupLabel, label);
        // The copy still has the tried pair and lacks the cloud's ingredient 20, which proves it
        // was taken before the merge changed the store.
        Assert.True(copy.ContainsKey("TRY_Book_1__3_9"));
        Assert.False(copy.ContainsKey("Ingredient_Book_1_20"));

        // The tap that chose was the boot's tap too: the room opens without another.
        game.host.StepUntil(() => Loaded(GameScenes.Transition), what: "the room reloading behind the transition");
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Transition) && !Loaded(GameScenes.Boot), what: "the room back");
        Assert.Contains("Transition-LoadTransitionSceneRoutine", game.log.All);
        // The inventory keeps its own counts, so these show that the reloaded room has read the
        // merged values.
        Assert.Equal(800, Inventory.GoldCount);
        Assert.Equal(15, Inventory.GemCount);

        // The merged progress goes back up, so the other computer finds it next.
        game.host.Advance(5.5f);
        Assert.Equal(1, memoryCloud.UploadCount);
        // The cloud held 500 coins before, so 800 shows that the merged state replaced it.
        Assert.Equal(800, PrefsSaveFileBytes.FromBytes(memoryCloud.Bytes).coins);
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void Keeping_the_device_changes_nothing_here_and_replaces_the_cloud()
    {
        memoryCloud.Put(OtherInstall(() => PlayerPrefs.SetInt(WalletKeys.Coins, 500)));
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(PotKeys.Tried("Book_1", 3, 9), 1));
        using var game = Boot(store);
        game.host.StepUntil(() => ChoiceShown, what: "the choice");

        game.host.Tap(game.host.Find("UseDevice")!);
        game.host.Advance(5.5f);

        Assert.True(PlayerPrefs.HasKey("TRY_Book_1__3_9"));
        Assert.Equal(0, PlayerPrefs.GetInt(WalletKeys.Coins));
        // Nothing local is overwritten on this path, so no backup is taken.
        Assert.Empty(store.Backups);
        var sent = PrefsSaveFileBytes.FromBytes(memoryCloud.Bytes);
        // The cloud's 500 coins become 0: keeping the device replaces the cloud save and does not
        // merge the two.
        Assert.Equal(0, sent.coins);
        Assert.True(sent.intPrefs.ContainsKey("TRY_Book_1__3_9"));
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room");
    }

    [Fact]
    public void A_cloud_holding_the_same_progress_is_linked_without_asking()
    {
        // One action writes the progress on both sides. The stores still differ in consent keys
        // and device id, so the comparison must look at progress and not at whole stores.
        Action progress = () => PlayerPrefs.SetInt(WalletKeys.Coins, 40);
        var store = GameFixture.Stored(() => { Accepted(); progress(); });
        memoryCloud.Put(OtherInstall(progress), "memory/same");
        using var game = Boot(store);

        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the boot going on");
        Assert.False(ChoiceShown);
        Assert.Equal("memory/same", PlayerPrefs.GetString(CloudKeys.CloudSaveDataId));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("changed")]
    public void A_damaged_cloud_save_changes_nothing_and_the_boot_goes_on(string damage)
    {
        var cloud = new FolderCloudSaves(folder.File("cloud"));
        var bytes = OtherInstall(() => PlayerPrefs.SetInt(WalletKeys.Coins, 900));
        cloud.Upload(bytes, 424242);
        var save = Directory.GetFiles(cloud.Folder, "brewhaven-save-*.json").Single();
        // Half of the bytes cannot be read as a full save. The other case stays well formed and
        // alters one number, 900 to 901, so it can be found only by checking the content against
        // something stored with it.
        if (damage == "cut short") File.WriteAllBytes(save, bytes[..(bytes.Length / 2)]);
        else File.WriteAllText(save, Encoding.UTF8.GetString(bytes).Replace("\"DerpyCounts\":900", "\"DerpyCounts\":901"));
        var store = GameFixture.Stored(() => { Accepted(); PlayerPrefs.SetInt(PotKeys.Tried("Book_1", 3, 9), 1); });
        // A copy is taken before the boot, so the later comparison covers whatever the boot itself
        // might write.
        var before = store.Contents.ToDictionary();
        using var game = Boot(store, cloud);

        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the boot going on");

        Assert.False(ChoiceShown);
        var error = Assert.Single(game.log.Errors);
        Assert.Contains("The cloud save in " + cloud.Folder + " was not used: its save " + (damage == "cut short" ? "is cut short" : "was changed"), error);
        // Saving first brings pending changes into the store; without it a stray write could stay
        // unseen by the comparison.
        PlayerPrefs.Save();
        Assert.Equal(before, store.Contents.ToDictionary());
        Assert.Empty(store.Backups);
    }

    [Fact]
    public void Answering_no_to_going_offline_leaves_every_key_and_yes_unlinks()
    {
        memoryCloud.Put(OtherInstall(() => PlayerPrefs.SetInt(WalletKeys.Coins, 500)));
        var store = GameFixture.Stored(() => { Accepted(); PlayerPrefs.SetString(CloudKeys.CloudSaveDataId, "memory/older"); });
        using var game = Boot(store);
        game.host.StepUntil(() => ChoiceShown, what: "the choice");
        PlayerPrefs.Save();
        // The copy is taken after the boot has settled and pending values are saved, so any
        // difference found later comes from the answer given in the alert.
        var before = store.Contents.ToDictionary();

        game.host.Tap(game.host.Find("ChooseClose")!);
        var (title, message, buttons) = Assert.Single(game.alert.shown);
        Assert.Equal(("Brewhaven", "Do you want to play offline? (No cloud save)", "Yes|No"), (title, message, buttons));
        game.alert.Answer("No");
        game.host.Step();
        PlayerPrefs.Save();
        Assert.Equal(before, store.Contents.ToDictionary());
        // After a no, the choice is still open, so the player can pick a save or try to close it
        // again.
        Assert.True(ChoiceShown);

        game.host.Tap(game.host.Find("ChooseClose")!);
        game.alert.Answer("Yes");

        Assert.False(ChoiceShown);
        // Going offline stores the same pair of values as declining consent, and also clears the
        // link to the cloud save.
        Assert.Equal((1, 0, ""), (PlayerPrefs.GetInt(CloudKeys.CanDownload), PlayerPrefs.GetInt(CloudKeys.IsCloudSaveAccepted), PlayerPrefs.GetString(CloudKeys.CloudSaveDataId)));
        Assert.Equal(0, PlayerPrefs.GetInt(WalletKeys.Coins));
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room, offline");
        CloudManager.instance!.SaveData();
        game.host.Advance(5.5f);
        // The room runs as usual, but a save asked for now sends nothing, because going offline
        // withdrew the consent.
        Assert.Equal(0, memoryCloud.UploadCount);
    }

    [Fact]
    public void The_consent_dialog_asks_yes_or_no_and_a_no_keeps_everything_on_this_computer()
    {
        using var game = Boot(new MemoryPrefsStore());
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null);
        game.host.Tap(new Vector2(270, 480));
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room");
        // A new player is not interrupted; the menu's entry opens the dialog.
        game.host.Advance(3f);
        // Three seconds in the room give the dialog time to open by itself, which it must not do
        // on an empty store.
        Assert.False(CloudDialogBox.instance!.isShown);
        CloudManager.OpenCloudSettings();
        Assert.True(CloudDialogBox.instance.isShown);
        Assert.True(game.host.Find("CloudYes")!.activeInHierarchy);
        Assert.False(game.host.Find("CloudDismiss")!.activeInHierarchy);

        game.host.Tap(game.host.Find("CloudNo")!);

        Assert.False(CloudDialogBox.instance.isShown);
        // The default of -1 makes sure that the refusal was really written and is not just an
        // absent key.
        Assert.Equal((0, 1), (PlayerPrefs.GetInt(CloudKeys.IsCloudSaveAccepted, -1), PlayerPrefs.GetInt(CloudKeys.CanDownload)));
        CloudManager.instance!.SaveData();
        game.host.Advance(5.5f);
        // After a no the save stops before the gathering, and not merely before the upload.
        Assert.Equal(0, CloudManager.instance.snapshotsGathered);
        Assert.Equal(0, memoryCloud.UploadCount);
    }

    [Fact]
    public void A_player_with_progress_never_asked_is_offered_cloud_save_when_the_room_opens()
    {
        // One stored cook count is enough to make this a player with progress, and the missing
        // consent keys mean the question was never put.
        using var game = Boot(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 3)));
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null);
        game.host.Tap(new Vector2(270, 480));
        game.host.StepUntil(() => CloudDialogBox.instance is { isShown: true }, what: "the consent dialog");

        game.host.Tap(game.host.Find("CloudYes")!);
        game.host.Advance(5.5f);

        Assert.Equal((1, 0, 1), (PlayerPrefs.GetInt(CloudKeys.IsCloudSaveAccepted), PlayerPrefs.GetInt(CloudKeys.CanDownload, -1), PlayerPrefs.GetInt(CloudKeys.RestartAfterLoad)));
        // No SaveData call is made here: accepting leads to the first upload, which arrives after
        // the usual delay.
        Assert.Equal(1, memoryCloud.UploadCount);
        Assert.Contains("CloudDialog-AcceptConnection", game.log.All);
    }

    [Theory]
    [InlineData(true, "Has Internet Connection")]
    [InlineData(false, "No Internet connection")]
    public void The_connection_check_asks_a_host_and_says_what_it_found(bool answering, string line)
    {
        // Port 0 lets the system pick a free port. Stopping the listener afterwards leaves an
        // address where nothing answers, so the failing case needs no outside network.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (!answering) listener.Stop();
        else _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = new byte[4096];
            // The request is read before the reply but not examined; an empty 204 is enough to
            // count as a connection.
            _ = await stream.ReadAsync(request);
            await stream.WriteAsync("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8.ToArray());
        });
        // The check must be replaced before Boot, so that the game asks the local listener and not
        // a real host.
        swaps.Use(() => ConnectionCheck.Service, ConnectionCheck.Use, new HttpConnectionCheck(new Uri("http://127.0.0.1:" + port + "/"), TimeSpan.FromSeconds(5)));
        using var game = Boot(GameFixture.Stored(() => PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1)));

        // The limit of 400 frames, each with a 5 ms pause, keeps a missing answer from hanging the
        // run; the assertion below then fails instead.
        for (var i = 0; i < 400 && !game.log.Has(line); i++)
        {
            game.host.Step();
            // The request runs on the thread pool, in real time: give it a moment between frames.
            SpinWait.SpinUntil(() => false, 5);
        }

        Assert.Contains(line, game.log.All);
        Assert.DoesNotContain(answering ? "No Internet connection" : "Has Internet Connection", game.log.All);
    }

    [Fact]
    public void The_summary_puts_the_collection_on_four_lines_a_small_gap_and_the_purse_on_two()
    {
        var data = new PrefsSaveFile { pots = 3, totalBooks = 2, wizards = 5, totalIngredients = 80, coins = 1200, gems = 15 };
        // Of the two breaks in the small size, the first ends the line with 80 and the second
        // makes the narrow gap. The six values all differ, so any two in the wrong order would
        // show.
        Assert.Equal("3\n2\n5\n80<size=7.5>\n\n</size>1200\n15", CloudManager.Summary(data));
    }

    /// <summary>Trusted time that runs with the host's clock, so a cook ends as the frames go by.</summary>
    sealed class HostClock : IClock
    {
        /// <summary>
        /// A fixed start shared by all instances keeps the trusted and the device clock of a game
        /// in agreement.
        /// </summary>
        static readonly DateTime start = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);
        public DateTime Now => start.AddSeconds(Engine.Timing.Time.realtimeSinceStartup);
    }

    [Fact]
    public void Two_computers_sharing_a_cloud_folder_share_the_game()
    {
        swaps.Use(() => CloudSaves.Service, CloudSaves.Use, new FolderCloudSaves(folder.File("shared")));
        var first = new MemoryPrefsStore();
        // The first game is closed before the second starts, so the folder is the only thing that
        // passes between them; each has its own store.
        using (var a = new GameFixture(first).UseClocks(new HostClock(), new HostClock()).Boot()) a.host.Play(GameScenarios.CloudSave());
        var second = new MemoryPrefsStore();
        using (var b = new GameFixture(second).UseClocks(new HostClock(), new HostClock()).Boot()) b.host.Play(GameScenarios.CloudChoice());

        // Reads the store directly, because both games are closed by now. An absent key counts as
        // 0.
        static int Int(MemoryPrefsStore store, string key) => store.Contents.TryGetValue(key, out var v) ? v.IntValue : 0;
        // Without this check the next comparison would also pass with 0 coins on both sides.
        Assert.True(Int(first, WalletKeys.Coins) > 0);
        Assert.Equal(Int(first, WalletKeys.Coins), Int(second, WalletKeys.Coins));
        Assert.Equal(Int(first, RoomKeys.Count("Book_1")), Int(second, RoomKeys.Count("Book_1")));
        var found = first.Contents.Keys.Where(k => k.StartsWith("Ingredient_", StringComparison.Ordinal) || k.StartsWith("TRY_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(found);
        // Tried pairs found on the first computer must arrive too. Taking the cloud drops just the
        // pairs that the cloud does not know.
        Assert.All(found, key => Assert.True(second.Contents.ContainsKey(key), key));
        Assert.Single(second.Backups);
        // The merge carries progress over but not identity: each install keeps a device id of its
        // own.
        Assert.NotEqual(Int(first, SnapshotKeys.DeviceId), Int(second, SnapshotKeys.DeviceId));
    }
}
