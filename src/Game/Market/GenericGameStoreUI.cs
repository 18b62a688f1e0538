using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;

namespace Brewhaven.Market;

/// <summary>
/// A store window of mirrors over a <see cref="GenericGameStore"/>: tap an unlocked item to wear
/// it, or buy a random locked one for gems, which is worn at once.
/// </summary>
public sealed class GenericGameStoreUI : MonoBehaviour
{
    public const string NewItemSound = "SFX_New alchemist";

    public Image? CurrentSelected;
    public List<GenericGameStoreUIMirror> mirrors = new();
    public GenericGameStore? store;
    public GenericSkinManager? skinManager;
    public Color selectedColor = new(1f, 0.86f, 0.4f, 1f);
    /// <summary>The tint of a locked item's mirror: a dark shape that keeps its secret.</summary>
    public Color lockedColor = new(0.1f, 0.06f, 0.16f, 0.9f);
    public int ItemPrice = 5;
    public int CurrentPage;
    public Button? purchaseButton;
    /// <summary>The price shown on the buy button; the same number the wallet is charged.</summary>
    public Text? priceLabel;
    /// <summary>Reveal objects, switched off and on again after a purchase so their reveal restarts.</summary>
    public List<GameObject> BFDObjects = new();
    /// <summary>The picture on the reveal, set to the item just bought.</summary>
    public Image? revealImage;

    protected override void OnEnable()
    {
        RefreshPage();
        if (purchaseButton != null && store != null && store.isEmpty()) purchaseButton.interactable = false;
    }

    /// <summary>The buy button: asks before spending, or sends a player short of gems to the shop.</summary>
    public void PurchaseRandomItem()
    {
        if (store != null && !store.isEmpty())
        {
            if (!Inventory.CanUseGems(ItemPrice))
            {
                gameObject.SetActive(false);
                CanvasManager.instance?.EnableShop();
                return;
            }
            CanvasManager.instance?.CallQuestionBox("", CallPurchaseRandomItem, null, "yes", "no");
        }
        if (purchaseButton != null && (store == null || store.isEmpty())) purchaseButton.interactable = false;
    }

    /// <summary>
    /// The yes of the question. The gems and the unlock are written in the same call, so they
    /// reach the store in one frame's batch.
    /// </summary>
    public void CallPurchaseRandomItem()
    {
        if (store == null) return;
        var item = store.GetRandomLockedItem();
        if (item == -1) return;
        if (!Inventory.PurchaseWithGems(ItemPrice)) return;
        store.PurchaseProduct(item);
        skinManager?.SetSkin(item);
        RefreshPage();
        if (revealImage != null) revealImage.sprite = store.GetSprite(item);
        foreach (var reveal in BFDObjects)
        {
            if (reveal == null) continue;
            reveal.SetActive(false);
            reveal.SetActive(true);
        }
        SoundHooks.PlaySound(NewItemSound);
    }

    public void MirrorTapped(GenericGameStoreUIMirror selection)
    {
        if (!isItemUnlocekd(selection.currentID)) return;
        skinManager?.SetSkin(selection.currentID);
        RefreshPage();
    }

    public void SetRandomSkin()
    {
        skinManager?.SetSkin(GetRandomUnlockedItem());
        RefreshPage();
    }

    public void NextPage()
    {
        CurrentPage = CurrentPage + 1 >= GetPageLimit() ? 0 : CurrentPage + 1;
        RefreshPage();
    }

    public void PreviousPage()
    {
        CurrentPage = CurrentPage - 1 < 0 ? GetPageLimit() - 1 : CurrentPage - 1;
        RefreshPage();
    }

    public void RefreshPage() => DrawMirrorsAtPage(CurrentPage);

    public int GetPageLimit()
    {
        var count = store?.GetItemsCount() ?? 0;
        return mirrors.Count == 0 || count == 0 ? 1 : (count + mirrors.Count - 1) / mirrors.Count;
    }

    public int GetRandomUnlockedItem() => store?.GetRandomUnLockedItem() ?? 0;

    public bool isItemUnlocekd(int ID) => store != null && store.isItemUnlocked(ID);

    public void DrawMirrorsAtPage(int currentPage)
    {
        if (CurrentSelected != null) CurrentSelected.sprite = skinManager?.GetCurrentSelected();
        if (priceLabel != null) priceLabel.text = ItemPrice.ToString(CultureInfo.InvariantCulture);
        var count = store?.GetItemsCount() ?? 0;
        for (var i = 0; i < mirrors.Count; i++)
        {
            var mirror = mirrors[i];
            mirror.gameObject.SetActive(false);
            var item = currentPage * mirrors.Count + i;
            if (item >= count) continue;
            mirror.gameObject.SetActive(true);
            mirror.SetSprite(store!.GetSprite(item), item);
            if (mirror.mRenderer == null) continue;
            mirror.mRenderer.color = !isItemUnlocekd(item) ? lockedColor
                : skinManager != null && item == skinManager.currentID ? selectedColor : Color.white;
        }
    }
}
