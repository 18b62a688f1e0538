/*
 * Asks for the game's assets by path and collects those that fail to load. One test builds the
 * paths family by family and loads each as its own type. The other plays from the boot into the
 * gallery and listens to the log for failed loads. Both run inside a booted GameFixture, with no
 * Register calls of their own.
 */
using Brewhaven.Art;
using Brewhaven.Audio;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Video;
using Brewhaven.Game.TestKit;
using Brewhaven.Scenes;

namespace Brewhaven.Assets.Tests.Art;

/// <summary>Every picture, face, sound and film the game asks for is there.</summary>
public class ResourcePathTests
{
    /// <summary>
    /// The book, pot and room paths are spelled out here as plain strings, with counts fixed in the
    /// loops. A new pot or skin is not checked until its count is raised.
    /// </summary>
    static IEnumerable<string> Sprites()
    {
        for (var b = 0; b < 6; b++)
            for (var id = 0; id < BookRows.Of((Books)b).Count; id++) yield return (Books)b + "/" + id;
        foreach (AlchemistPart part in Enum.GetValues<AlchemistPart>())
            for (var skin = 0; skin < 38; skin++) yield return AlchemistArt.PathOf(part, skin);
        for (var pot = 0; pot < 18; pot++) { yield return "Pots/Body_" + pot; yield return "Pots/Rim_" + pot; yield return "Pots/Icon_" + pot; }
        foreach (var p in UiSprites.All) yield return p;
        foreach (var p in RoomArt.Paths) yield return p;
        yield return "Room/Background";
        yield return "Room/Floor";
        yield return "Pot/Water"; yield return "Pot/SlotBubble"; yield return "Pot/Pearl"; yield return "Pot/Splash";
    }

    [Fact]
    public void Every_family_of_assets_resolves()
    {
        using var game = GameFixture.Booted();
        // ToList runs the lazy query at once, and the misses are gathered so that one failure
        // lists them all.
        var missing = Sprites().Where(p => Resources.Load<Sprite>(p) == null).ToList();
        missing.AddRange(GameSounds.AllPaths.Where(p => Resources.Load<AudioClip>(p) == null));
        foreach (var f in new[] { GameFontPaths.Generic, GameFontPaths.Chinese, GameFontPaths.Cyrillic })
            if (Resources.Load<Font>(f) == null) missing.Add(f);
        foreach (var m in new[] { GameFontPaths.Generic, GameFontPaths.ChineseMaterial, GameFontPaths.CyrillicMaterial })
            if (Resources.Load<Material>(m) == null) missing.Add(m);
        foreach (var v in new[] { IntroFilm.HighResPath, IntroFilm.LowResPath })
            if (Resources.Load<VideoClip>(v) == null) missing.Add(v);
        Assert.Empty(missing);
    }

    [Fact]
    public void Playing_from_the_boot_into_the_room_and_through_the_gallery_asks_for_nothing_missing()
    {
        var misses = new List<string>();
        // The prefix has to match the loader's message exactly, since a line worded otherwise is
        // not counted. Listening starts before the boot, so misses during start-up count too.
        void Watch(LogType _, string line) { if (line.StartsWith("Resource not found", StringComparison.Ordinal)) misses.Add(line); }
        Debug.MessageLogged += Watch;
        try
        {
            using var fixture = GameFixture.Booted();
            var game = fixture.host;
            game.Play(GameScenarios.Boot());
            SceneManager.LoadScene(GameScenes.Gallery);
            game.Step(2);
            var pager = game.Find<GalleryPager>()!;
            for (var i = 0; i < 60; i++) { game.PressKey(Brewhaven.Engine.Input.KeyCode.RightArrow); }
            // Proves that the key presses did turn pages. Without it, a gallery stuck on its first
            // page would also give an empty list.
            Assert.True(pager.page > 0);
        }
        finally { Debug.MessageLogged -= Watch; }
        Assert.Empty(misses);
    }
}
