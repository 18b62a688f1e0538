/*
 * Checks that a tapped item's description can be read on its panel, by the brightness of its
 * colour and the material it shares with the name.
 */
using Brewhaven.Catalogue;

namespace Brewhaven.Game.Scenes.Tests.Catalogue;

public class CatalogueTextTests
{
    [Fact]
    public void A_found_items_description_on_the_purple_panel_is_light_and_outlined_like_its_name()
    {
        using var room = GameFixture.Room();
        room.host.Step(2);
        room.host.Tap(room.host.Find("IngredientsButton")!);
        var window = room.host.Find("IngredientsWindow")!.GetComponent<IngredientsWindow>()!;
        room.host.Tap(window.basicMirrors[0].gameObject);

        var bio = BioWindow.instance!;
        var description = bio.descriptionLabel!;
        var c = description.color;
        Assert.NotEqual("", description.text);
        // The weights add up to 1, so white gives 1 and black 0; full green alone gives 0.7152 and
        // would fail.
        Assert.True(0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b > 0.8f, "a light colour, not " + c);
        Assert.NotNull(description.material);
        Assert.Same(bio.nameLabel!.material, description.material);
    }
}
