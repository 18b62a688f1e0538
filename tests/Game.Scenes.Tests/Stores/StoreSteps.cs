using Brewhaven.BookStore;
using Brewhaven.Engine.Core;
using Brewhaven.Market;
using Brewhaven.Popups;
using Brewhaven.Skins;
using Brewhaven.UI;

namespace Brewhaven.Game.Scenes.Tests.Stores;

/// <summary>Moves in the main scene's three stores: opening each window and pressing its buttons.</summary>
static class StoreSteps
{
    public static void Press(this GameFixture room, string button) =>
        room.host.Tap(room.host.Find(button) ?? throw new InvalidOperationException("No " + button + " in the scene"));

    public static bool Asking => QuestionBox.instance!.gameObject.activeInHierarchy;

    public static bool Shown(this GameFixture room, string name) => room.host.Find(name) is { activeInHierarchy: true };

    /// <summary>Shows the book store as the menu does and forgets the sounds played so far.</summary>
    public static BookShop OpenBookStore(this GameFixture room)
    {
        var shop = BookShop.instance!;
        shop.gameObject.SetActive(true);
        room.host.Step();
        room.sounds.Clear();
        return shop;
    }

    public static UIBook BookButton(this BookShop shop, int index) => shop.bookButtons[index];

    /// <summary>Long enough for the screen to fade in, switch the book behind it and fade out again.</summary>
    public static void LetFadeEnd(this GameFixture room) => room.host.Advance(1.5f);

    public static Boutique OpenBoutique(this GameFixture room)
    {
        var boutique = room.host.Find<Boutique>()!;
        boutique.gameObject.SetActive(true);
        room.host.Step();
        room.sounds.Clear();
        return boutique;
    }

    public static GenericGameStoreUI OpenMarket(this GameFixture room)
    {
        var market = room.host.Find<GenericGameStoreUI>()!;
        market.gameObject.SetActive(true);
        room.host.Step();
        room.sounds.Clear();
        return market;
    }

    public static WizardSkinManager Skins(this GameFixture room) => WizardSkinManager.instance!;

    public static GenericSkinManager PotSkins(this GameFixture room) => room.host.Find<GenericSkinManager>()!;

    public static GameObject? ShopWindow => Brewhaven.Shop.ShopUI.instance?.gameObject;

    public static bool Open(this UIWindow? window) => window?.isOpen ?? false;

    public sealed class Taps { public int Count; }

    /// <summary>Counts the random taps played from now on (the tap group has a hook of its own, apart from named sounds).</summary>
    public static Taps CountTaps(this GameFixture room)
    {
        var taps = new Taps();
        Brewhaven.Core.SoundHooks.playRandomTap = () => taps.Count++;
        return taps;
    }
}
