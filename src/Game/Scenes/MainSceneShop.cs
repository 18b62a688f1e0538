using System.Globalization;
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Shop;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The shop window on the main canvas: a centred panel with the gem-to-coin and coin-to-gem
/// exchanges and a close button, hidden until the canvas opens it (<see cref="ShopUI.instance"/>).
/// </summary>
public static class MainSceneShop
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.6f);

    /// <summary>The shop's entry in the back key's list of closable windows.</summary>
    public static UIWindow? window { get; private set; }
    static readonly ProcessState processState = ProcessState.Register(() => window = null);

    public static void Build(MainSceneParts parts)
    {
        var root = Ui.Fill("Shop", parts.canvas);
        // The shade takes the taps meant for the room while the window is up.
        Ui.Image(root, null, Shade, raycastTarget: true);

        var panel = Ui.Node("ShopPanel", root.transform, Centre, new Vector2(0, -40), new Vector2(900, 1000));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;

        var header = Ui.Node("ShopHeader", panel.transform, new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(600, 160));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var title = Ui.Caption(header, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_shop), 72);
        header.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.str_shop; l.Ulabel = title; l.hasOutline = true; });

        var exchanges = Ui.Node("Exchanges", panel.transform, Centre, new Vector2(0, -50), new Vector2(760, 640));
        var group = exchanges.AddComponent<CanvasGroup>();

        ShopUI? shop = null;
        var gemToCoins = Ui.Button("GemToCoinsButton", exchanges.transform, Centre, new Vector2(0, 160), new Vector2(720, 250),
            Resources.Load<Sprite>(UiSprites.ButtonGold), () => shop?.ExchangeGemsToCoins(), sliced: true);
        var coinToGem = Ui.Button("CoinToGemButton", exchanges.transform, Centre, new Vector2(0, -160), new Vector2(720, 250),
            Resources.Load<Sprite>(UiSprites.ButtonGreen), () => shop?.ExchangeCoinsToGems(), sliced: true);

        // Each button reads "what you pay -> what you get".
        var (gemPrice, coinReward) = Exchange(gemToCoins.gameObject, UiSprites.GemIcon, UiSprites.CoinIcon);
        var (coinPrice, gemReward) = Exchange(coinToGem.gameObject, UiSprites.CoinIcon, UiSprites.GemIcon);

        var close = Ui.Button("ShopClose", panel.transform, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(128, 128),
            Resources.Load<Sprite>(UiSprites.ButtonClose), () => root.SetActive(false));

        shop = root.AddComponent<ShopUI>(s =>
        {
            s.GemToCoinLabel = coinReward;
            s.CoinToGemLabel = coinPrice;
            s.buttonCanvasGroup = group;
            s.ExitButton = close;
            s.gemToCoinsTween = gemToCoins.GetComponent<ScaleTweenV2>();
            s.coinToGemTween = coinToGem.GetComponent<ScaleTweenV2>();
        });
        // The other two amounts are plain captions of the same settings.
        gemPrice.text = shop.GemToCoinPrice.ToString(CultureInfo.InvariantCulture);
        gemReward.text = shop.CoinToGemReward.ToString(CultureInfo.InvariantCulture);

        root.SetActive(false);
        Singleton.Claim(ref ShopUI.instance, shop);
        var built = shop;
        // Closing mid-burst would still pay (the rest goes straight to the wallet), but the
        // window stays until its pieces are out so the player sees what was bought.
        window = new UIWindow(root) { canClose = () => !built.isBursting };
        parts.closeWindows.Add(window);
    }

    /// <summary>The icons and amounts on an exchange button; returns the paid and the got amount's labels.</summary>
    static (Text paid, Text got) Exchange(GameObject button, string payIcon, string getIcon)
    {
        Icon(button, "PayIcon", payIcon, new Vector2(-270, 0), 110);
        var paid = Amount(button, "PayAmount", new Vector2(-160, 0));
        Icon(button, "Arrow", UiSprites.ArrowRight, new Vector2(-30, 0), 90);
        Icon(button, "GetIcon", getIcon, new Vector2(100, 0), 130);
        var got = Amount(button, "GetAmount", new Vector2(240, 0));
        return (paid, got);
    }

    static void Icon(GameObject button, string name, string sprite, Vector2 at, float size) =>
        Ui.Image(Ui.Node(name, button.transform, Centre, at, new Vector2(size, size)), Resources.Load<Sprite>(sprite)).preserveAspect = true;

    static Text Amount(GameObject button, string name, Vector2 at)
    {
        var label = Ui.Label(Ui.Node(name, button.transform, Centre, at, new Vector2(200, 130)), "", 84, Color.white, LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        label.wrap = false;
        return label;
    }
}
