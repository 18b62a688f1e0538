using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

/// <summary>
/// What must hold after every step of a bot run, whatever was pressed: no balance below zero, a
/// cauldron in a legal state, each book's stored count equal to its unlocked keys, every stored
/// key one the game knows, each reveal paid exactly once, and no exception in the log. A broken
/// one is logged as one line and counted.
/// </summary>
public sealed class BotInvariants
{
    readonly BotCounts counts;
    readonly HashSet<string> knownSeen = new(StringComparer.Ordinal);
    readonly HashSet<string> unknownSaid = new(StringComparer.Ordinal);
    readonly Queue<string> exceptions = new();
    readonly int[] unlocked = new int[Enum.GetValues<Books>().Length];
    // The starting ingredients of each book, there with or without a key (the room counts them too).
    readonly HashSet<int>[] basics = Enum.GetValues<Books>().Select(b => BookRows.Of(b).Where(r => r.Level == (int)eIngredientType.basic).Select(r => r.ID).ToHashSet()).ToArray();
    bool listening, saying;

    // The reveal being paid: what it owes, the wallet when it opened, and whether anything else paid or took meanwhile.
    int? revealOwed;
    int coinsAtReveal, lastCoins;
    bool revealMixed;

    public BotInvariants(BotCounts counts) => this.counts = counts;

    /// <summary>Items unlocked in all books, as the store holds them at the last check.</summary>
    public int discoveries { get; private set; }

    /// <summary>Starts listening to the log; a host calls it once the game is running.</summary>
    public void Start()
    {
        if (listening) return;
        listening = true;
        Debug.MessageLogged += (type, text) =>
        {
            if (saying || type != Engine.Diagnostics.LogType.Error) return;
            if (text.Contains("Exception", StringComparison.Ordinal)) exceptions.Enqueue(FirstLine(text));
        };
        lastCoins = Inventory.GoldCount;
    }

    /// <summary>Checks everything once; the broken ones are logged and counted.</summary>
    public void Check()
    {
        counts.checkedSteps++;
        while (exceptions.Count > 0) Broken("an exception was logged: " + exceptions.Dequeue());

        if (Inventory.GoldCount < 0 || Inventory.GemCount < 0)
            Broken("the wallet holds " + Inventory.GoldCount + " coins and " + Inventory.GemCount + " gems");

        CheckCauldron();
        var otherOwed = ScanKeys();
        CheckReveal(otherOwed);
    }

    void CheckCauldron()
    {
        var live = PotManager.state;
        if (live is not (ePotState.empty or ePotState.cooking or ePotState.gather)) { Broken("the cauldron is in state " + (int)live); return; }
        var stored = PlayerPrefs.GetInt(PotKeys.PotState, 0);
        if (stored is < 0 or > 2) Broken(PotKeys.PotState + " holds " + stored);
        else if (PotManager.instance != null && (ePotState)stored != live) Broken("the cauldron is " + live + " but the store says " + (ePotState)stored);
        if (live == ePotState.empty) return;
        if (!PlayerPrefs.HasKey(PotKeys.PotIngredient)) { Broken("the cauldron is " + live + " with no result stored"); return; }
        var id = PlayerPrefs.GetInt(PotKeys.PotIngredient);
        var book = PlayerPrefs.GetInt(PotKeys.PotIngredientBookType, (int)RecipesManager.currentBook);
        if (id != -1 && (!Enum.IsDefined((Books)book) || !PotBook.HasRow((Books)book, id)))
            Broken("the cauldron cooks item " + id + " of book " + book + ", which does not exist");
    }

    /// <summary>Every stored key: known, not negative where it is owed or paid, and each book's count. Says whether coins or gems are owed by anything but a reveal.</summary>
    bool ScanKeys()
    {
        Array.Clear(unlocked);
        var otherOwed = false;
        foreach (var key in PlayerPrefs.Keys)
        {
            if (!knownSeen.Contains(key))
            {
                if (KnownKeys.IsKnown(key)) knownSeen.Add(key);
                else if (unknownSaid.Add(key)) Broken("a stored key no key class names: \"" + key + "\"");
            }
            if (key.StartsWith(RoomKeys.IngredientPrefix, StringComparison.Ordinal)) CountUnlocked(key);
            else if (key.EndsWith("_OWED", StringComparison.Ordinal))
            {
                var owed = PlayerPrefs.GetInt(key);
                if (owed < 0) Broken(key + " owes " + owed);
                else if (owed > 0) otherOwed = true;
            }
        }
        foreach (var key in (string[])[WalletKeys.Coins, WalletKeys.Gems])
            if (PlayerPrefs.GetInt(key) < 0) Broken(key + " holds " + PlayerPrefs.GetInt(key));

        discoveries = unlocked.Sum();
        foreach (var book in Enum.GetValues<Books>())
        {
            var countKey = RoomKeys.Count(book);
            if (!PlayerPrefs.HasKey(countKey)) continue;
            var count = PlayerPrefs.GetInt(countKey);
            var expected = unlocked[(int)book] + basics[(int)book].Count(id => !PlayerPrefs.HasKey(RoomKeys.Ingredient(book, id)));
            if (count != expected) Broken(countKey + " holds " + count + " but " + expected + " of its items are unlocked");
        }
        return otherOwed;
    }

    void CountUnlocked(string key)
    {
        var rest = key.AsSpan(RoomKeys.IngredientPrefix.Length);
        foreach (var book in Enum.GetValues<Books>())
        {
            var name = book.ToString();
            if (rest.StartsWith(name, StringComparison.Ordinal) && rest.Length > name.Length + 1 && rest[name.Length] == '_'
                && int.TryParse(rest[(name.Length + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _))
            {
                unlocked[(int)book]++;
                return;
            }
        }
    }

    /// <summary>
    /// A reveal owes its coins from the moment it opens until the last piece lands; the wallet must
    /// then have gained exactly that. Judged only when nothing else paid or took coins meanwhile.
    /// </summary>
    void CheckReveal(bool otherOwed)
    {
        var coins = Inventory.GoldCount;
        var owing = PlayerPrefs.HasKey(RevealKeys.RevealCoins);
        if (owing && revealOwed == null)
        {
            revealOwed = PlayerPrefs.GetInt(RevealKeys.RevealCoins);
            coinsAtReveal = coins;
            revealMixed = otherOwed || InFlight() > 0;
        }
        else if (revealOwed != null)
        {
            if (otherOwed || coins < lastCoins) revealMixed = true;
            if (!owing && InFlight() == 0)
            {
                var gained = coins - coinsAtReveal;
                if (!revealMixed && gained != revealOwed)
                    Broken("a reveal owed " + revealOwed + " coins and the wallet gained " + gained);
                revealOwed = null;
            }
        }
        lastCoins = coins;
    }

    /// <summary>Coins and gems in the air, not yet paid.</summary>
    public static int InFlight() =>
        ParticleController.instance is { } pc ? pc.GetComponentsInChildren<SingleCoinAnimation>().Count(p => p.flying) : 0;

    /// <summary>Counts and logs one broken rule, in one line.</summary>
    public void Broken(string what)
    {
        counts.broken++;
        saying = true;
        try { Debug.LogError("Bot: broken after step " + counts.checkedSteps.ToString(CultureInfo.InvariantCulture) + ": " + what); }
        finally { saying = false; }
    }

    static string FirstLine(string text)
    {
        var end = text.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? text : text[..end];
    }
}
