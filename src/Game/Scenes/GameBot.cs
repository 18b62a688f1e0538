using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Room;
using Brewhaven.Save;
using Brewhaven.UI;
using EngineButton = Brewhaven.Engine.UI.Button;
using SeededRandom = Brewhaven.Engine.Core.SeededRandom;

namespace Brewhaven.Scenes;

/// <summary>
/// Plays the game by itself, one small step at a time, as an endless scenario: mixing and
/// collecting, opening windows, pressing whatever control is on screen, answering dialogs both
/// ways (never "Yes" to quitting: that would end its own run), turning the room and pressing the
/// back key. Every choice comes from one seeded stream, so a run that broke something is played
/// again with the same seed. After each step the invariants are checked.
/// </summary>
public sealed class GameBot
{
    /// <summary>How much faster than the frames the bot's clock runs in the window: a cook of an hour ends in a minute.</summary>
    public const double ClockSpeed = 60;

    /// <summary>A point no control stands on: a tap on something that left the screen meanwhile lands there.</summary>
    static readonly Vector2 Nowhere = new(-100, -100);

    readonly SeededRandom random;
    readonly Func<bool> finished;
    bool closing;
    Dictionary<UIWindow, bool> wasOpen = new();
    int blocked, closingSteps;
    bool gaveUp;

    public GameBot(int seed, Func<bool> finished)
    {
        random = new SeededRandom(seed);
        this.finished = finished;
        // The game's own rolls (rewards, bubbles) from the same seed, so a run plays again the same way.
        Engine.Core.Random.InitState(seed);
        invariants = new BotInvariants(counts);
    }

    public readonly BotCounts counts = new();
    public readonly BotInvariants invariants;

    public int seed => random.seed;

    /// <summary>
    /// The share of steps in the room spent on the cauldron; the rest press controls, open windows,
    /// turn the room and press the back key. A soak of many mixtures raises it.
    /// </summary>
    public float brewing { get; init; } = 0.62f;

    /// <summary>Nothing is left open: no dialog, sheet, window or reveal (how a run ends).</summary>
    public bool allClosed => !AnythingOpen();

    /// <summary>
    /// The play: into the room, then a step at a time until <c>finished</c> says so; then every
    /// window is closed and the scenario ends (the game then quits on its own).
    /// </summary>
    public Scenario Scenario() => GameScenarios.IntoTheRoomFor(new Scenario("bot")).Do(invariants.Start).Then(Next);

    /// <summary>The line the run ends with.</summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"bot seed {seed}: mixtures {counts.mixtures}, purchases {counts.purchases}, windows opened {counts.windowsOpened}, invariants checked {counts.checkedSteps}, broken: {counts.broken}");

    /// <summary>
    /// Where the bot's clock starts: the wall's time, or where the last run on this store left it
    /// when that is later (it ran ahead).
    /// </summary>
    public static DateTime ClockStart(DateTime wall) =>
        DateTime.TryParse(PlayerPrefs.GetString(BotKeys.Clock), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var left) && left > wall ? left : wall;

    /// <summary>
    /// Once a frame, before its writes go to the store: the frame's number and the clock are
    /// written with them, and the trace (when there is one) gets the line the store must match if
    /// the game is killed after this frame's writes landed.
    /// </summary>
    public void Pulse(DateTime clock, TextWriter? trace)
    {
        var frame = PlayerPrefs.GetInt(BotKeys.Frame) + 1;
        PlayerPrefs.SetInt(BotKeys.Frame, frame);
        PlayerPrefs.SetString(BotKeys.Clock, clock.ToString("O", CultureInfo.InvariantCulture));
        if (trace == null) return;
        trace.WriteLine("frame " + StoreLine());
        trace.Flush();
    }

    /// <summary>The store as the kill runs compare it: frame, items found, coins, gems.</summary>
    public static string StoreLine()
    {
        var found = PlayerPrefs.Keys.Count(k => k.StartsWith(RoomKeys.IngredientPrefix, StringComparison.Ordinal));
        return string.Create(CultureInfo.InvariantCulture,
            $"{PlayerPrefs.GetInt(BotKeys.Frame)} found {found} coins {PlayerPrefs.GetInt(WalletKeys.Coins)} gems {PlayerPrefs.GetInt(WalletKeys.Gems)}");
    }

