/*
 * Exercises what happens to ingredients dropped on the cauldron: which of its two slots each one
 * takes, and what the player then sees as bubbles, pearls and liquid colour. Each test opens its
 * own room through GameFixture.Room, optionally on a prepared prefs store, and then drops ids or
 * calls the pot directly. Results are read back as slot ids, where -1 means an empty slot. Pearls
 * and liquid colour change over fixed steps, so those tests must step the host before they look.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CauldronDropTests
{
    /// <summary>
    /// The trigger is told 0 while just slot 0 is filled and 2 once both are. For the drops 0, 1,
    /// 0, 2 the repeated 0 counts as a fresh fill of slot 0, so the 2 goes into slot 1 and the
    /// slots end as 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0, -1, 0)]
    [InlineData(new[] { 0, 1 }, 0, 1, 2)]
    [InlineData(new[] { 0, 1, 2 }, 2, 1, 2)]      // the third drop replaces slot 0
    [InlineData(new[] { 0, 1, 2, 3 }, 2, 3, 2)]   // … and the fourth slot 1
    [InlineData(new[] { 0, 0 }, 0, -1, 0)]        // the same ingredient twice stays in one slot
    [InlineData(new[] { 0, 1, 1 }, 0, 1, 2)]
    [InlineData(new[] { 0, 1, 0, 2 }, 0, 2, 2)]   // refilling slot 0 makes slot 1 the next
    public void Drops_fill_slot_0_then_slot_1_then_replace(int[] drops, int slot0, int slot1, int lastTold)
    {
        using var room = GameFixture.Room();
        var told = new List<int>();
        PotManager.gatherDropTrigger = told.Add;

        foreach (var id in drops) room.Drop(id);

        Assert.Equal(slot0, room.SlotID(0));
        Assert.Equal(slot1, room.SlotID(1));
        Assert.Equal(slot0 >= 0, room.BubbleShown(0));
        Assert.Equal(slot1 >= 0, room.BubbleShown(1));
        // A repeated ingredient changes no slot but is still told and still makes its sound, so
        // both counts follow the drops and not the filled slots.
        Assert.Equal(drops.Length, told.Count);
        Assert.Equal(lastTold, told[^1]);
        Assert.Equal(drops.Length, room.sounds.Count(s => s.StartsWith("SFX_Item Cauldron", StringComparison.Ordinal)));
        Assert.Null(room.input.onDragIngredient);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)] // a tapped ingredient is still flying: its picture stays
    public void A_release_away_from_the_cauldron_forgets_the_ingredient(bool onTap, bool pictureStays)
    {
        using var room = GameFixture.Room();
        var picture = new GameObject("DragPicture").AddComponent<SpriteRenderer>();
        room.input.dragRender = picture;
        room.input.onDragIngredient = CauldronSteps.Ingredient(0);
        PotManager.onTap = onTap;

        // The tap is 300 away from the drop area's own screen point, so the release misses the
        // cauldron.
        room.host.Tap(room.host.ScreenPointOf(room.DropArea) + new Vector2(0, 300));

        Assert.Null(room.input.onDragIngredient);
        Assert.Equal(pictureStays, picture.gameObject.activeSelf);
        Assert.Equal(-1, room.SlotID(0));
    }

    [Theory]
    [InlineData(new[] { 0 }, new int[0], 9)]         // 0 is a parent of nine locked results
    [InlineData(new[] { 2 }, new[] { 4 }, 4)]        // one of the five results of 2 is known already
    [InlineData(new[] { 0, 2 }, new int[0], 10)]     // fourteen recipes, but only ten pearls
    public void The_pearls_count_the_recipes_still_to_discover(int[] drops, int[] known, int pearls)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // The presence of the key marks an item as known; the stored 0 carries no meaning of
            // its own here.
            foreach (var id in known) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        }));
        foreach (var id in drops) room.Drop(id);

        // One pearl appears per fixed step, so this many steps are just enough. For 0 and 2
        // together, 9 + 5 results are cut to the ten pearls there are.
        room.host.StepFixed(pearls);
        Assert.Equal(pearls, room.PearlsShown);
        Assert.All(room.pot.redPotPearls.Take(pearls), p => Assert.True(p.gameObject.activeSelf));

        room.pot.DisableIngredientBubble(0);
        room.pot.DisableIngredientBubble(1);
        room.host.StepFixed(10);
        Assert.Equal(0, room.PearlsShown);
    }

    [Fact]
    public void The_pearls_appear_one_fixed_step_apart()
    {
        using var room = GameFixture.Room();
        room.Drop(0);
        var seen = new List<int>();
        for (var i = 0; i < 10; i++) { room.host.StepFixed(); seen.Add(room.PearlsShown); }
        // The tenth step adds nothing, because item 0 has nine results left to find.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 9], seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Loading_another_book_empties_both_slots(int drops)
    {
        using var room = GameFixture.Room();
        var told = new List<int>();
        PotManager.gatherDropTrigger = told.Add;
        for (var id = 0; id < drops; id++) room.Drop(id);

        RecipesManager.instance!.LoadBook(Books.Book_2);

        Assert.Equal(-1, room.SlotID(0));
        Assert.Equal(-1, room.SlotID(1));
        Assert.False(room.BubbleShown(0));
        Assert.False(room.BubbleShown(1));
        // Emptying is told too: with two drops the last value goes from 2 back to 0.
        Assert.Equal(0, told[^1]);
        room.Drop(7);
        room.Drop(8); // items of the new book fill both emptied slots
        // The ids are sorted first, so the test does not fix which item lands in which slot.
        Assert.Equal([7, 8], new[] { room.SlotID(0), room.SlotID(1) }.Order());
    }

    [Fact]
    public void The_liquid_flashes_coal_for_a_tried_pair_that_makes_nothing_and_ends_normal()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
            PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 1, 3), 1);
        }));
        var water = room.pot.WaterSprites[0];
        room.Drop(1);
        room.Drop(3);
        // The flash passes within a few steps, so each step is sampled and the colour with the
        // lowest sum of r, g and b is kept. The 45 steps must also outlast the flash, since the
        // last assertion wants the normal colour back.
        var darkest = water.color;
        for (var i = 0; i < 45; i++)
        {
            room.host.StepFixed();
            var c = water.color;
            if (c.r + c.g + c.b < darkest.r + darkest.g + darkest.b) darkest = c;
        }
        Assert.Equal(room.pot.CoalWaterColor, darkest);
        Assert.Equal(room.pot.NormalWaterColor, water.color);
    }

    [Fact]
    public void During_the_tutorial_a_drop_hides_its_room_ingredient_and_slots_are_not_emptied()
    {
        using var room = GameFixture.Room();
        PotHooks.onTutorial = () => true;
        var ingredient = CauldronSteps.Ingredient(0);
        room.pot.AddIngredient(ingredient);

        Assert.False(ingredient.gameObject.activeSelf);
        // With the tutorial hook answering true, this call leaves the slot's id in place.
        room.pot.DisableIngredientBubble(0);
        Assert.Equal(0, room.SlotID(0));
    }

    /// <summary>
    /// These are the nearest ids on either side of the valid range. Each is refused with a logged
    /// error, not an exception, and slot 0 stays at -1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(46)] // the first book has 46 items, 0 … 45
    public void An_ingredient_outside_the_book_stays_out_of_the_cauldron(int id)
    {
        using var room = GameFixture.Room();
        room.pot.AddIngredient(CauldronSteps.Ingredient(id));
        Assert.Equal(-1, room.SlotID(0));
        Assert.Contains(room.log.Errors, e => e.Contains("no item of Book_1"));
    }
}
