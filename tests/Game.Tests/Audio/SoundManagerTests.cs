/*
 * Exercises the sound manager's music fades, cooking layer, pool of effect players, muting and
 * stored level. Nearly all tests build a SoundStage, which hands over a manager that has already
 * started. They act on it directly, through the static SoundHooks or through
 * PotManager.StartTravel, and move time on with host.Advance. Results are read back from source
 * volumes, clip names and PlayerPrefs, so no real audio is needed. The last test boots the real
 * room instead, to check the clips the game ships with.
 */
using Brewhaven.Audio;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Audio;

public sealed class SoundManagerTests
{
    /// <summary>
    /// A null argument leaves its key unwritten, so the manager meets a fresh install. That is a
    /// different case from a stored 0, which is written like any other value.
    /// </summary>
    static MemoryPrefsStore Prefs(float? level = null, int? muted = null) => GameFixture.Stored(() =>
    {
        if (level is { } l) PlayerPrefs.SetFloat(SoundKeys.MusicLevel, l);
        if (muted is { } m) PlayerPrefs.SetInt(SoundKeys.Muted, m);
    });

    [Theory]
    [InlineData(null, 14)] // a fresh install: 0.7 is stored and the fade takes 14 steps
    [InlineData(0.5f, 10)]
    [InlineData(0.3f, 6)]
    [InlineData(0f, 0)]
    public void The_music_fades_to_half_the_limit_in_one_step_of_a_fifth_of_a_second_per_twentieth_of_the_limit(float? level, int steps)
    {
        using var stage = new SoundStage(Prefs(level));
        var limit = level ?? 0.7f;
        var music = stage.manager.MusicSource!;
        Assert.Equal(limit, PlayerPrefs.GetFloat(SoundKeys.MusicLevel, -1f));
        Assert.Equal("loop", music.clip!.name);
        Assert.True(music.isPlaying);

        if (steps > 0)
        {
            // Stops half a step before the last one is due, so a frame of drift either way does
            // not matter. For a limit of 0.7 that is 14 * 0.2 - 0.1 = 2.7 s, with the volume
            // already past 0.175 but still short of 0.35.
            stage.host.Advance(steps * 0.2f - 0.1f);
            Assert.InRange(music.volume, limit * 0.25f, limit * 0.5f);
            Assert.NotEqual(limit * 0.5f, music.volume); // the last step is not taken yet
        }
        // Now 0.1 s past the last step. The comparison is exact, so the fade has to land on half
        // the limit and not merely near it. With a limit of 0 no step is due and the volume just
        // stays at 0.
        stage.host.Advance(0.2f);
        Assert.Equal(limit * 0.5f, music.volume);

        // This level is 0.6 of the limit, not the 0.5 the opening fade ends on: 0.42 against 0.35
        // for a limit of 0.7. It applies to both players at once.
        stage.manager.UpdateMusicVolume();
        Assert.Equal(limit * 0.6f, music.volume, 5);
        Assert.Equal(limit * 0.6f, stage.manager.MusicSource2!.volume, 5);
    }

    [Theory]
    [InlineData(1, "SFX_Store bell", null)] // muted: named effects are silent
    [InlineData(1, "pop", "pop")]            // ...while the groups still sound
    [InlineData(1, "tap 2", "tap2")]
    [InlineData(0, "SFX_Store bell", "SFX_Store bell")]
    [InlineData(null, "SFX_Store bell", "SFX_Store bell")]
    [InlineData(null, "SFX_No such effect", null)]
    [InlineData(null, "tap 9", "tap0")]      // past the group: the first tap
    [InlineData(null, "laugh 3", "giggle3")]
    [InlineData(null, "laugh 4", "giggle0")]
    [InlineData(null, "laugh -1", "giggle0")]
    public void What_a_call_plays(int? muted, string call, string? heard)
    {
        using var stage = new SoundStage(Prefs(muted: muted));
        var m = stage.manager;
        // Only pop, tap and laugh are commands with a number after the space. "SFX_Store bell"
        // also splits, but its first word matches no case, so the default passes on the whole
        // unsplit name.
        var parts = call.Split(' ');
        switch (parts[0])
        {
            case "pop": m.PlayRandomPop(); break;
            case "tap": m.PlayTap(int.Parse(parts[1])); break;
            case "laugh": m.PlayLaugh(int.Parse(parts[1])); break;
            default: m.PlaySound(call); break;
        }
        var sounding = stage.Sounding;
        // The pop is picked at random, so only its prefix can be checked. Assert.Single still
        // proves that one call starts one player.
        if (heard == null) Assert.Empty(sounding);
        else if (heard == "pop") Assert.StartsWith("pop", Assert.Single(sounding));
        else Assert.Equal([heard], sounding);
    }