    Scenario? Next()
    {
        var s = new Scenario("bot step");
        var wallet = (coins: 0, gems: 0);
        s.Do(() => wallet = (Inventory.GoldCount, Inventory.GemCount));
        if (!closing && !gaveUp && finished()) closing = true;
        if (gaveUp) return null;
        if (closing)
        {
            if (!AnythingOpen()) return s.Do(Checked).Wait(0.2f).Do(Checked);
            Close(s);
            if (!closing) { gaveUp = true; return s.Do(Checked); }
        }
        else Choose(s);
        s.Do(() =>
        {
            if (Inventory.GoldCount < wallet.coins || Inventory.GemCount < wallet.gems) counts.purchases++;
            CountWindows();
            Checked();
        });
        return s.Then(Next);
    }

    void Checked() => invariants.Check();

    /// <summary>What the bot does next, said in the log first so a broken step can be read back.</summary>
    static void Say(Scenario s, string what) => s.Do(() => Debug.Log("Bot: " + what));

    void Choose(Scenario s)
    {
        if (QuitPromptOpen()) { Say(s, "no to quitting"); TapNamed(s, "AlertButton" + (AlertLabels().Count - 1)); return; }
        if (AlertLabels() is { Count: > 0 } labels)
        {
            var answer = random.Range(0, labels.Count);
            Say(s, "\"" + labels[answer] + "\" to an alert");
            TapNamed(s, "AlertButton" + answer);
            return;
        }
        if (Active("QuestionYes"))
        {
            var yes = random.Chance(0.5f);
            Say(s, (yes ? "yes" : "no") + " to a question");
            TapNamed(s, yes ? "QuestionYes" : "QuestionNo");
            return;
        }
        if (ShareSheet.isOpen || OpenWindows() > 0)
        {
            // Look about a window a little (less, the more the run is about brewing), then leave it as it was found: closed.
            if (random.Chance(0.55f * (1 - brewing) / 0.38f)) PressAnyControl(s);
            else { Say(s, "back"); s.Back().Wait(0.4f); }
            return;
        }
        var roll = random.value;
        if (roll < brewing) { Brew(s); return; }
        roll = (roll - brewing) / (1 - brewing);
        if (roll < 0.45f) PressAnyControl(s);
        else if (roll < 0.7f) OpenAWindow(s);
        else if (roll < 0.88f) TurnTheRoom(s);
        else { Say(s, "back"); s.Back().Wait(0.3f); } // in the room this asks to quit, and the bot says no next step
    }

