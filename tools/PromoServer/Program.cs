/*
 * Runs the promotion server from parsed options until shutdown, exiting with 2 for bad arguments,
 * 1 for a failed start and 0 after a normal stop.
 */
using Brewhaven.PromoServer;

PromoSettings settings;
try { settings = PromoSettings.Parse(args, Environment.GetEnvironmentVariable); }
catch (ArgumentException e)
{
    Console.Error.WriteLine("PromoServer: " + e.Message);
    Console.Error.WriteLine(PromoSettings.Usage);
    return 2;
}

WebApplication app;
// Also loads the codes file and creates the claims table, so a malformed line or a database error
// ends here, before anything listens.
try { app = await PromoApp.StartAsync(settings); }
catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException or System.Data.Common.DbException)
{
    Console.Error.WriteLine("PromoServer cannot start: " + e.Message);
    return 1;
}
// The line a launcher waits for: the address with the port actually taken.
Console.WriteLine("PromoServer listening on " + PromoApp.AddressOf(app));
// StartAsync returns once listening, so this wait keeps the process alive.
await app.WaitForShutdownAsync();
return 0;
