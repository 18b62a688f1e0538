using Brewhaven.Cauldron;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Game.TestKit;

/// <summary>Stands in for the room's input manager: holds the ingredient a release may drop.</summary>
public sealed class CauldronInputDouble : IPotInput
{
    public IDroppedIngredient? onDragIngredient { get; set; }
    public SpriteRenderer? dragRender { get; set; }
    public int Forgotten { get; private set; }

    public void DisableDrag()
    {
        onDragIngredient = null;
        Forgotten++;
    }
}
