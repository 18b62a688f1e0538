using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Brewhaven.PromoServer;

/// <summary>Where the server listens, what it hands out and where it keeps the claims.</summary>
public sealed record PromoSettings
{
    /// <summary>The address to listen on; port 0 picks a free one.</summary>
    public string Url { get; init; } = "http://127.0.0.1:5080";
    public string CodesPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "codes.txt");
    /// <summary>The SQLite file of claims, used when no PostgreSQL connection is given.</summary>
    public string SqlitePath { get; init; } = "promo-claims.db";
    /// <summary>A PostgreSQL connection string; when set, claims are kept there instead.</summary>
    public string? Postgres { get; init; }

    public const string Usage = """
        Usage: PromoServer [options]
          --url URL           where to listen (default http://127.0.0.1:5080; port 0 takes a free one)
          --codes FILE        the codes file (default codes.txt beside the server)
          --sqlite FILE       keep claims in this SQLite file (default promo-claims.db)
          --postgres CONN     keep claims in PostgreSQL instead (also $PROMO_POSTGRES)
        """;

    public static PromoSettings Parse(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var s = new PromoSettings { Postgres = NullIfEmpty(environment("PROMO_POSTGRES")) };
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException(args[i] + " needs a value after it");
            s = args[i] switch
            {
                "--url" => s with { Url = Value() },
                "--codes" => s with { CodesPath = Value() },
                "--sqlite" => s with { SqlitePath = Value() },
                "--postgres" => s with { Postgres = Value() },
                _ => throw new ArgumentException("unknown option " + args[i]),
            };
        }
        return s;
    }

    static string? NullIfEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}

/// <summary>The reply the game reads, field by field (the misspelt "gane" is what the game expects).</summary>
public sealed record ClaimReply(string slug, string gane, string token, string status, string created, string reply, IReadOnlyList<Bundle> bundles);

/// <summary>The promotion server: POST /api/claimV2/ with the form fields "uuid" and "reward" (and the game's "claim").</summary>
public static class PromoApp
{
    public const string Path = "/api/claimV2/";
    public const string Game = "brewhaven";
    const int MaxDevice = 128, MaxClaim = 64;

    /// <summary>Builds and starts the server; the returned app is listening, at <see cref="AddressOf"/>.</summary>
    public static async Task<WebApplication> StartAsync(PromoSettings settings)
    {
        var app = Build(settings);
        await app.StartAsync();
        return app;
    }

    /// <summary>The address the started server answers on (with the port it was given).</summary>
    public static string AddressOf(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();

    public static WebApplication Build(PromoSettings settings)
    {
        var codes = CodesFile.Load(settings.CodesPath);
        var store = settings.Postgres != null ? ClaimStore.Postgres(settings.Postgres) : ClaimStore.Sqlite(settings.SqlitePath);

        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(settings.Url);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = 16 * 1024);
        builder.Services.Configure<FormOptions>(f => { f.ValueLengthLimit = 1024; f.ValueCountLimit = 16; });
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        var app = builder.Build();
        var log = app.Logger;

        app.MapPost(Path, async (HttpRequest request) =>
        {
            if (!request.HasFormContentType) return Refuse(400, "", "bad_request", "send a form with uuid and reward");
            IFormCollection form;
            try { form = await request.ReadFormAsync(); }
            catch (Exception e) when (e is InvalidDataException or IOException or BadHttpRequestException)
            {
                return Refuse(400, "", "bad_request", "the form could not be read");
            }
            var device = form["uuid"].ToString().Trim();
            var code = CodesFile.Normalise(form["reward"].ToString());
            var claim = form["claim"].ToString();
            if (device.Length == 0 || device.Length > MaxDevice || claim.Length > MaxClaim)
                return Refuse(400, code, "bad_request", "a device id of 1 to " + MaxDevice + " characters is needed");
            if (code.Length == 0 || !codes.TryGetValue(code, out var promo))
                return Refuse(404, code, "unknown_code", "no such code");

            var record = await Task.Run(() => store.Claim(code, device, claim));
            if (record.Outcome == ClaimOutcome.AlreadyClaimed)
                return Results.Json(new ClaimReply(code, Game, "", "already_claimed", record.Created, "this code was already used on this device", []), statusCode: 409);
            log.LogInformation("Code {Code} claimed", code);
            return Results.Json(new ClaimReply(code, Game, record.Token, "claimed", record.Created, "enjoy", promo.Bundles));
        });
        return app;

        static IResult Refuse(int status, string code, string what, string why) =>
            Results.Json(new ClaimReply(code, Game, "", what, "", why, []), statusCode: status);
    }
}
