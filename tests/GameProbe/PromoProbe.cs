using System.Diagnostics;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Platform;
using Brewhaven.Promo;
using Brewhaven.Save;

namespace Brewhaven.GameProbe;

/// <summary>
/// promo DIR SERVER STOP — the code "welcome" claimed in the rewards window from the promotion
/// server at SERVER, printing "claim-sent" once the claim is in the store and on its way, and
/// "flying N" once its pieces are in the air. At milestone STOP the game stops taking frames and
/// waits to be killed. promo-resume DIR SERVER — the game started again, run until no claim is out
/// and nothing is owed or flying, then "settled coins C gems G".
/// </summary>
static class PromoProbe
{
    public const string Device = "kill-test-device";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void Claim(HeadlessHost host, string server, string stop)
    {
        if (PlayerPrefs.Count != 0) throw new InvalidOperationException("promo wants a new data folder");
        Use(server);
        Program.OpenRoom(host);
        host.Tap(host.Find("MenuButton")!);
        host.Tap(host.Find("MenuRewards")!);
        host.Step();
        var field = host.Find("PromoInput")!.GetComponent<InputField>()!;
        field.text = "welcome";
        host.Tap(host.Find("PromoSend")!);
        // Stored at the end of the tap's frame, posted in the next.
        host.StepUntil(() => PlayerPrefs.HasKey(PromoKeys.PendingClaim), 5, "the claim stored");
        host.Step(2);
        if (Milestone("claim-sent", stop)) WaitToBeKilled();

        WaitFor(host, () => field.text is BrewhavenRewards.PaidFace or QuorNetPromo.FailedFace, "the answer");
        if (field.text != BrewhavenRewards.PaidFace) throw new InvalidOperationException("The claim was refused: " + field.text);
        if (Milestone("flying " + (Program.InFlight(false) + Program.InFlight(true)), stop)) WaitToBeKilled();
        WaitToBeKilled();
    }

    public static void Resume(HeadlessHost host, string server)
    {
        Use(server);
        Program.OpenRoom(host);
        WaitFor(host, () => !PlayerPrefs.HasKey(PromoKeys.PendingClaim) && !PlayerPrefs.HasKey(PromoKeys.CoinsOwed) && !PlayerPrefs.HasKey(PromoKeys.GemsOwed)
            && Program.InFlight(false) + Program.InFlight(true) == 0, "the claim settled");
        host.Advance(3f);
        Program.Say("settled " + Program.Wallet(Economy.Inventory.GoldCount, Economy.Inventory.GemCount));
    }

    static void Use(string server)
    {
        WebForms.Use(new HttpFormPost(TimeSpan.FromSeconds(5)));
        PromoLinks.UseHost(server);
        Application.deviceUniqueIdentifier = Device;
    }

    static bool Milestone(string line, string stop)
    {
        Program.Say(line);
        return line.Split(' ')[0] == stop;
    }

    /// <summary>No more frames: what the store holds now is what the kill leaves.</summary>
    static void WaitToBeKilled()
    {
        using var never = new ManualResetEventSlim();
        never.Wait(TimeSpan.FromMinutes(2));
        Environment.Exit(1);
    }

    /// <summary>Frames, a little real time apart, until the answer over the socket has come.</summary>
    static void WaitFor(HeadlessHost host, Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > Patience) throw new TimeoutException("No " + what + " within " + Patience.TotalSeconds + " s");
            host.Step();
            var at = clock.Elapsed;
            while (clock.Elapsed - at < TimeSpan.FromMilliseconds(2)) Thread.SpinWait(200);
        }
    }
}
