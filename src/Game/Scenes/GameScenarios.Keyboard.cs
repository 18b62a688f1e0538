using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Desktop;
using Brewhaven.Engine.Hosting;
using Brewhaven.Recipes;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A mixture played from the keyboard alone: the first letters of an ingredient's name typed
    /// (in the language the game speaks), Enter to put it in, the same for a second one, Enter to
    /// merge, Space to collect and Space to gather the reveal. Then the first ingredient chosen
    /// again shows its tried partner dimmed, a second mixture cooks with "Ready at" under the
    /// timer, and the Tab key walks into the catalogue and out again with Escape.
    /// </summary>
    public static Scenario Keyboard() => IntoTheRoom(Finished("keyboard"))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        // The Chinese faces take a few seconds to be ready the first time they are asked for.
        .Wait(4f)
        .Type(() => NameStart(0))
        .Until("the search found Fire Blood", () => KeyboardPlay.instance?.Highlighted?.ID == 0, 3)
        .Wait(0.4f)
        .Do(() => ScenarioShots.Take("keyboard-filter")).Wait(ShotFrame)
        .Key(KeyCode.Return)
        .Until("one ingredient in the cauldron", () => PotManager.instance is { RightRecipeSize: not -1 }, 5)
        .Type(() => NameStart(1))
        .Wait(0.3f)
        .Key(KeyCode.Return)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("keyboard-mix")).Wait(ShotFrame)
        .Key(KeyCode.Return)
        .Until("the cook", () => PotManager.state == ePotState.cooking, 5)
        .Until("the collect control", () => Active("CollectButton"), 30)
        .Wait(0.5f)
        .Key(KeyCode.Space)
        .Until("the reveal", () => PotManager.instance?.BFD is { activeInHierarchy: true }, 5)
        .Wait(1.6f)
        .Key(KeyCode.Space)
        .Until("the reveal gathered", () => PotManager.instance?.BFD is not { activeInHierarchy: true }, 10)
        .Wait(2.5f)
        .Type(() => NameStart(0))
        .Until("Fire Blood chosen again", () => KeyboardPlay.instance?.Highlighted?.ID == 0, 3)
        .Wait(0.4f)
        .Check("Weed Lips, tried with it, is dimmed", () => TriedPartners.WereTried(0, 1))
        .Do(() => ScenarioShots.Take("tried-dimmed")).Wait(ShotFrame)
        .Key(KeyCode.Return)
        .Until("one ingredient in the cauldron", () => PotManager.instance is { RightRecipeSize: not -1 }, 5)
        .Type(() => NameStart(2))
        .Wait(0.3f)
        .Key(KeyCode.Return)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Key(KeyCode.Return)
        .Until("the cook with its end time", () => PotManager.state == ePotState.cooking && Active("ReadyAtLabel"), 5)
        .Wait(1.2f)
        .Do(() => ScenarioShots.Take("ready-at")).Wait(ShotFrame)
        .KeyUntil(KeyCode.Tab, "at the catalogue's control", () => FocusWalker.instance?.focused?.name == "IngredientsButton")
        .Wait(0.3f)
        .Key(KeyCode.Return)
        .Until("the catalogue", () => MainCanvas.CanvasManager.instance?.Ingredientalogue is { activeInHierarchy: true }, 3)
        .Wait(0.6f)
        .Key(KeyCode.Tab)
        .Wait(0.3f)
        .Do(() => ScenarioShots.Take("keyboard-focus")).Wait(ShotFrame)
        .Back()
        .Wait(0.6f)
        .Check("the back key closed the catalogue", () => MainCanvas.CanvasManager.instance?.Ingredientalogue is not { activeInHierarchy: true });

    /// <summary>The first two letters of an item's name as the player reads it, as the player would type them.</summary>
    static string NameStart(int id)
    {
        var name = LanguageWizard.GetItemName(id, RecipesManager.currentBook);
        var letters = StringInfo.GetTextElementEnumerator(name);
        var typed = "";
        for (var i = 0; i < 2 && letters.MoveNext(); i++) typed += (string)letters.Current;
        return typed.ToLower(CultureInfo.InvariantCulture);
    }
}
