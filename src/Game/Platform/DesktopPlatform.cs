using System.Diagnostics;

namespace Brewhaven.Platform;

/// <summary>Wires the engine and the game's services to this computer: data folder, language, device id, web links, clocks, reminders, achievements, web forms.</summary>
public static class DesktopPlatform
{
    /// <param name="bus">The session bus the reminders go over; the host keeps it to let its calls finish before the process ends.</param>
    public static void Install(string dataFolder, string? language, string? cloudFolder, DesktopTools tools, SessionBus bus)
    {
        Application.persistentDataPath = dataFolder;
        Application.deviceUniqueIdentifier = DeviceId(dataFolder);
        Application.systemLanguage = language != null ? SystemLocale.FromCode(language) : SystemLocale.Detect();
        Application.urlOpener = OpenInBrowser;
        CloudFolder = cloudFolder ?? Path.Combine(dataFolder, "cloud");

        var deviceClock = new SystemClock(SystemTime.Instance);
        DeviceClock.Use(deviceClock);
        var trustedClock = new AnchoredClock(SystemTime.Instance, Path.Combine(dataFolder, AnchoredClock.FileName));
        TrustedClock.Use(trustedClock);
        // The engine drops its quit listeners when the loop starts, so keep the clock's last word at process exit.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => trustedClock.Save();

        LocalNotifications.Use(new DesktopNotifications(tools, bus, deviceClock, AppContext.BaseDirectory));
        GameService.Use(new LocalGameService(Path.Combine(dataFolder, LocalGameService.FileName)));
        WebForms.Use(new HttpFormPost());
        CloudSaves.Use(new FolderCloudSaves(CloudFolder));
        ConnectionCheck.Use(new HttpConnectionCheck(new Uri(ConnectionCheck.DesktopAddress)));
    }

    /// <summary>Where cloud saves are written (a synced folder of the player's choice).</summary>
    public static string CloudFolder { get; private set; } = "";

    static string DeviceId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "device-id");
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (Guid.TryParse(text, out _)) return text;
                Engine.Diagnostics.Debug.LogError("Ignoring an unreadable device id in " + path);
            }
            var id = Guid.NewGuid().ToString("N");
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Diagnostics.Debug.LogError("Cannot keep the device id in " + path + ": " + e.Message);
            return Guid.NewGuid().ToString("N");
        }
    }

    /// <summary>Hands an http(s) address to the desktop's opener; the address is one argument, never a shell line.</summary>
    static void OpenInBrowser(string url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) { Engine.Diagnostics.Debug.LogError("Cannot open " + url + ": " + e.Message); }
    }
}