    /// <summary>One move of a mixture, by the cauldron's state: fill and merge, wait, collect, take the reveal.</summary>
    void Brew(Scenario s)
    {
        Say(s, "brew, the cauldron " + PotManager.state + (PotManager.instance?.BFD is { activeInHierarchy: true } ? " and the reveal open" : "")
            + (PotManager.instance is { } pot ? ", slots " + pot.LeftRecipeSize + "/" + pot.RightRecipeSize : "") + ", in view " + (InView(0) is { } first ? first.ToString() : "none"));
        if (PotManager.instance?.BFD is { activeInHierarchy: true })
        {
            s.Wait(0.4f).Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f)).Wait(0.3f);
            Settle(s, 6f);
            return;
        }
        switch (PotManager.state)
        {
            case ePotState.empty:
                if (PotManager.instance is { isFull: true })
                {
                    var travels = 0;
                    s.Do(() => travels = TimeManager.TravelCount);
                    TapNamed(s, "MergeButton");
                    WaitFor(s, () => PotManager.state == ePotState.cooking, 2f);
                    s.Do(() => { if (TimeManager.TravelCount > travels) counts.mixtures++; });
                    return;
                }
                if (InView(0) == null && ++blocked >= 5)
                {
                    // Something lies over the whole strip that no window list names: say what, and go back.
                    var over = Object.FindObjectsOfType<ScreenIngredient>().Where(i => i.gameObject.activeInHierarchy)
                        .Select(i => EventSystem.RaycastAt(ScreenPoints.Of(i.gameObject))).FirstOrDefault(g => g != null);
                    blocked = 0;
                    // Its own controls close it, if it has any (an advert over the room); else the back key.
                    var cover = over?.transform;
                    while (cover?.parent is { } parent && parent.GetComponent<Engine.UI.Canvas>() == null) cover = parent;
                    var inside = cover == null ? [] : Controls().Where(b => b.transform.IsChildOf(cover)).ToList();
                    if (inside.Count > 0)
                    {
                        var press = random.Pick(inside)!;
                        Say(s, "press " + press.name + ": the strip is covered by " + over!.name);
                        s.Tap(press.name, () => press ? ScreenPoints.Of(press.gameObject) : Nowhere).Wait(0.5f);
                        return;
                    }
                    Say(s, "back: the strip is covered by " + (over?.name ?? "nothing on screen"));
                    s.Back().Wait(0.4f);
                    return;
                }
                if (InView(0) != null) blocked = 0;
                var from = random.Range(0, 6);
                s.Drag("an ingredient into the cauldron", () => InView(from) ?? InView(0) ?? Nowhere, () => ScreenPoints.OfNamed("CauldronDropArea") ?? Nowhere, 2)
                    .Wait(0.1f);
                break;
            case ePotState.cooking:
                if (Active("Hourglass") && random.Chance(0.1f)) { TapNamed(s, "Hourglass"); s.Wait(0.5f); }
                WaitFor(s, () => PotManager.state != ePotState.cooking, 3f);
                break;
            case ePotState.gather:
                if (!Active("CollectButton")) { s.Wait(0.2f); break; }
                TapNamed(s, "CollectButton");
                WaitFor(s, () => PotManager.instance?.BFD is { activeInHierarchy: true }, 3f);
                s.Wait(0.6f);
                break;
        }
    }

    /// <summary>Waits for flying pieces to land and the reveal's coins to be paid, a few seconds at most.</summary>
    static void Settle(Scenario s, float seconds) =>
        WaitFor(s, () => !PlayerPrefs.HasKey(RevealKeys.RevealCoins) && BotInvariants.InFlight() == 0, seconds);

    void PressAnyControl(Scenario s)
    {
        EngineButton? chosen = null;
        s.Do(() => { chosen = random.Pick(Controls()); Debug.Log("Bot: press " + (chosen != null ? chosen.name : "nothing")); })
            .Tap("a control", () => chosen != null && chosen ? ScreenPoints.Of(chosen.gameObject) : Nowhere)
            .Wait(0.5f);
    }

    void OpenAWindow(Scenario s)
    {
        var name = random.Pick(["LogButton", "MenuButton", "IngredientsButton", "StoreButton"]);
        Say(s, "open " + name);
        TapNamed(s, name!);
        s.Wait(0.6f);
    }

    void TurnTheRoom(Scenario s)
    {
        var right = random.Chance(0.5f);
        Say(s, "turn the room");
        s.Drag("the room", () => new Vector2(Screen.width * (right ? 0.8f : 0.2f), Screen.height * 0.5f),
            () => new Vector2(Screen.width * (right ? 0.2f : 0.8f), Screen.height * 0.5f), 6).Wait(0.3f);
    }

    /// <summary>The way out: dialogs answered "no", the share sheet and windows closed with the back key.</summary>
    void Close(Scenario s)
    {
        if (++closingSteps > 60)
        {
            s.Do(() => invariants.Broken("what the bot opened would not close: " + string.Join(", ", OpenNames())));
            closing = false;
            return;
        }
        if (PotManager.instance?.BFD is { activeInHierarchy: true })
        {
            s.Wait(0.4f).Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f)).Wait(0.3f);
            Settle(s, 6f);
        }
        else if (AlertLabels() is { Count: > 0 } labels) TapNamed(s, "AlertButton" + (labels.Count - 1));
        else if (Active("QuestionNo")) TapNamed(s, "QuestionNo");
        else s.Back();
        s.Wait(0.4f);
    }

    bool AnythingOpen() => AlertLabels().Count > 0 || Active("QuestionYes") || ShareSheet.isOpen || OpenWindows() > 0
        || PotManager.instance?.BFD is { activeInHierarchy: true };

    IEnumerable<string> OpenNames()
    {
        if (AlertLabels().Count > 0) yield return "an alert";
        if (Active("QuestionYes")) yield return "a question";
        if (ShareSheet.isOpen) yield return "the share sheet";
        if (PotManager.instance?.BFD is { activeInHierarchy: true }) yield return "the reveal";
        foreach (var w in CanvasManager.instance?.CloseWindows ?? []) if (w.isOpen && w.closeWindow != null) yield return w.closeWindow.name;
    }

    static int OpenWindows() => CanvasManager.instance?.CloseWindows.Count(w => w.isOpen) ?? 0;

    void CountWindows()
    {
        if (CanvasManager.instance is not { } cm) return;
        foreach (var w in cm.CloseWindows)
        {
            var open = w.isOpen;
            if (open && !wasOpen.GetValueOrDefault(w)) counts.windowsOpened++;
            wasOpen[w] = open;
        }
    }

    /// <summary>The labels of the alert now open; empty when none is.</summary>
    static IReadOnlyList<string> AlertLabels() =>
        NativeAlert.isOpen && NativeAlert.Service is AlertDialog dialog ? dialog.buttonLabels : [];

    /// <summary>The question "quit the game?" the back key asks in the room.</summary>
    static bool QuitPromptOpen() =>
        NativeAlert.isOpen && NativeAlert.Service is AlertDialog { messageLabel: { } message }
        && message.text == LanguageWizard.GetGameText((int)Sheets.Game.rowIds.prompt_quit_game);

    /// <summary>Every control that can be pressed now, on screen; the quit prompt's "Yes" never among them.</summary>
    static List<EngineButton> Controls()
    {
        var quit = QuitPromptOpen();
        return Object.FindObjectsOfType<EngineButton>()
            .Where(b => b.gameObject.activeInHierarchy && b.interactable && !(quit && b.name == "AlertButton0"))
            .Where(b => ScreenPoints.Of(b.gameObject) is var p && p.x >= 0 && p.y >= 0 && p.x < Screen.width && p.y < Screen.height)
            .OrderBy(b => b.name, StringComparer.Ordinal)
            .ToList();
    }

    static void TapNamed(Scenario s, string name) => s.Tap(name, () => ScreenPoints.OfNamed(name) ?? Nowhere).Wait(0.15f);

    /// <summary>Waits until the condition holds or the seconds are up, whichever comes first; the bot never fails on a wait.</summary>
    static void WaitFor(Scenario s, Func<bool> condition, float seconds)
    {
        var deadline = 0f;
        s.Do(() => deadline = Time.unscaledTime + seconds)
            .Until("a moment", () => condition() || Time.unscaledTime >= deadline, seconds + 5);
    }

    static bool Active(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    /// <summary>
    /// The screen point of the n-th room ingredient from the left among those in view and not
    /// under a control of the canvas (the advert banner may lie over one).
    /// </summary>
    static Vector2? InView(int n)
    {
        var points = Object.FindObjectsOfType<ScreenIngredient>()
            .Where(i => i.gameObject.activeInHierarchy)
            .Select(i => ScreenPoints.Of(i.gameObject))
            .Where(p => p.x > 20 && p.x < Screen.width - 20 && EventSystem.RaycastAt(p) is not { transform: RectTransform })
            .OrderBy(p => p.x)
            .ToList();
        return n < points.Count ? points[n] : null;
    }
}

/// <summary>What a bot run did and found.</summary>
public sealed class BotCounts
{
    public int mixtures, purchases, windowsOpened, checkedSteps, broken;
}
