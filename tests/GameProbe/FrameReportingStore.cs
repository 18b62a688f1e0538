using System.Globalization;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;

namespace Brewhaven.GameProbe;

/// <summary>
/// The real store, with a line per flushed frame printed just before its batch goes in: a kill
/// after the line and before the commit leaves the frame before it, so the store always holds the
/// wallet of the last or the second-to-last line.
/// </summary>
sealed class FrameReportingStore(SqlitePrefsStore inner) : IPrefsStore
{
    public IReadOnlyList<PrefsNotice> Notices => inner.Notices;

    public Dictionary<string, PrefValue> LoadAll() => inner.LoadAll();

    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        Program.Say("frame " + Time.frameCount.ToString(CultureInfo.InvariantCulture) + " " + Program.Wallet(Inventory.GoldCount, Inventory.GemCount));
        inner.Apply(changes);
    }

    public void Dispose() => inner.Dispose();
}
