/*
 * Checks that ingredients already mixed with the one in hand are dimmed on the strip, whether it
 * is held by the pointer or chosen in the keyboard search. Room stores the tried pairs before
 * opening, and the tests compare the colours of strip items and search cards. Pairs are kept per
 * book, so a mixture from another book must not dim anything here.
 */
using Brewhaven.Core;
using Brewhaven.Desktop;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Room;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Desktop;

public class TriedPartnerTests
{
    /// <summary>The room after Fire Blood (0) has been mixed with Orc Berries (2), and in the other book with Weed Lips (1).</summary>
    static GameFixture Room()
    {
        var store = GameFixture.Stored(() =>
        {
            // The pair is stored both ways round, so it is found whether Fire Blood or Orc Berries
            // is the one held.
            PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 0, 2), 1);
            PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 2, 0), 1);
            PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_2, 0, 1), 1);
        });
        var room = new GameFixture(store).OpenRoom(realInput: true);
        room.host.StepFixed(3);
        return room;
    }

    /// <summary>
    /// Looks only among the items shown on the strip; First throws if the ID is not there.
    /// </summary>
    static ScreenIngredient Strip(GameFixture room, int id) => room.Shown().First(s => s.ID == id);

    static bool Dimmed(GameFixture room, int id) => Strip(room, id).renderer!.color == TriedPartners.Dimmed;

    [Fact]
    public void While_an_ingredient_is_dragged_its_tried_partners_are_dimmed_and_brighten_on_release()
    {
        using var room = Room();
        var fire = Strip(room, 0);
        var from = room.ScreenPoint(fire);

        room.host.PointerDown(from);
        // Moves in four steps of 30, ending 120 from where the pointer went down, and keeps
        // holding so the colours can be read in mid-drag.
        for (var i = 1; i <= 4; i++) room.host.PointerMove(from + new Vector2(0, 30 * i));

        Assert.True(Dimmed(room, 2), "Orc Berries was mixed with Fire Blood");
        Assert.False(Dimmed(room, 1), "Weed Lips was tried with it in another book only");
        Assert.False(Dimmed(room, 0), "the held one itself stays bright");

        room.host.PointerUp();
        room.host.Step();
        Assert.Equal(Color.white, Strip(room, 2).renderer!.color);
    }

    [Fact]
    public void Choosing_an_ingredient_by_keyboard_dims_the_same_partners_and_a_card_tried_with_the_waiting_one_is_faint()
    {
        using var room = Room();

        // Typing alone highlights Orc Berries, and that is enough to dim its partners before Enter
        // is pressed.
        room.host.Type("or");
        Assert.True(Dimmed(room, 0), "Fire Blood was mixed with the chosen Orc Berries");
        Assert.False(Dimmed(room, 1));
        room.host.PressKey(KeyCode.Return);
        room.host.StepUntil(() => room.SlotID(0) == 2, 2f, "Orc Berries in the cauldron");
        Assert.False(Dimmed(room, 0), "nothing is held once it is in");

        room.host.Type("i"); // fIre blood, weed lIps
        // Cards without a match stay in the array but inactive, so they are left out before the
        // names become keys.
        var cards = KeyboardPlay.instance!.cardNames.Where(n => n.gameObject.activeInHierarchy).ToDictionary(n => n.text, n => n.color);
        Assert.Equal(KeyboardPlay.TriedCard, cards["Fire Blood"]);
        Assert.Equal(Color.white, cards["Weed Lips"]);
    }

    [Fact]
    public void With_nothing_tried_nothing_is_dimmed()
    {
        using var room = GameFixture.Room(realInput: true);
        room.host.StepFixed(3);

        // Fire Blood is highlighted as if chosen, but no pair is stored, so the whole strip must
        // stay white.
        room.host.Type("fi");

        Assert.All(room.Shown(), s => Assert.Equal(Color.white, s.renderer!.color));
    }
}
