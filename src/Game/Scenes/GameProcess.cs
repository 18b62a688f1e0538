using Brewhaven.Audio;
using Brewhaven.Boot;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Golem;
using Brewhaven.Log;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Recipes;
using Brewhaven.Reminders;
using Brewhaven.Reveal;
using Brewhaven.Room;
using Brewhaven.Save;
using Brewhaven.Shop;

namespace Brewhaven.Scenes;

/// <summary>Puts the game's process-wide state back to how a fresh process finds it (tests start every game here).</summary>
internal static class GameProcess
{
    public static void Reset()
    {
        SplashSceneLoader.canLoadScene = false;
        LanguageWizard.Reset();
        Inventory.Reset();
        DateEvents.Reset();
        NotificationsManager.Reset();
        RecipesManager.instance = null;
        RecipesManager.room = null;
        RecipesManager.currentBook = Books.Book_1;
        RecipesManager.clearCauldronSlot = null;
        PotManager.ResetProcess();
        PotHooks.Reset();
        SoundHooks.Reset();
        ParticleController.instance = null;
        ScenarioShots.Reset();
        BFDActivator.ResetProcess();
        PoopGolem.ResetProcess();
        RecipeScroll.ResetProcess();
        SceneObjectParralaxed.ResetProcess();
        SoundManager.instance = null;
        CanvasManager.instance = null;
        CanvasManager.catalogueBadges = null;
        ShopUI.instance = null;
        QuestionBox.instance = null;
        LogUI.instance = null;
        NativeAlert.inGame = null;
        // The advert and alert services stay as the host or the test chose them, like the clocks.
    }
}
