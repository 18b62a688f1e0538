/*
 * Checks how dragging the wall turns into a scroll offset, and how props and trophy boards follow
 * it round an endless loop. Open builds the room with one fixed step a frame; DragWall then drives
 * the pointer, while other tests write RecipeScroll.currentOffset themselves and step. That offset
 * is static and is the one value the wall texture, the props and the boards all follow. An object
 * that passes the end of the loop needs a further step to come back at the other end, so tests
 * that set the offset allow two steps. Shelf builds a small ring of boards for a case the scene's
 * own eight do not give.
 */
using Brewhaven.Cauldron;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Room;

namespace Brewhaven.Game.Scenes.Tests.Room;

public class PanoramaTests
{
    /// <summary>A height of the screen where only bare wall is under the pointer.</summary>
    const float WallY = 560;

    /// <summary>
    /// Opens the room with the given item ids unlocked; with none given, the room starts without
    /// any extra unlocks.
    /// </summary>
    static GameFixture Open(params int[] unlocked)
    {
        var room = RoomScene.Open(unlocked);
        // One fixed step a frame, so a pointer move is seen by exactly one step.
        room.host.frameSeconds = Engine.Timing.Time.fixedDeltaTime;
        return room;
    }

    static RecipeScroll Scroll => Engine.Core.Object.FindObjectOfType<RecipeScroll>()!;

    /// <summary>
    /// Drags in ten equal moves, so 0 to 540 goes 54 pixels at a time, then gives the release two
    /// steps to take effect.
    /// </summary>
    static void DragWall(GameFixture room, float fromX, float toX)
    {
        room.host.PointerDown(new Vector2(fromX, WallY));
        for (var i = 1; i <= 10; i++) room.host.PointerMove(new Vector2(fromX + (toX - fromX) * i / 10, WallY));
        room.host.PointerUp();
        room.host.Step(2);
    }

    /// <summary>
    /// The offset is minus the distance over the screen width of 540, times 0.6. From 135 to 405
    /// that is -(270 / 540) * 0.6 = -0.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 540f, -0.6f)]   // the whole width, left to right
    [InlineData(540f, 0f, 0.6f)]
    [InlineData(135f, 405f, -0.3f)] // half the width
    [InlineData(400f, 130f, 0.3f)]
    public void A_drag_across_the_wall_scrolls_it_by_a_share_of_the_screen(float fromX, float toX, float offset)
    {
        using var room = Open();

        DragWall(room, fromX, toX);

        Assert.Equal(offset, RecipeScroll.currentOffset, 3);
        Assert.Equal(offset, Scroll.backGroundMaterial!.mainTextureOffset.x, 3);
        Assert.False(RecipeScroll.onDrag);
    }

    [Fact]
    public void The_wall_the_strip_and_the_props_move_together()
    {
        using var room = Open();
        var ingredient = room.Shown()[0].transform;
        var cactus = room.host.Find("Cactus")!.transform;
        float ingredientX = ingredient.position.x, cactusX = cactus.position.x;

        // Dragging 200 pixels to the left gives an offset of about 0.222, so everything should
        // move left by that share of the loop.
        DragWall(room, 400, 200);

        // One texture offset is one loop of the room, and the wall is drawn one loop wide.
        var wallMoved = -RecipeScroll.currentOffset * SceneObjectParralaxed.LoopWidth;
        Assert.Equal(wallMoved, ingredient.position.x - ingredientX, 3);
        Assert.Equal(wallMoved, cactus.position.x - cactusX, 3);
    }

    [Fact]
    public void A_press_held_still_far_from_where_the_last_drag_ended_is_no_fling()
    {
        using var room = Open();
        DragWall(room, 100, 120);
        room.host.Step(60); // the first drag's force has faded

        // The last drag ended at 120. Measured from there, this press would look like a step of
        // 380 pixels, which is capped at 30 and would give a force of 6.
        room.host.PointerDown(new Vector2(500, WallY));
        room.host.Step(1);

        Assert.Equal(0f, RecipeScroll.dragForce, 2);
        room.host.PointerUp();
    }

