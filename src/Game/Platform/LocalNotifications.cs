namespace Brewhaven.Platform;

/// <summary>The reminder service the game uses; the host installs the desktop one, tests their own.</summary>
public static class LocalNotifications
{
    public static ILocalNotifications Service { get; private set; } = new PendingReminders();

    public static void Use(ILocalNotifications service) => Service = service;
}
