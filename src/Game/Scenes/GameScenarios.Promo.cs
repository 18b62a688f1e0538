/*
 * Plays a promotion claim end to end against a local server. The code is read while the scenario
 * is being built; the queued steps run later and share captured locals, with the start callback
 * setting the server or the failure and later steps comparing wallet counts. The server starts
 * before the boot steps and is awaited only once the room is open, then the promo's URL is pointed
 * at it before a code is entered. The last step disposes the server.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.Platform;
using Brewhaven.Promo;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A promotion code claimed from our own server, started beside the game on a free loopback
    /// port: the rewards window opened from the menu, the first code of the server's codes file
    /// typed and claimed (its coins and gems fly to the counters), then claimed again and refused.
    /// </summary>
    public static Scenario Promo()
    {
        // Both stay null until the start callback fills them; the wait ends on either, so a
        // reported failure does not use up the 30 seconds.
        LocalPromoServer? server = null;
        string? failure = null;
        var code = LocalPromoServer.FirstCode() ?? "";
        // Retaken before each claim: the first must raise both counts, the second must leave them
        // equal.
        int coins = 0, gems = 0;
        InputField? Field() => GameObject.Find("PromoInput")?.GetComponent<InputField>();
        // The answer appears in the same field the code is entered in, so entering it again also
        // wipes the first claim's face before the second wait.
        string Shown() => Field()?.text ?? "";

        return IntoTheRoom(Finished("promo").Do(() => LocalPromoServer.Start((s, why) => (server, failure) = (s, why))))
            .Until("the promotion server", () => server != null || failure != null, 30)
            .Do(() =>
            {
                if (failure != null) Debug.LogError("The promo scenario has no server: " + failure);
                if (server == null) return;
                // Must come before ClaimUrl is read, so that the URL handed to the promo is the
                // local server's.
                PromoLinks.UseHost(server.Url);
                if (QuorNetPromo.instance is { } promo) promo.URL = PromoLinks.ClaimUrl;
            })
            .Check("the promotion server is up and lists a code", () => server != null && code.Length > 0)
            .Wait(1f)
            .Tap("MenuButton")
            .Wait(0.8f)
            .Tap("MenuRewards")
            .Wait(0.8f)
            .Check("the rewards window is open", () => Active("RewardsWindow"))
            .Tap("PromoInput")
            .Do(() => Field()!.text = code)
            .Wait(0.6f)
            .Do(() => ScenarioShots.Take("promo-before")).Wait(ShotFrame)
            .Do(() => (coins, gems) = (Inventory.GoldCount, Inventory.GemCount))
            .Tap("PromoSend")
            .Until("the server's answer", () => Shown() is BrewhavenRewards.PaidFace or QuorNetPromo.FailedFace, 15)
            .Check("the code was paid", () => Shown() == BrewhavenRewards.PaidFace)
            .Wait(0.3f)
            .Do(() => ScenarioShots.Take("promo-paid")).Wait(ShotFrame)
            .Until("the coins and gems in the wallet", () => Inventory.GoldCount > coins && Inventory.GemCount > gems, 10)
            .Wait(1f)
            .Do(() => (coins, gems) = (Inventory.GoldCount, Inventory.GemCount))
            .Tap("PromoInput")
            .Do(() => Field()!.text = code)
            .Wait(0.3f)
            .Tap("PromoSend")
            .Until("the server's answer", () => Shown() is BrewhavenRewards.PaidFace or QuorNetPromo.FailedFace, 15)
            .Check("the second claim was refused", () => Shown() == QuorNetPromo.FailedFace)
            .Wait(1f)
            .Check("the second claim paid nothing", () => Inventory.GoldCount == coins && Inventory.GemCount == gems)
            .Do(() => ScenarioShots.Take("promo-claimed-again")).Wait(ShotFrame)
            .Do(() => server?.Dispose());
    }
}
