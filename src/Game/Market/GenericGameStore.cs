using System.Globalization;

namespace Brewhaven.Market;

/// <summary>
/// A store of numbered items, each unlocked for good once its flag (<see cref="StoreKey"/> +
/// number) is stored. Item 0 is always unlocked.
/// </summary>
public sealed class GenericGameStore : MonoBehaviour
{
    public List<GenericGameStoreItem> StoreItems = new();
    public Dictionary<int, GenericGameStoreItem> PurchasedStoreItems = new();
    public Dictionary<int, GenericGameStoreItem> LockedStoreItems = new();
    public string StoreKey = "Market_CustomKey_";
    public string path = "";
    public bool storeLoaded;

    /// <summary>True once the items are sorted; sorts them on the first ask.</summary>
    public bool isStoreLoaded
    {
        get
        {
            if (!storeLoaded) LoadStore();
            return storeLoaded;
        }
    }

    protected override void Start()
    {
        ForceUnlock(0);
        if (!storeLoaded) LoadStore();
    }

    public void LoadStore()
    {
        ForceUnlock(0);
        PurchasedStoreItems = new();
        LockedStoreItems = new();
        for (var i = 0; i < StoreItems.Count; i++) (isItemUnlocked(i) ? PurchasedStoreItems : LockedStoreItems)[i] = StoreItems[i];
        storeLoaded = true;
    }

    string Key(int ID) => StoreKey + ID.ToString(CultureInfo.InvariantCulture);

    public void ForceUnlock(int ID) => PlayerPrefs.SetInt(Key(ID), 1);

    public bool isItemUnlocked(int ID) => PlayerPrefs.GetInt(Key(ID)) != 0;

    /// <summary>A locked item picked at random; −1 when nothing is locked.</summary>
    public int GetRandomLockedItem()
    {
        _ = isStoreLoaded;
        return LockedStoreItems.Count == 0 ? -1 : LockedStoreItems.Keys.ElementAt(Random.Range(0, LockedStoreItems.Count));
    }

    /// <summary>An unlocked item picked at random; 0 when none is.</summary>
    public int GetRandomUnLockedItem()
    {
        _ = isStoreLoaded;
        return PurchasedStoreItems.Count == 0 ? 0 : PurchasedStoreItems.Keys.ElementAt(Random.Range(0, PurchasedStoreItems.Count));
    }

    /// <summary>Nothing is left to buy.</summary>
    public bool isEmpty() => isStoreLoaded && LockedStoreItems.Count == 0;

    public int GetItemsCount() => StoreItems.Count;

    /// <summary>Unlocks a locked item for good; an unlocked or unknown one is left alone.</summary>
    public void PurchaseProduct(int ID)
    {
        _ = isStoreLoaded;
        if (!LockedStoreItems.Remove(ID, out var item)) return;
        PurchasedStoreItems[ID] = item;
        PlayerPrefs.SetInt(Key(ID), 1);
    }

    public Sprite? GetSprite(int ID) => ID >= 0 && ID < StoreItems.Count ? StoreItems[ID].GetSprite(ID, path) : null;
}