    [Fact]
    public void Muting_is_stored_and_silences_effects_played_by_name_until_unmuted()
    {
        using var stage = new SoundStage();
        stage.manager.MuteSound();
        // Goes through the static hook rather than the manager, so the mute has to hold on the
        // path other game code uses as well.
        SoundHooks.PlaySound("SFX_Tap 4");
        Assert.Empty(stage.Sounding);
        // The default of -1 is neither muted nor unmuted, so a key that was never written fails
        // the check.
        Assert.Equal(1, PlayerPrefs.GetInt(SoundKeys.Muted, -1));

        stage.manager.UnMuteSound();
        SoundHooks.PlaySound("SFX_Tap 4");
        Assert.Equal(["SFX_Tap 4"], stage.Sounding);
        Assert.Equal(0, PlayerPrefs.GetInt(SoundKeys.Muted, -1));
    }

    [Fact]
    public void Four_effects_at_once_take_the_three_idle_players_and_one_new_and_all_four_come_back()
    {
        using var stage = new SoundStage();
        Assert.Equal(3, stage.manager.Sources.Count);

        for (var i = 0; i < 4; i++) stage.manager.PlayRandomTap();
        // Sources holds only the idle players. The first three taps empty it and the fourth adds a
        // new player, which joins the list once its clip has ended.
        Assert.Empty(stage.manager.Sources);
        Assert.Equal(4, stage.OneShotPlayers.Length);
        Assert.Equal(4, stage.Sounding.Length);

        // Each tap clip lasts 0.5 s, so after 0.6 s all four have run out and been handed back.
        stage.host.Advance(SoundStage.EffectSeconds + 0.1f);
        Assert.Equal(4, stage.manager.Sources.Count);
        Assert.Empty(stage.Sounding);
        stage.manager.PlayRandomTap();
        Assert.Equal(4, stage.OneShotPlayers.Length); // the pool never shrinks and reuses before it grows
    }

    [Fact]
    public void A_volume_limit_of_zero_silences_both_music_players_and_later_effects()
    {
        using var stage = new SoundStage();
        // Setting the limit acts on both music players at once and also stores the level, as the
        // last assertion of this test shows.
        SoundManager.VolumeLimit = 0f;
        Assert.Equal(0f, stage.manager.MusicSource!.volume);
        Assert.Equal(0f, stage.manager.MusicSource2!.volume);

        stage.manager.PlaySound("SFX_Store bell");
        // The effect is still started, only at volume 0, so isPlaying alone would not show that it
        // is silent.
        var player = Assert.Single(stage.OneShotPlayers, s => s.isPlaying);
        Assert.Equal(0f, player.volume);
        Assert.Equal(0f, PlayerPrefs.GetFloat(SoundKeys.MusicLevel, -1f));
    }

