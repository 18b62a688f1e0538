namespace Brewhaven.Cauldron;

/// <summary>What the cauldron needs of the player's input: the ingredient held, the picture that follows the finger.</summary>
public interface IPotInput
{
    /// <summary>The ingredient being dragged or tapped into the cauldron, or null.</summary>
    IDroppedIngredient? onDragIngredient { get; }
    SpriteRenderer? dragRender { get; }
    /// <summary>Forgets the held ingredient.</summary>
    void DisableDrag();
}
