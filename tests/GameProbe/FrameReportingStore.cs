using System.Globalization;
using System.Text;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;

namespace Brewhaven.GameProbe;

/// <summary>
/// The real store, with a line per flushed frame printed just before its batch goes in: a kill
/// after the line and before the commit leaves the frame before it, so the store always holds the
/// wallet of the last or the second-to-last line. A second line names the whole numbers the batch writes.
/// </summary>
sealed class FrameReportingStore(SqlitePrefsStore inner) : IPrefsStore
{
    public IReadOnlyList<PrefsNotice> Notices => inner.Notices;

    public Dictionary<string, PrefValue> LoadAll() => inner.LoadAll();

    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        string frame = Time.frameCount.ToString(CultureInfo.InvariantCulture);
        Program.Say("frame " + frame + " " + Program.Wallet(Inventory.GoldCount, Inventory.GemCount));
        var keys = new StringBuilder("keys " + frame);
        foreach (var change in changes)
        {
            if (change.Kind == PrefChangeKind.Delete) keys.Append(' ').Append(change.Key).Append("=-");
            else if (change.Kind == PrefChangeKind.Set && change.Value.Kind == PrefKind.Int)
                keys.Append(' ').Append(change.Key).Append('=').Append(change.Value.IntValue.ToString(CultureInfo.InvariantCulture));
        }
        Program.Say(keys.ToString());
        inner.Apply(changes);
    }

    public void Dispose() => inner.Dispose();
}
