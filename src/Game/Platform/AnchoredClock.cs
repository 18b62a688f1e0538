using Brewhaven.Save;

namespace Brewhaven.Platform;

/// <summary>
/// The desktop trusted clock: the system's wall time, held to what the boot clock (monotonic,
/// counting sleep, never set by the player) says can have passed since an anchor.
/// </summary>
/// <remarks>
/// Within one boot the trusted time is the wall time clamped between the latest trusted time
/// already given out (it never goes back) and the anchor's wall time plus the boot clock's time
/// since the anchor (it never runs ahead). So moving the clock forward gains nothing, while the
/// game is running or closed; moving it back stops trusted time until the wall catches up again
/// (a set-back cannot be used to replay waits). The anchor, a boot id and the latest trusted
/// time are kept in a file in the data folder, and the same text in the store
/// (<see cref="ClockKeys.ClockAnchor"/>), so one deleted or spoilt copy does not let the clock run
/// ahead. The store copy is looked at whenever the time is read: it is written again as soon as it
/// is missing (the tutorial erases the whole store), and a copy this clock did not write (the
/// store was opened after the clock started, as the desktop does) is learnt from. Of two anchors of
/// one boot the one that allows less time holds, since setting the clock forward only ever makes
/// an anchor allow more; an anchor of an earlier boot only raises the floor. Learning a stricter
/// anchor can take trusted time back to what that anchor allows.
///
/// A restart of the computer resets the boot clock, so the time that passed while it was off
/// cannot be measured. After one (a new boot id, or where there is none the boot clock reading
/// below the anchor's) the wall clock is accepted when it is not behind the latest trusted time,
/// and the anchor moves there; when it is behind, the anchor is the latest trusted time and
/// trusted time stays there until the wall catches up. Setting the clock forward and restarting
/// the computer therefore does move trusted time forward, but setting the clock right afterwards
/// stops it until the real time catches up, so the gain is paid back.
///
/// With neither copy readable a new anchor starts from the wall clock (with one error line for
/// each unreadable copy). The copies guard against changing the clock, not against editing them.
/// </remarks>
public sealed class AnchoredClock : IClock
{
    public const string FileName = "clock-anchor.json";

    // Often enough that a crash forgets little, rarely enough that reading the time costs nothing.
    static readonly TimeSpan SaveEvery = TimeSpan.FromMinutes(1);

    readonly ISystemTime system;
    readonly string path;
    ClockAnchor anchor;
    DateTime lastTrusted;
    TimeSpan savedAt;
    bool saving = true;
    // The store copy's text as this clock last wrote or read it; a read finding other text learns from it.
    string? copySeen;

    public AnchoredClock(ISystemTime system, string path)
    {
        this.system = system;
        this.path = path;
        var wall = system.UtcNow;
        var sinceBoot = system.SinceBoot;
        var boot = system.BootId;
        var saved = ClockAnchor.Read(path);
        if (saved == null) anchor = NewAnchor(boot, sinceBoot, wall, wall);
        else if (SameBoot(saved, boot, sinceBoot))
        {
            anchor = saved;
            var limit = Limit(sinceBoot);
            lastTrusted = saved.lastTrustedUtc;
            if (lastTrusted > limit)
            {
                Debug.LogError("The clock anchor " + path + " remembers a time later than can have passed; using " + limit.ToString("O"));
                lastTrusted = limit;
            }
        }
        else anchor = AfterRestart(boot, sinceBoot, wall, saved.lastTrustedUtc);
        Trusted(sinceBoot, wall);
        // No copy is seen yet: this takes in the store's (where the store is open already) and writes both.
        LearnFromStore();
    }

    public DateTime Now => UtcNow.ToLocalTime();

    public DateTime UtcNow
    {
        get
        {
            LearnFromStore();
            var sinceBoot = system.SinceBoot;
            var trusted = Trusted(sinceBoot, system.UtcNow);
            if (sinceBoot - savedAt >= SaveEvery) Save();
            return trusted;
        }
    }

    /// <summary>Writes the anchor and the latest trusted time to both copies; called now and then while reading, and on quit.</summary>
    public void Save()
    {
        savedAt = system.SinceBoot;
        var text = (anchor with { lastTrustedUtc = lastTrusted }).ToJson();
        PlayerPrefs.SetString(ClockKeys.ClockAnchor, text);
        copySeen = text;
        if (!saving) return;
        // One failed write says so once; the clock goes on from memory and the store for the rest of the run.
        saving = AtomicFile.TryWrite(path, text, "clock anchor");
    }

    /// <summary>Takes in a store copy other than the one last seen (a missing one included) and writes both copies again.</summary>
    void LearnFromStore()
    {
        var text = PlayerPrefs.GetString(ClockKeys.ClockAnchor);
        // The store hands back the very string it was given, so an untouched copy compares by reference alone.
        if (text == copySeen) return;
        if (text.Length > 0 && ClockAnchor.Parse(text, "kept in the store") is { } other) Learn(other);
        Trusted(system.SinceBoot, system.UtcNow);
        Save();
    }

    void Learn(ClockAnchor other)
    {
        var sinceBoot = system.SinceBoot;
        if (SameBoot(other, system.BootId, sinceBoot))
        {
            // Both tie the wall to this boot; the one implying the earlier wall time at boot allows less.
            if (other.wallUtc - other.sinceBoot < anchor.wallUtc - anchor.sinceBoot) anchor = other;
            var limit = Limit(sinceBoot);
            if (other.lastTrustedUtc > lastTrusted) lastTrusted = other.lastTrustedUtc;
            if (lastTrusted > limit) lastTrusted = limit;
        }
        else if (other.lastTrustedUtc > lastTrusted)
        {
            // Time given out before a restart is a floor, as it is for the file after one.
            if (other.lastTrustedUtc > Limit(sinceBoot)) anchor = AfterRestart(system.BootId, sinceBoot, system.UtcNow, other.lastTrustedUtc);
            else lastTrusted = other.lastTrustedUtc;
        }
    }

    DateTime Trusted(TimeSpan sinceBoot, DateTime wall)
    {
        // The boot clock never runs backwards within a boot; if it does, treat it as a restart.
        if (sinceBoot < anchor.sinceBoot) anchor = AfterRestart(system.BootId, sinceBoot, wall, lastTrusted);
        var trusted = wall < lastTrusted ? lastTrusted : wall;
        var limit = Limit(sinceBoot);
        if (trusted > limit) trusted = limit;
        lastTrusted = trusted;
        return trusted;
    }

    DateTime Limit(TimeSpan sinceBoot) => anchor.wallUtc + (sinceBoot - anchor.sinceBoot);

    ClockAnchor AfterRestart(string? boot, TimeSpan sinceBoot, DateTime wall, DateTime floor)
    {
        if (wall >= floor) return NewAnchor(boot, sinceBoot, wall, wall);
        Debug.Log("The system clock is behind the last trusted time; game time waits for it from " + floor.ToString("O"));
        return NewAnchor(boot, sinceBoot, floor, floor);
    }

    ClockAnchor NewAnchor(string? boot, TimeSpan sinceBoot, DateTime wall, DateTime trusted)
    {
        lastTrusted = trusted;
        return new ClockAnchor(boot, sinceBoot, wall, trusted);
    }

    static bool SameBoot(ClockAnchor saved, string? boot, TimeSpan sinceBoot) =>
        saved.bootId != null && boot != null
            ? string.Equals(saved.bootId, boot, StringComparison.OrdinalIgnoreCase) && sinceBoot >= saved.sinceBoot
            : sinceBoot >= saved.sinceBoot;
}
