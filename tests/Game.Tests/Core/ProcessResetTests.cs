using System.Reflection;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Core;

/// <summary>
/// A new game in the same process starts from what a new process starts from: after a reset,
/// every static of the engine and the game holds what a side copy of both, loaded fresh, holds.
/// </summary>
public sealed class ProcessResetTests
{
    /// <summary>
    /// What a reset leaves as it is, on purpose, and why; a name ending in ".*" covers a whole
    /// namespace or class. Everything else that can change must be back after a reset.
    /// </summary>
    static readonly Dictionary<string, string> livesForTheProcess = new(StringComparer.Ordinal)
    {
        // Made once and kept: making them again would only cost time.
        ["Brewhaven.Art.*"] = "pictures, emoji and the asset folder, painted or found on first use and kept",
        ["Brewhaven.Audio.ClipCache.*"] = "sounds synthesised once (warmed in the background at the first start) and kept",
        ["Brewhaven.UI.PlainSprites.ovals"] = "plain oval sprites, made once per size and colour and kept",
        ["Brewhaven.Engine.Assets.Resources.*"] = "resources are loaded on first use and kept, beside the providers that made them",
        ["Brewhaven.Engine.Rendering.TextureMemory.whenQuiet"] = "what the painters let go of once painting goes quiet, registered beside their providers and kept like them",
        ["Brewhaven.Engine.Core.HookSet.cache"] = "which lifecycle hooks a behaviour class overrides, looked up once per class",
        ["Brewhaven.Engine.Core.Object.nextId"] = "ids are never handed out twice: the cached sprites and textures keep theirs",
        ["Brewhaven.Engine.Storage.PlayerPrefs.changes"] = "counts every change for the process, so a table kept beside the store never mistakes a new store for the old one",
        ["Brewhaven.Engine.Core.ProcessState.*"] = "the registry of resets itself",
        // Chosen by the host (Program, DesktopPlatform.Install) or a test before the engine starts; a reset keeps the choice.
        ["Brewhaven.Engine.Diagnostics.Debug.*"] = "the host's log file and console switch, and the tests' log listeners",
        ["Brewhaven.Engine.App.Application.systemLanguage"] = "the player's locale, read by the host",
        ["Brewhaven.Engine.App.Application.persistentDataPath"] = "the data folder the host chose",
        ["Brewhaven.Engine.App.Application.deviceUniqueIdentifier"] = "this installation's id, read by the host from the data folder",
        ["Brewhaven.Engine.App.Application.urlOpener"] = "the host's web opener",
        ["Brewhaven.Engine.App.Clipboard.writer"] = "the window's clipboard, installed and removed with the window",
        ["Brewhaven.Platform.TrustedClock.Service"] = "the clock the host or a test chose",
        ["Brewhaven.Platform.DeviceClock.Service"] = "the clock the host or a test chose",
        ["Brewhaven.Platform.LocalNotifications.Service"] = "the reminder service the host or a test chose",
        ["Brewhaven.Platform.GameService.Service"] = "the game service the host or a test chose",
        ["Brewhaven.Platform.NativeAlert.chosen"] = "the alert service the host or a test chose",
        ["Brewhaven.Platform.DesktopPlatform.CloudFolder"] = "the cloud folder the host chose",
        ["Brewhaven.Platform.Adverts.chosen"] = "the advertising service the host or a test chose",
        ["Brewhaven.Popups.PopupsWizard.isAdReady"] = "a test's stand-in for the advert manager",
        ["Brewhaven.Popups.PopupsWizard.showAd"] = "a test's stand-in for the advert manager",
        ["Brewhaven.Scenes.ScenarioShots.folder"] = "where the host saves a scenario's screenshots (--shots)",
    };

    static readonly Assembly[] ours = [typeof(EngineLoop).Assembly, typeof(GameProcess).Assembly];

    [Fact]
    public void After_a_played_first_visit_every_static_is_back()
    {
        using var fresh = new FreshProcess();
        using (var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot())
            game.host.Play(GameScenarios.Loop());

        AssertEverythingBack(fresh);
    }

    /// <summary>Play reaches only some of the flags and counters; this reaches them all, so none can lack a reset.</summary>
    [Fact]
    public void After_every_flag_number_and_text_is_changed_every_static_is_back()
    {
        using var fresh = new FreshProcess();
        var fields = ours.SelectMany(StaticValues.Of).Where(s => Listed(s.name) == null).Select(s => s.field).ToList();
        // Whatever a reset misses is put back by hand afterwards, so the tests after this one start clean.
        var before = fields.Where(f => !f.IsInitOnly && !f.DeclaringType!.ContainsGenericParameters).Select(f => (f, value: f.GetValue(null))).ToList();
        try
        {
            Assert.True(fields.Count(StaticValues.Scribble) > 0, "nothing was changed, so nothing was tried");
            AssertEverythingBack(fresh);
        }
        finally
        {
            foreach (var (field, value) in before) field.SetValue(null, value);
        }
    }

    /// <summary>Starts a new game the way the game fixture does before the scenes (a new host, then the game's reset) and compares.</summary>
    static void AssertEverythingBack(FreshProcess fresh)
    {
        Debug.WriteToConsole = false;
        using var host = new HeadlessHost(new MemoryPrefsStore());
        GameProcess.Reset();

        var problems = new List<string>();
        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var live in ours)
        {
            var copy = fresh.CopyOf(live);
            foreach (var (name, field) in StaticValues.Of(live))
            {
                if (Listed(name) is { } entry) { listed.Add(entry); continue; }
                var start = copy.GetType(field.DeclaringType!.FullName!, throwOnError: true)!
                    .GetField(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)!;
                var (expected, unreadable) = StaticValues.Read(start);
                var (actual, unreadableNow) = StaticValues.Read(field);
                if ((unreadable ?? unreadableNow) is { } why) problems.Add(name + ": " + why);
                else if (StaticValues.Difference(expected, actual) is { } difference) problems.Add(name + ": " + difference);
            }
        }
        problems.AddRange(livesForTheProcess.Keys.Where(k => !listed.Contains(k)).Select(k => k + ": listed as living for the process, but there is no such static"));
        Assert.True(problems.Count == 0, "Not back after a reset:\n" + string.Join("\n", problems));
    }

    static string? Listed(string name)
    {
        if (livesForTheProcess.ContainsKey(name)) return name;
        return livesForTheProcess.Keys.FirstOrDefault(k => k.EndsWith(".*", StringComparison.Ordinal) && name.StartsWith(k[..^1], StringComparison.Ordinal));
    }
}
