using Brewhaven.Core;

namespace Brewhaven.Recipes;

/// <summary>One ingredient of the current book as the room and the cauldron handle it.</summary>
public sealed class IngredientPair
{
    public int ID;
    public eIngredientType type = eIngredientType.trophie;
    public bool endNode;
    Sprite? sprite;

    /// <summary>The picture at book name + "/" + ID of the book current when first asked.</summary>
    public Sprite? Sprite => sprite ??= LoadSprite();

    /// <summary>Loads the picture again from the current book.</summary>
    public Sprite? LoadSprite() => sprite = Resources.Load<Sprite>(RecipesManager.currentBook + "/" + ID);

    /// <summary>True while the room has not unlocked this ingredient.</summary>
    public bool isLocked => !(RecipesManager.room?.isIngredientUnlocked(ID) ?? RecipesManager.isIDUnlocked(ID));
}
