using Brewhaven.Cauldron;
using Brewhaven.Engine.Core;

namespace Brewhaven.Game.TestKit;

/// <summary>The player's moves at the cauldron of an open room, and what the tests read of it.</summary>
public static class CauldronSteps
{
    public static CauldronIngredientDouble Ingredient(int id) =>
        new GameObject("Ingredient " + id).AddComponent<CauldronIngredientDouble>(i => i.ID = id);

    extension(GameFixture room)
    {
        public PotManager pot => PotManager.instance!;

        public GameObject DropArea => GameObject.Find("CauldronDropArea")!;

        public TimeSpan CookLeft => PotManager.GetPotEndTime() - room.trusted.Now;

        public int PearlsShown => room.pot.redPotPearls.Count(p => p.gameObject.activeSelf);

        /// <summary>Holds a room ingredient and lets go of the pointer over the cauldron.</summary>
        public void Drop(int id)
        {
            room.input.onDragIngredient = Ingredient(id);
            var at = room.host.ScreenPointOf(room.DropArea);
            room.host.PointerDown(at);
            room.host.PointerUp();
        }

        public void Combine(int first, int second)
        {
            room.Drop(first);
            room.Drop(second);
            room.pot.TryCombineIngredients();
        }

        /// <summary>Moves both clocks on and runs one fixed step.</summary>
        public void Wait(TimeSpan span)
        {
            room.trusted.Advance(span);
            room.device.Advance(span);
            room.host.StepFixed();
        }

        public void FinishCook() => room.Wait(room.CookLeft + TimeSpan.FromSeconds(1));

        public int SlotID(int slot) =>
            (slot == 0 ? room.pot.RightRecipeSize : room.pot.LeftRecipeSize) == -1 ? -1 : room.pot.OnPotIngredientsData[slot].ID;

        public bool BubbleShown(int slot) => room.pot.OnPotPreviews[slot]!.transform.parent!.gameObject.activeSelf;

        /// <summary>Coins flying now have landed once this returns.</summary>
        public void LetCoinsLand() => room.host.Advance(3f);
    }
}
