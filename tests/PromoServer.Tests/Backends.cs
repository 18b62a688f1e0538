using Npgsql;

namespace Brewhaven.PromoServer.Tests;

/// <summary>Where a test keeps its claims.</summary>
public enum Backend { Sqlite, Postgres }

/// <summary>
/// A fact that runs against a real PostgreSQL named by $PROMO_TEST_POSTGRES (CI starts one). On a
/// developer machine without it the test is skipped; under CI it runs and fails, so a missing
/// database can never pass for a green run.
/// </summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (Databases.Postgres == null && !Databases.UnderCi) Skip = "no PostgreSQL here: set " + Databases.Variable + " to a connection string";
    }
}

/// <summary>A fresh claims store for one test: a SQLite file in its own folder, or a database of its own in the PostgreSQL server.</summary>
public sealed class Databases : IDisposable
{
    public const string Variable = "PROMO_TEST_POSTGRES";
    public static string? Postgres => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } cs ? cs : null;
    public static bool UnderCi => Environment.GetEnvironmentVariable("CI") is { Length: > 0 } ci && ci != "0" && !ci.Equals("false", StringComparison.OrdinalIgnoreCase);

    readonly TestFolder folder = new(typeof(Databases));
    string? database;

    public string Folder => folder.Path;

    public string CodesFile(params string[] lines)
    {
        var path = folder.File("codes.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>Settings of a server on a free loopback port keeping its claims in <paramref name="backend"/>.</summary>
    public PromoSettings Settings(Backend backend, string codesPath) => new()
    {
        Url = "http://127.0.0.1:0",
        CodesPath = codesPath,
        SqlitePath = folder.File("claims.db"),
        Postgres = backend == Backend.Postgres ? NewDatabase() : null,
    };

    string NewDatabase()
    {
        var admin = Postgres ?? throw new InvalidOperationException("PostgreSQL is needed here and " + Variable + " is not set (CI starts one in .ci/run)");
        database = "promo_test_" + Guid.NewGuid().ToString("N");
        using (var c = new NpgsqlConnection(admin))
        {
            c.Open();
            using var create = new NpgsqlCommand("CREATE DATABASE " + database, c);
            create.ExecuteNonQuery();
        }
        return new NpgsqlConnectionStringBuilder(admin) { Database = database }.ToString();
    }

    public void Dispose()
    {
        if (database != null && Postgres is { } admin)
        {
            NpgsqlConnection.ClearAllPools();
            using var c = new NpgsqlConnection(admin);
            c.Open();
            using var drop = new NpgsqlCommand("DROP DATABASE IF EXISTS " + database + " WITH (FORCE)", c);
            drop.ExecuteNonQuery();
        }
        folder.Dispose();
    }
}