    /// <summary>
    /// The force starts at rest, so one step yields a fifth of the distance: 20 / 5 = 4. A step of
    /// 50 is first cut to 30 and yields 6, with the sign kept for the other direction.
    /// </summary>
    [Theory]
    [InlineData(20f, 4f)]
    [InlineData(30f, 6f)]
    [InlineData(50f, 6f)]   // a step beyond 30 pixels counts as 30
    [InlineData(-50f, -6f)]
    public void A_pointer_step_moves_the_drag_force_a_fifth_of_the_way_to_it(float step, float force)
    {
        using var room = Open();
        room.host.PointerDown(new Vector2(270, WallY));
        room.host.Step(60); // the press's own first sample settles and fades

        room.host.PointerMove(new Vector2(270 + step, WallY));

        Assert.Equal(force, RecipeScroll.dragForce, 2);
    }

    /// <summary>
    /// An offset of -1.8 carries the probe 0.9 to the right, from 5 to 5.9 and out of the loop. The
    /// next step takes off 11.584 and puts it at -5.684. The second row is the mirror image.
    /// </summary>
    [Theory]
    [InlineData(5f, -1.8f, 5.9f, +1, -5.684f)]
    [InlineData(-5f, 1.8f, -5.9f, -1, 5.684f)]
    public void An_object_leaving_the_loop_is_told_and_comes_back_at_the_other_end(float x, float offset, float outside, int told, float back)
    {
        using var room = Open();
        var wraps = new List<int>();
        var go = new GameObject("Probe");
        go.transform.position = new Vector3(x, 0, 0);
        var probe = go.AddComponent<SceneObjectParralaxed>(p => p.teleportedAction = wraps.Add);

        RecipeScroll.currentOffset = offset;
        room.host.Step();
        // After the first step the probe is still outside, but the callback has already been told
        // the side it left by.
        Assert.Equal(outside, go.transform.position.x, 3);
        Assert.Equal([told], wraps);

        room.host.Step();
        Assert.Equal(back, go.transform.position.x, 3);
        // FixedTeleport has the opposite sign to the value told: it points to where the object
        // came back.
        Assert.Equal(-told, probe.FixedTeleport);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.55f)]
    public void After_a_leap_that_then_stands_still_every_board_is_back_inside_the_loop(float offset)
    {
        using var room = Open();

        RecipeScroll.currentOffset = offset;
        // One step moves the boards and the second brings back those that left. The offset stays
        // put meanwhile, so the return must not depend on further scrolling.
        room.host.Step(2);

        var boards = Engine.Core.Object.FindObjectsOfType<TrophieDrawer>().Select(d => d.transform.position.x).ToArray();
        Assert.Equal(8, boards.Length);
        Assert.All(boards, x => Assert.InRange(x, -SceneObjectParralaxed.HalfLoop, SceneObjectParralaxed.HalfLoop));
    }

    [Fact]
    public void A_hanging_prop_swings_against_the_drag_and_settles_after_it()
    {
        using var room = Open();
        var lantern = room.host.Find("Lantern")!.GetComponent<SceneObjectParralaxed>()!;

        room.host.PointerDown(new Vector2(270, WallY));
        // Twenty moves of 10 pixels to the left keep the drag going long enough for the swing to
        // build up to a positive angle.
        for (var i = 1; i <= 20; i++) room.host.PointerMove(new Vector2(270 - 10 * i, WallY));
        Assert.True(lantern.CurrentAngle > 1, "the lantern swung " + lantern.CurrentAngle);

        room.host.PointerUp();
        room.host.Step(600);
        // The swing dies away gradually, so a small remainder either way is accepted.
        Assert.InRange(lantern.CurrentAngle, -0.2f, 0.2f);
    }

    [Fact]
    public void During_the_tutorial_a_drag_moves_nothing()
    {
        using var room = Open();
        // The hook is asked whether the tutorial is running. Without it the drag below would
        // scroll the wall by -0.6.
        PotHooks.onTutorial = () => true;
        var telescope = room.host.Find("Telescope")!.transform;
        var x = telescope.position.x;

        DragWall(room, 0, 540);

        Assert.Equal(0, RecipeScroll.currentOffset);
        Assert.Equal(0, RecipeScroll.dragForce);
        Assert.Equal(x, telescope.position.x);
    }

    /// <summary>A shelf of <paramref name="slots"/> boards spanning the loop, numbered from the left.</summary>
    static List<TrophieDrawer> Shelf(int slots)
    {
        // The boards need their manager as a parent, and the manager is given its two ends only
        // once every board exists.
        var shelf = new GameObject("TestShelf");
        var manager = shelf.AddComponent<TrophieDraweManager>();
        var drawers = new List<TrophieDrawer>();
        for (var i = 0; i < slots; i++)
        {
            var slot = new GameObject("TestSlot" + i, ui: false, shelf.transform);
            // Each slot sits in the middle of its share of the loop: with seven slots, number 3
            // lands at 0.
            slot.transform.position = new Vector3(-SceneObjectParralaxed.HalfLoop + SceneObjectParralaxed.LoopWidth / slots * (i + 0.5f), 0, 0);
            var picture = new GameObject("Creation", ui: false, slot.transform).AddComponent<SpriteRenderer>();
            picture.gameObject.SetActive(false);
            slot.AddComponent<SceneObjectParralaxed>(p => p.parallaxSpeed = 2 * SceneObjectParralaxed.LoopWidth);
            // A lambda captures the variable and not its value, and a for loop has a single i for
            // all its turns, so each slot gets a copy of its own.
            var id = i;
            drawers.Add(slot.AddComponent<TrophieDrawer>(d => d.ID = id));
        }
        // Linking needs a second pass because a slot's next neighbour is not built until the
        // following turn. The remainder closes the ring: with seven slots, 6 is followed by 0 and
        // 0 is preceded by 6.
        for (var i = 0; i < slots; i++)
        {
            drawers[i].nextDrawer = drawers[(i + 1) % slots];
            drawers[i].previousDrawer = drawers[(i + slots - 1) % slots];
        }
        manager.leftestCreation = drawers[0];
        manager.rightestCreation = drawers[^1];
        return drawers;
    }

    /// <summary>
    /// Moves the offset in forty small parts with two steps for each, so a board that leaves the
    /// loop is back before the next part. An offset of 1.3 goes 0.0325 at a time.
    /// </summary>
    static void ScrollBy(GameFixture room, float offset)
    {
        var start = RecipeScroll.currentOffset;
        for (var i = 1; i <= 40; i++)
        {
            RecipeScroll.currentOffset = start + offset * i / 40;
            room.host.Step(2);
        }
    }

    /// <summary>
    /// Gives the sprite of the unlocked creation at this index, counted in the order of the list
    /// and not by item id.
    /// </summary>
    static Sprite? Creation(int index) => RoomScene.Ingredients.UnlockedTrophies[index].Sprite;

    [Fact]
    public void With_five_creations_and_seven_slots_two_stay_empty_and_no_slot_changes_its_creation()
    {
        using var room = Open(14, 15, 16, 17, 18);
        var drawers = Shelf(7);
        room.host.Step(2);

        // The first pass checks the shelf as built, the second after it has gone once round and
        // further. Ids, visibility and sprites must be the same both times.
        for (var pass = 0; pass < 2; pass++)
        {
            Assert.Equal([0, 1, 2, 3, 4, 5, 6], drawers.Select(d => d.ID));
            Assert.Equal([true, true, true, true, true, false, false], drawers.Select(d => d.picture!.gameObject.activeSelf));
            Assert.Equal(Enumerable.Range(0, 5).Select(Creation), drawers.Take(5).Select(d => d.picture!.sprite));
            ScrollBy(room, 1.3f); // round the loop and on
        }
    }

    [Fact]
    public void With_ten_creations_the_slot_after_the_tenth_shows_the_first_again()
    {
        using var room = Open(Enumerable.Range(14, 10).ToArray());
        var manager = Engine.Core.Object.FindObjectOfType<TrophieDraweManager>()!;
        var board = 1f / 8; // the scene's shelf has eight boards round the loop

        while (manager.rightestCreation!.ID != 9) ScrollBy(room, board);
        // The rightmost board now shows the tenth creation, id 9. One more board's width brings in
        // the next slot, whose id must start again at 0.
        ScrollBy(room, board);

        Assert.Equal(0, manager.rightestCreation!.ID);
        Assert.Same(Creation(0), manager.rightestCreation.picture!.sprite);
        Assert.True(manager.rightestCreation.picture.gameObject.activeSelf);
    }
}