    [Fact]
    public void A_second_mixture_restarts_the_cooking_layer_from_silence_in_step_with_the_loop()
    {
        using var stage = new SoundStage();
        var layer = stage.manager.MusicSource2!;
        stage.host.Advance(1f);
        PotManager.StartTravel.Invoke();
        Assert.True(layer.isPlaying);
        Assert.Equal("layer", layer.clip!.name);
        // Half-second steps that reach 0.7 in 14 are about 0.05 each, so 3 s gives roughly 0.3.
        // The range is wide to leave room for a step more or less.
        stage.host.Advance(3f);
        Assert.InRange(layer.volume, 0.05f, 0.7f);

        // The second start arrives while the first fade is still rising. The volume has to drop to
        // 0 at once, not carry on from where it was.
        PotManager.StartTravel.Invoke();
        Assert.Equal(0f, layer.volume);
        Assert.True(layer.isPlaying);
        // Loop and layer are both 8 s long on the stage, so their positions can be compared
        // directly. They must agree to two decimals, or the layer would be heard out of step.
        Assert.Equal(stage.manager.MusicSource!.time, layer.time, 2);

        stage.host.Advance(7.1f); // 14 steps of half a second at the default 0.7
        Assert.Equal(0.7f, layer.volume);

        stage.manager.DisableCookMusic();
        Assert.Equal(0f, layer.volume);
        Assert.True(layer.isPlaying); // silenced, not stopped: it keeps its place in the loop
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_cooking_layer_comes_in_at_start_only_while_the_cauldron_cooks(bool cooking, bool layerPlays)
    {
        // The state is static and is set before the manager exists, because the manager looks at
        // it while starting.
        using var stage = new SoundStage(beforeStart: () => PotManager.state = cooking ? ePotState.cooking : ePotState.empty);
        Assert.Equal(layerPlays, stage.manager.MusicSource2!.isPlaying);
    }

    [Fact]
    public void Without_a_second_player_a_mixture_start_changes_nothing()
    {
        using var stage = new SoundStage(secondLayer: false);
        PotManager.StartTravel.Invoke();
        // Gives anything the event may have started a frame to run in, so that a use of the
        // missing player would surface here.
        stage.host.Step();
        Assert.Null(stage.manager.MusicSource2);
        Assert.Null(stage.manager.SecondTrackNum);
    }

    [Fact]
    public void The_background_music_is_silenced_by_volume_and_comes_back_where_it_was()
    {
        using var stage = new SoundStage();
        var music = stage.manager.MusicSource!;
        stage.host.Advance(1f);
        SoundHooks.disableBGMusic!();
        Assert.Equal(0f, music.volume);
        Assert.True(music.isPlaying);
        // A stop and restart would put the position back near 0, while about a second has already
        // been played.
        var at = music.time;

        stage.manager.EnableBGMusic();
        // 0.42 is 0.6 of the default limit of 0.7, the same level UpdateMusicVolume sets.
        Assert.Equal(0.42f, music.volume, 5);
        Assert.True(music.time >= at);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0f, false)]
    public void The_slider_sets_the_loop_volume_and_saving_stores_it(float value, bool playing)
    {
        using var stage = new SoundStage();
        stage.manager.SetNewMusicVolume(value);
        // A slider at 0 stops the loop altogether, unlike disableBGMusic, which leaves it running
        // at volume 0.
        Assert.Equal(playing, stage.manager.MusicSource!.isPlaying);
        stage.manager.SaveNewMusicVolume();
        // Moving the slider changes the loop; saving turns its value into the limit and brings the
        // second player to 0.6 of it, so 0.3 gives 0.18.
        Assert.Equal(value, SoundManager.VolumeLimit);
        Assert.Equal(value * 0.6f, stage.manager.MusicSource2!.volume, 5);
    }

    [Fact]
    public void The_hooks_are_the_live_managers_and_go_with_it()
    {
        using var stage = new SoundStage();
        Assert.Same(stage.manager, SoundManager.instance);
        SoundHooks.playRandomGiggle!();
        Assert.StartsWith("giggle", Assert.Single(stage.Sounding));

        // No frame is stepped before the checks, so the instance and the hooks have to be cleared
        // within this call. A hook left behind would call into a destroyed manager.
        Engine.Core.Object.DestroyImmediate(stage.manager.gameObject);
        Assert.Null(SoundManager.instance);
        Assert.Null(SoundHooks.playSound);
        Assert.Null(SoundHooks.playRandomGiggle);
        Assert.Null(SoundHooks.disableBGMusic);
    }

    [Fact]
    public void The_main_scene_starts_its_manager_with_the_games_clips()
    {
        using var room = GameFixture.Room();
        room.host.StepUntil(() => SoundManager.instance is { DataLoaded: true }, 2f, "the music to start");
        var m = SoundManager.instance!;
        // Both sides are sorted, since only the set of names matters and not the order of the
        // dictionary.
        Assert.Equal(GameSounds.EffectNames.Order(), m.ClipsPairs.Keys.Order());
        // The array must keep the order of GameSounds.Groups: giggles, pops, pages, taps. Only the
        // sizes are compared.
        Assert.Equal(GameSounds.Groups.Select(g => g.Count), new[] { m.giggleClips, m.bubblePops, m.pageClips, m.playRandomTap }.Select(g => g.Length));
        Assert.Equal("Music_Loop", m.MusicSource!.clip!.name);
        Assert.True(m.MusicSource.isPlaying);
        Assert.Equal("Music_Cooking", m.secondLayer!.name);

        SoundHooks.PlaySound("SFX_Store bell");
        Assert.Contains("SFX_Store bell", room.sounds);
        // The line above shows that the effect was asked for; this one shows that a player really
        // sounds its clip.
        Assert.Contains(m.GetComponents<Engine.Audio.AudioSource>(), s => s.isPlaying && s.clip?.name == "SFX_Store bell");
    }
}
