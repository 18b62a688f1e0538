/*
 * Covers the alchemist's mood, a static level that taps raise during a cook and time lowers, with
 * its effects on the sway speed and on the delay between water frames. It also covers the speech
 * bubble that idle chat opens while cooking. Tests that need excitement or chat first combine two
 * ingredients, because a tap on an empty cauldron resets the mood instead of raising it.
 */
using Brewhaven.Alchemist;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Life;

public class AlchemistMoodTests
{
    static GameObject Alchemist(GameFixture room) => room.host.Find("Alchemist")!.transform.Find("Body")!.gameObject;

    [Fact]
    public void Four_quick_taps_while_cooking_excite_the_alchemist_to_3_and_it_calms_a_level_every_6_s()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 20)));
        var sway = room.host.Find<AlchemistSway>()!;
        room.Combine(0, 1);
        for (var i = 0; i < 4; i++) room.host.Tap(Alchemist(room));

        // Four taps end at level 3, not 4.
        Assert.Equal(3, AlchemistMood.moodLevel);
        Assert.Equal(2.5f, sway.speed);
        Assert.Equal(0.1f, WaterAnmations.GetDelayTime());
        var levels = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            // Each pass is slightly longer than the 6 s calming period, so it sees exactly one
            // drop. Over three passes the excess is only 0.3 s, too little for an extra one.
            room.host.Advance(6.1f);
            levels.Add(AlchemistMood.moodLevel);
        }
        Assert.Equal([2, 1, 0], levels);
        Assert.Equal(1f, sway.speed);
        Assert.Equal(0.16f, WaterAnmations.GetDelayTime());
    }

    /// <summary>
    /// A fixed step is 0.02 s, so a new sprite is seen on the first step after its delay has
    /// passed. That gives 2 / 0.18, about 11 flips, when calm and 2 / 0.12, about 17, when excited;
    /// the check allows two either way.
    /// </summary>
    [Theory]
    [InlineData(0, 11)] // a frame every 0.16 s, seen on the fixed step after: 0.18 s
    [InlineData(3, 17)] // every 0.1 s, seen every 0.12 s
    public void The_cooking_water_flips_faster_the_more_excited_the_alchemist(int taps, int framesInTwoSeconds)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 20)));
        var water = room.host.Find<WaterAnmations>()!.Mirror1!;
        room.Combine(0, 1);
        for (var i = 0; i < taps; i++) room.host.Tap(Alchemist(room));
        room.host.Advance(0.5f);
        var flips = 0;
        var shown = water.sprite;
        for (var step = 0; step < 100; step++)
        {
            room.host.StepFixed();
            // Compares each step with the one before, so two flips inside one step would count
            // once. Both delays are longer than a step, so none is missed.
            if (water.sprite != shown) (flips, shown) = (flips + 1, water.sprite);
        }
        Assert.InRange(flips, framesInTwoSeconds - 2, framesInTwoSeconds + 2);
    }

    [Fact]
    public void A_tap_while_the_cauldron_is_empty_keeps_the_alchemist_calm()
    {
        using var room = GameFixture.Room();
        // Set by hand, because taps do not raise the level while nothing cooks, and a level
        // already at 0 would not show the reset.
        AlchemistMood.moodLevel = 2;
        room.host.Tap(Alchemist(room));
        Assert.Equal(0, AlchemistMood.moodLevel);
        Assert.Equal(1f, room.host.Find<AlchemistSway>()!.speed);
    }

    [Fact]
    public void The_idle_chat_opens_the_speech_bubble_with_a_line_while_cooking_and_it_fades_away()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 20)));
        var bubble = room.host.Find<CharacterDialogues>()!;
        room.Combine(0, 1);
        room.host.Advance(5.2f);
        Assert.True(bubble.isActive);
        Assert.NotEmpty(bubble.label!.text);
        room.host.Advance(8f + 2.5f); // shown 8 s, then about 100 frames of fading
        Assert.False(bubble.isActive);

        // The bubble is switched off and the cook ended first, so the direct call below is tested
        // on a closed bubble with nothing cooking.
        bubble.gameObject.SetActive(false);
        room.FinishCook();
        bubble.EnableBubble(); // not cooking: nothing
        Assert.False(bubble.isActive);
    }
}
