/*
 * Runs a whole room scene with each comfort option switched on: reduced motion, interface scale,
 * high contrast and shaped badges. A test opens a room from GameFixture, changes a setting, moves
 * the host's time on and reads the scene objects back. The settings and the preferences behind
 * them are static, so a room must be open on its own store before a setting is touched. Where an
 * option has to be undone, the objects' own colours or sprites are noted first, because getting
 * exactly those back is part of the check.
 */
using Brewhaven.Access;
using Brewhaven.Cauldron;
using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Comfort;

public class ComfortSettingsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduced_motion_leaves_no_tween_with_a_shake(bool reduced)
    {
        // The preference is stored before the room opens, so the test covers the way from the
        // saved value to Tweens.reducedMotion, for false as well as true.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(AccessKeys.ReducedMotion, reduced ? 1 : 0)));
        room.host.Step(2);
        Assert.Equal(reduced, Tweens.reducedMotion);

        // The room's ingredients kick when something new is found, and a pressed button pops.
        PotManager.pulseIngredients.Invoke();
        var button = room.host.Find("MenuButton")!;
        // Read before the tap, since the pop changes this same scale.
        var rest = button.transform.localScale;
        room.host.QuickTap(room.host.ScreenPointOf(button));
        // Keeps the largest width seen over ten fixed steps, because the pop may peak on any of
        // them. With reduced motion it must equal the resting width exactly.
        var widest = 0f;
        for (var i = 0; i < 10; i++)
        {
            room.host.StepFixed();
            widest = Math.Max(widest, button.transform.localScale.x);
            if (reduced) Assert.Equal(0, Tweens.RunningPunches);
        }

        if (reduced) Assert.Equal(rest.x, widest);
        else Assert.True(widest > rest.x, "the button did not pop");
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void A_punch_under_reduced_motion_still_takes_its_time_and_calls_back()
    {
        using var room = GameFixture.Room();
        // Set after the room is open, because a room takes this flag from its stored preference
        // while it starts.
        Tweens.reducedMotion = true;
        var target = new GameObject("Kicked").transform;
        var done = false;
        Tweens.PunchRotation(target, new Vector3(0, 0, 30), 0.5f).OnComplete(() => done = true);
        // The punch lasts 0.5 s. At 0.3 s it must be unfinished and unturned, and at 0.3 + 0.4 =
        // 0.7 s it must have called back. Code that waits on OnComplete therefore keeps its timing
        // when the movement is left out.
        room.host.Advance(0.3f);
        Assert.False(done);
        Assert.Equal(0f, target.localEulerAngles.z);
        room.host.Advance(0.4f);
        Assert.True(done);
    }

    [Fact]
    public void The_interface_scale_grows_windows_only_as_far_as_they_fit_and_is_remembered()
    {
        // Both rooms below use this one store, which stands for the preferences kept between two
        // runs of the game.
        var store = new MemoryPrefsStore();
        using (var room = new GameFixture(store).OpenRoom())
        {
            ComfortSettings.UiScalePercent = 200;
            var canvas = (RectTransform)room.host.Find("MenuWindow")!.transform.parent!;
            var menu = (RectTransform)room.host.Find("MenuWindow")!.transform;
            var counter = (RectTransform)room.host.Find("CoinCounter")!.transform;
            Assert.True(menu.localScale.x > 1.2f, "the menu did not grow: " + menu.localScale.x);
            Assert.True(menu.localScale.x <= 2f);
            foreach (var child in (RectTransform[])[menu, counter])
            {
                // Inside the canvas at the scale it was given.
                var fit = UiScaler.Fit(child, canvas.rect.size);
                // A window too large for the canvas even at normal size may stay at 1, hence the
                // Max: a fit of 0.9 allows 1, a fit of 1.4 allows 1.4. The small addition absorbs
                // float rounding.
                Assert.True(child.localScale.x <= Math.Max(1f, fit) + 1e-4f, child.name + " left the canvas");
            }
            // Exactly 1 after 200 shows that the percentage is applied to the normal size and not
            // multiplied onto the last scale.
            ComfortSettings.UiScalePercent = 100;
            Assert.Equal(1f, menu.localScale.x);
            // A value not used before, so that the second room cannot pass on a leftover 100 or
            // 200. It is saved before the first room closes.
            ComfortSettings.UiScalePercent = 170;
            PlayerPrefs.Save();
        }
        using var again = new GameFixture(store).OpenRoom();
        again.host.Step(2);
        Assert.Equal(170, ComfortSettings.UiScalePercent);
        Assert.True(((RectTransform)again.host.Find("MenuWindow")!.transform).localScale.x > 1f);
    }

    [Fact]
    public void High_contrast_strengthens_texts_and_panels_and_gives_their_colours_back()
    {
        using var room = GameFixture.Room();
        room.host.Tap(room.host.Find("MenuButton")!);
        room.host.Tap(room.host.Find("MenuSettings")!);
        var panel = room.host.Find("SettingsWindow")!.GetComponent<Image>()!;
        var heading = room.host.Find("AudioTitle")!.GetComponentInChildren<Text>()!;
        var (panelOwn, headingOwn) = (panel.color, heading.color);

        ComfortSettings.HighContrast = true;
        room.host.Advance(0.3f);
        // The red channel has to fall below half of its own value while alpha stays equal, so the
        // panel gets darker without becoming more or less see-through.
        Assert.True(panel.color.r < panelOwn.r * 0.5f && panel.color.a == panelOwn.a, "the panel was not darkened");
        Assert.Equal(ContrastPainter.Strong(headingOwn), heading.color);
        // Strong goes to a pure extreme: a light grey becomes white and, on the next line, a dark
        // one becomes black.
        Assert.Equal(new Color(1, 1, 1, 1), ContrastPainter.Strong(new Color(0.8f, 0.8f, 0.85f)));
        Assert.Equal(new Color(0, 0, 0, 1), ContrastPainter.Strong(new Color(0.2f, 0.2f, 0.25f)));

        ComfortSettings.HighContrast = false;
        room.host.Advance(0.3f);
        Assert.Equal(panelOwn, panel.color);
        Assert.Equal(headingOwn, heading.color);
        // Switching the option off leaves its key in the store, so "off" is kept as a choice and
        // not as a missing value.
        Assert.Equal(1, PlayerPrefs.HasKey(AccessKeys.HighContrast) ? 1 : 0);
    }

    [Fact]
    public void Shaped_badges_give_creations_a_star_and_waiting_things_a_triangle_and_give_the_dot_back()
    {
        using var room = GameFixture.Room();
        // Looks through inactive objects too, as a badge may be hidden at this point. Single
        // throws unless exactly one badge has the name.
        Image Badge(string name) => Engine.Core.Object.FindObjectsOfType<BadgeShape>(includeInactive: true).Single(b => b.gameObject.name == name).GetComponent<Image>()!;
        var creation = Badge("CreationNotification");
        var advert = Badge("AdAlert");
        var ingredient = room.host.Find("IngredientsNotification")!.GetComponent<Image>()!;
        var (creationOwn, advertOwn, ingredientOwn) = (creation.sprite, advert.sprite, ingredient.sprite);
        // Showing this badge before the setting changes makes it change shape in place, while the
        // advert's badge covers the other route.
        creation.gameObject.SetActive(true);

        ComfortSettings.ShapedBadges = true;
        // One badge is hidden as the setting changes: it takes its shape when it shows.
        advert.gameObject.SetActive(true);
        Assert.Equal(Resources.Load<Sprite>(Art.UiSprites.BadgeStarShape), creation.sprite);
        Assert.Equal(Resources.Load<Sprite>(Art.UiSprites.BadgeWaitShape), advert.sprite);
        // The ingredients' dot keeps its own sprite while the option is on.
        Assert.Equal(ingredientOwn, ingredient.sprite);

        ComfortSettings.ShapedBadges = false;
        Assert.Equal((creationOwn, advertOwn), (creation.sprite, advert.sprite));
    }
}
