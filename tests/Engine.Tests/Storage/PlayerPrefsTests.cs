/*
 * Checks the rules of the static PlayerPrefs class over stores held in memory: typed reads with
 * fallbacks, changes gathered until Flush, and what happens when stores are swapped or fail. The
 * constructor installs a store with two saved rows, and the tests compare what PlayerPrefs answers
 * with the batches and contents that reached the store. PlayerPrefs is static, so Dispose has to
 * put an empty store in its place or the next test would see these values.
 */
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Storage;

[Collection(PlayerPrefsCollection.Name)]
public sealed class PlayerPrefsTests : IDisposable
{
    readonly LogCapture log = new();
    readonly MemoryPrefsStore store = new(new Dictionary<string, PrefValue>
    {
        ["saved.int"] = PrefValue.FromInt(7),
        ["saved.text"] = PrefValue.FromString("old"),
    });

    public PlayerPrefsTests() => PlayerPrefs.UseStore(store);

    /// <summary>
    /// Swapping stores writes pending changes to the outgoing one, which may log, so the swap comes
    /// before the log capture ends.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        log.Dispose();
    }

    [Theory]
    [InlineData(PrefKind.Int)]
    [InlineData(PrefKind.Float)]
    [InlineData(PrefKind.String)]
    public void AKeyReadAsAnotherKindGivesTheCallersFallback(PrefKind stored)
    {
        switch (stored)
        {
            case PrefKind.Int: PlayerPrefs.SetInt("k", 42); break;
            case PrefKind.Float: PlayerPrefs.SetFloat("k", 4.25f); break;
            case PrefKind.String: PlayerPrefs.SetString("k", "brew"); break;
        }

        // Values are not converted between kinds. With 42 stored as an int, GetInt gives 42,
        // GetFloat gives -5.5 and GetString gives "fallback". The fallbacks are not zero, so a
        // kind's default could not pass for them.
        Assert.Equal(stored == PrefKind.Int ? 42 : -5, PlayerPrefs.GetInt("k", -5));
        Assert.Equal(stored == PrefKind.Float ? 4.25f : -5.5f, PlayerPrefs.GetFloat("k", -5.5f));
        Assert.Equal(stored == PrefKind.String ? "brew" : "fallback", PlayerPrefs.GetString("k", "fallback"));
        Assert.True(PlayerPrefs.HasKey("k"));
    }

    [Fact]
    public void AMissingKeyGivesTheFallbackOrTheKindsZero()
    {
        Assert.False(PlayerPrefs.HasKey("missing"));
        Assert.Equal(0, PlayerPrefs.GetInt("missing"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("missing"));
        Assert.Equal("", PlayerPrefs.GetString("missing"));
        Assert.Equal(3, PlayerPrefs.GetInt("missing", 3));
    }

    [Fact]
    public void WritingAnotherKindReplacesTheOldValue()
    {
        PlayerPrefs.SetString("saved.int", "now text");

        // The fallback 99 shows that the old 7 is gone, not hidden behind the new text.
        Assert.Equal(99, PlayerPrefs.GetInt("saved.int", 99));
        Assert.Equal("now text", PlayerPrefs.GetString("saved.int"));
    }

    [Fact]
    public void AFramesWritesReachTheStoreInOneBatchHoldingEachKeysLastChange()
    {
        // "gold" must arrive once, holding 2. "brand.new" is created and deleted before the flush,
        // so it must be absent from the store afterwards.
        PlayerPrefs.SetInt("gold", 1);
        PlayerPrefs.SetInt("gold", 2);
        PlayerPrefs.SetFloat("volume", 0.5f);
        PlayerPrefs.DeleteKey("saved.text");
        PlayerPrefs.SetString("brand.new", "x");
        PlayerPrefs.DeleteKey("brand.new");

        PlayerPrefs.Flush();

        Assert.Equal(1, store.ApplyCount);
        Assert.Equal(store.LastBatch.Count, store.LastBatch.Select(change => change.Key).Distinct().Count());
        Assert.Contains(PrefChange.Set("gold", PrefValue.FromInt(2)), store.LastBatch);
        Assert.Equal(
            new Dictionary<string, PrefValue> { ["saved.int"] = PrefValue.FromInt(7), ["gold"] = PrefValue.FromInt(2), ["volume"] = PrefValue.FromFloat(0.5f) },
            store.Contents);
    }

    [Fact]
    public void NothingIsWrittenWhenNothingChanged()
    {
        PlayerPrefs.Flush();
        // Setting a value equal to the current one, or deleting a key that does not exist, leaves
        // nothing pending, so Flush does not call the store at all.
        PlayerPrefs.SetInt("saved.int", 7);
        PlayerPrefs.SetString("saved.text", "old");
        PlayerPrefs.DeleteKey("never.there");
        PlayerPrefs.Flush();
        Assert.Equal(0, store.ApplyCount);

        PlayerPrefs.SetInt("gold", 5);
        PlayerPrefs.Flush();
        PlayerPrefs.Flush();
        PlayerPrefs.SetInt("gold", 5);
        PlayerPrefs.Flush();
        // Only the first flush after "gold" changed wrote anything; the empty flush and the
        // repeated 5 added no batch.
        Assert.Equal(1, store.ApplyCount);
        Assert.False(PlayerPrefs.HasPendingWrites);
    }

    [Fact]
    public void ADeleteAllGoesFirstSoWritesAfterItInTheSameFrameSurvive()
    {
        PlayerPrefs.SetInt("gold", 5);
        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt("after", 1);

        Assert.Equal(["after"], PlayerPrefs.Keys);
        PlayerPrefs.Flush();

        Assert.Equal(1, store.ApplyCount);
        // Anywhere later in the batch, the delete would wipe the "after" row written along with
        // it.
        Assert.Equal(PrefChange.DeleteAll, store.LastBatch[0]);
        Assert.Equal(new Dictionary<string, PrefValue> { ["after"] = PrefValue.FromInt(1) }, store.Contents);
    }

    [Fact]
    public void ASharedStoreGivesBackWhatAnEarlierRunWroteIncludingUnflushedWritesAtTheSwap()
    {
        PlayerPrefs.SetInt("gold", 12);
        PlayerPrefs.Flush();
        // Left unflushed on purpose: the swap two lines down has to save it to the outgoing store.
        PlayerPrefs.SetString("name", "Ana");

        PlayerPrefs.UseStore(new MemoryPrefsStore());
        Assert.False(PlayerPrefs.HasKey("gold"));
        PlayerPrefs.UseStore(store);

        Assert.Equal(12, PlayerPrefs.GetInt("gold"));
        Assert.Equal("Ana", PlayerPrefs.GetString("name"));
        Assert.Equal(7, PlayerPrefs.GetInt("saved.int"));
        Assert.Equal(["gold", "name", "saved.int", "saved.text"], PlayerPrefs.Keys.Order(StringComparer.Ordinal));
        // PlayerPrefs does not dispose a store it lets go of; whoever made the store still owns
        // it.
        Assert.False(store.IsDisposed);
    }

    [Fact]
    public void AFailingStoreKeepsTheWritesLogsOnceAndSavesThemWhenItRecovers()
    {
        var failing = new FailingPrefsStore { Failing = true };
        PlayerPrefs.UseStore(failing);

        PlayerPrefs.SetInt("gold", 3);
        PlayerPrefs.Flush();
        PlayerPrefs.SetInt("gems", 4);
        PlayerPrefs.Flush();

        // Both flushes reached the store and failed, yet only the first logged an error, so a full
        // disk does not repeat the message on each flush.
        Assert.Equal(2, failing.Attempts);
        Assert.Single(log.Errors);
        // Reads are answered from memory, so an unsaved value is still visible.
        Assert.Equal(3, PlayerPrefs.GetInt("gold"));

        failing.Failing = false;
        PlayerPrefs.Flush();

        Assert.Equal(new Dictionary<string, PrefValue> { ["gold"] = PrefValue.FromInt(3), ["gems"] = PrefValue.FromInt(4) }, failing.Inner.Contents);
        // Both writes that waited go out in one batch once the store accepts it.
        Assert.Equal(1, failing.Inner.ApplyCount);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void NullKeysAndNullStringsAreProgrammingErrors()
    {
        Assert.Throws<ArgumentNullException>(() => PlayerPrefs.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => PlayerPrefs.SetString("k", null!));
        Assert.Throws<ArgumentNullException>(() => PlayerPrefs.GetInt(null!));
        // The null is rejected before anything is recorded, so neither a key nor a pending write
        // is left behind.
        Assert.False(PlayerPrefs.HasKey("k"));
        Assert.False(PlayerPrefs.HasPendingWrites);
    }
}
