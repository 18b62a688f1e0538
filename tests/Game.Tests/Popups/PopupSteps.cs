using Brewhaven.Engine.App;
using Brewhaven.Platform;
using Brewhaven.Popups;

namespace Brewhaven.Game.Tests.Popups;

/// <summary>Swaps the popups' outside services for the length of a test and puts them back.</summary>
sealed class PopupServices : IDisposable
{
    public readonly List<string> opened = new();
    public readonly List<(int reward, bool coins, string name)> adverts = new();
    public bool adReady = true;

    readonly Action<string>? oldOpener = Application.urlOpener;

    public PopupServices()
    {
        Application.urlOpener = opened.Add;
        PopupsWizard.isAdReady = () => adReady;
        PopupsWizard.showAd = (reward, coins, name) => adverts.Add((reward, coins, name));
    }

    public void Dispose()
    {
        Application.urlOpener = oldOpener;
        PopupsWizard.isAdReady = null;
        PopupsWizard.showAd = null;
        NativeAlert.Use(null);
    }
}

/// <summary>The alchemist's bubble as the idle chat sees it: shown once enabled, fading once told.</summary>
sealed class BubbleDouble : ISpeechBubble
{
    public readonly List<string> calls = new();
    public bool isActive { get; set; }
    public bool isFading { get; set; }

    public void EnableBubble() { calls.Add("enable"); isActive = true; }
    public void FadeBubble() { calls.Add("fade"); isFading = true; }
}

/// <summary>An alert service that only records what it was asked.</summary>
sealed class AlertDouble : INativeAlert
{
    public readonly List<(string title, string message, string buttons)> shown = new();
    public Action<string>? answer;
    public bool isOpen => answer != null;

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered)
    {
        shown.Add((title, message, string.Join("|", buttons)));
        answer = answered;
    }
}
