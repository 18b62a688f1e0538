namespace Brewhaven.Recipes;

/// <summary>What the recipe book needs of the room: the list it fills and the unlocked set.</summary>
public interface IRecipeRoom
{
    List<IngredientPair> LevelIngredients { get; }
    void InitIngredients();
    bool isIngredientUnlocked(int id);
}
