using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Cauldron;

/// <summary>
/// The real main scene with its cauldron, under clocks that stand still until told, reminders
/// kept in memory, a recording game service and a stand-in for the room's input.
/// </summary>
public sealed class CauldronRoom : IDisposable
{
    public static readonly DateTime Opening = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);

    public readonly HeadlessHost host;
    public readonly ManualClock trusted, device;
    public readonly PendingReminders reminders = new();
    public readonly CauldronGameServiceDouble service = new();
    public readonly CauldronInputDouble input = new();
    public readonly List<string> log = new(), errors = new(), sounds = new();

    readonly IClock oldTrusted = TrustedClock.Service, oldDevice = DeviceClock.Service;
    readonly ILocalNotifications oldReminders = LocalNotifications.Service;
    readonly IGameService oldService = GameService.Service;

    /// <param name="realInput">Keep the room's own input manager instead of the stand-in (Drop then does not work).</param>
    public CauldronRoom(MemoryPrefsStore? store = null, DateTime? now = null, Action? beforeStart = null, bool realInput = false)
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(store ?? new MemoryPrefsStore());
        GameProcess.Reset();
        trusted = new ManualClock(now ?? Opening);
        device = new ManualClock(now ?? Opening);
        TrustedClock.Use(trusted);
        DeviceClock.Use(device);
        LocalNotifications.Use(reminders);
        GameService.Use(service);
        Debug.MessageLogged += Logged;
        beforeStart?.Invoke();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        // One fixed step per frame, so "the first fixed step" is the frame the cauldron starts in.
        for (var frame = 0; PotManager.instance == null; frame++)
        {
            if (frame == 600) throw new TimeoutException("The cauldron did not start");
            host.StepFixed();
        }
        // The scene's own sound manager and input set their hooks as they start; listen in on
        // the sounds (still playing them) and, unless told otherwise, hold ingredients ourselves.
        var play = SoundHooks.playSound;
        SoundHooks.playSound = id => { sounds.Add(id); play?.Invoke(id); };
        if (!realInput) PotHooks.input = input;
    }

    /// <summary>A store prepared by an earlier run of the game, written through the game's own services.</summary>
    public static MemoryPrefsStore Stored(Action write)
    {
        var store = new MemoryPrefsStore();
        using (new HeadlessHost(store))
        {
            GameProcess.Reset();
            write();
            DateEvents.Reset();
        }
        return store;
    }

    public PotManager pot => PotManager.instance!;

    public GameObject DropArea => GameObject.Find("CauldronDropArea")!;

    /// <summary>Holds a room ingredient and lets go of the pointer over the cauldron.</summary>
    public void Drop(int id)
    {
        input.onDragIngredient = Ingredient(id);
        var at = host.ScreenPointOf(DropArea);
        host.PointerDown(at);
        host.PointerUp();
    }

    public static CauldronIngredientDouble Ingredient(int id) =>
        new GameObject("Ingredient " + id).AddComponent<CauldronIngredientDouble>(i => i.ID = id);

    public void Combine(int first, int second)
    {
        Drop(first);
        Drop(second);
        pot.TryCombineIngredients();
    }

    public TimeSpan CookLeft => PotManager.GetPotEndTime() - trusted.Now;

    /// <summary>Moves both clocks on and runs one fixed step.</summary>
    public void Wait(TimeSpan span)
    {
        trusted.Advance(span);
        device.Advance(span);
        host.StepFixed();
    }

    public void FinishCook() => Wait(CookLeft + TimeSpan.FromSeconds(1));

    public int SlotID(int slot) => (slot == 0 ? pot.RightRecipeSize : pot.LeftRecipeSize) == -1 ? -1 : pot.OnPotIngredientsData[slot].ID;

    public bool BubbleShown(int slot) => pot.OnPotPreviews[slot]!.transform.parent!.gameObject.activeSelf;

    public int PearlsShown => pot.redPotPearls.Count(p => p.gameObject.activeSelf);

    /// <summary>The window loses (false) or regains (true) the player's focus, as the desktop host reports it.</summary>
    public void Focus(bool focused) => host.Focus(focused);

    /// <summary>Coins flying now have landed once this returns.</summary>
    public void LetCoinsLand() => host.Advance(3f);

    void Logged(LogType type, string line)
    {
        log.Add(line);
        if (type == LogType.Error) errors.Add(line);
    }

    public void Dispose()
    {
        Debug.MessageLogged -= Logged;
        host.Dispose();
        TrustedClock.Use(oldTrusted);
        DeviceClock.Use(oldDevice);
        LocalNotifications.Use(oldReminders);
        GameService.Use(oldService);
        GameProcess.Reset();
    }
}
