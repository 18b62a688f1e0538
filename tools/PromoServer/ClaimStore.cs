using System.Data;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brewhaven.PromoServer;

/// <summary>How a claim went: paid now, the same claim asked again (its reply lost), or the code already used on this device.</summary>
public enum ClaimOutcome { Claimed, Repeated, AlreadyClaimed }

/// <summary>A recorded claim: its token and when it was made.</summary>
public sealed record ClaimRecord(ClaimOutcome Outcome, string Token, string Created);

/// <summary>
/// Who has claimed which code, in SQLite or PostgreSQL through the same SQL. A code pays once per
/// device: the pair is the table's key, and each claim is one transaction whose insert does
/// nothing when the pair is there, so claims racing each other pay once.
/// </summary>
public sealed class ClaimStore
{
    readonly Func<DbConnection> open;
    readonly bool sqlite;
    readonly TimeProvider time;

    ClaimStore(Func<DbConnection> open, bool sqlite, TimeProvider time)
    {
        this.open = open;
        this.sqlite = sqlite;
        this.time = time;
    }

    /// <summary>Claims kept in a SQLite file (made when missing).</summary>
    public static ClaimStore Sqlite(string path, TimeProvider? time = null)
    {
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = true, DefaultTimeout = 30 }.ToString();
        var store = new ClaimStore(() => new SqliteConnection(cs), sqlite: true, time ?? TimeProvider.System);
        using (var c = store.Open())
            c.Execute("PRAGMA journal_mode=WAL;");
        store.CreateTable();
        return store;
    }

    /// <summary>Claims kept in PostgreSQL, for a maker whose players outgrow one machine.</summary>
    public static ClaimStore Postgres(string connectionString, TimeProvider? time = null)
    {
        var source = NpgsqlDataSource.Create(connectionString);
        var store = new ClaimStore(() => source.CreateConnection(), sqlite: false, time ?? TimeProvider.System);
        store.CreateTable();
        return store;
    }

    DbConnection Open()
    {
        var c = open();
        c.Open();
        if (sqlite) c.Execute("PRAGMA busy_timeout=30000;");
        return c;
    }

    void CreateTable()
    {
        using var c = Open();
        c.Execute("""
            CREATE TABLE IF NOT EXISTS promo_claims (
                code VARCHAR(64) NOT NULL,
                device VARCHAR(128) NOT NULL,
                claim VARCHAR(64) NOT NULL,
                token VARCHAR(64) NOT NULL,
                created VARCHAR(40) NOT NULL,
                PRIMARY KEY (code, device)
            )
            """);
    }

    /// <summary>
    /// Records the code for the device. <paramref name="claim"/> is the game's own name for this
    /// attempt: the same attempt sent again (its reply was lost) is answered as it was the first time.
    /// </summary>
    public ClaimRecord Claim(string code, string device, string claim)
    {
        using var c = Open();
        // SQLite takes the write lock at the start (IMMEDIATE), so two claims never both read before writing.
        using var tx = sqlite ? ((SqliteConnection)c).BeginTransaction(deferred: false) : c.BeginTransaction(IsolationLevel.ReadCommitted);
        var token = Guid.NewGuid().ToString("N");
        var created = time.GetUtcNow().ToString("O", System.Globalization.CultureInfo.InvariantCulture);
        var added = c.Execute(
            "INSERT INTO promo_claims (code, device, claim, token, created) VALUES (@code, @device, @claim, @token, @created) ON CONFLICT (code, device) DO NOTHING",
            new { code, device, claim, token, created }, tx);
        ClaimRecord record;
        if (added == 1) record = new ClaimRecord(ClaimOutcome.Claimed, token, created);
        else
        {
            var held = c.QuerySingle<(string claim, string token, string created)>(
                "SELECT claim, token, created FROM promo_claims WHERE code = @code AND device = @device", new { code, device }, tx);
            var same = claim.Length > 0 && held.claim == claim;
            record = new ClaimRecord(same ? ClaimOutcome.Repeated : ClaimOutcome.AlreadyClaimed, held.token, held.created);
        }
        tx.Commit();
        return record;
    }

    /// <summary>How many devices have claimed the code.</summary>
    public int ClaimsOf(string code)
    {
        using var c = Open();
        return c.ExecuteScalar<int>("SELECT COUNT(*) FROM promo_claims WHERE code = @code", new { code });
    }
}
