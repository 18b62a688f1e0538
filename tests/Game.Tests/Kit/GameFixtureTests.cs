using Brewhaven.Engine.App;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Kit;

/// <summary>The fixture leaves the process as it found it, or the next test would run on another's doubles.</summary>
public sealed class GameFixtureTests
{
    static object?[] Swappable() =>
    [
        TrustedClock.Service, DeviceClock.Service, LocalNotifications.Service, GameService.Service, NativeAlert.Service,
        Application.urlOpener, PopupsWizard.isAdReady, PopupsWizard.showAd, Application.systemLanguage,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dispose_puts_back_every_service_and_setting_it_swapped(bool openRoom)
    {
        GameProcess.Reset(); // so no dialog of an earlier test's scene answers for the chosen alert service
        var (before, console) = (Swappable(), Debug.WriteToConsole);
        var language = Application.systemLanguage == SystemLanguage.Russian ? SystemLanguage.French : SystemLanguage.Russian;

        using (var game = new GameFixture().UseClocks().UseReminders().UseGameService().UseAlert().UsePopupServices().UseLanguage(language))
        {
            if (openRoom) game.OpenRoom();
            var during = Swappable();
            Assert.All(Enumerable.Range(0, before.Length), i => Assert.NotEqual(before[i], during[i]));
            Assert.False(Debug.WriteToConsole);
        }

        Assert.Equal(before, Swappable());
        Assert.Equal(console, Debug.WriteToConsole);
    }
}
