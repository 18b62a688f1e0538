using Brewhaven.Cauldron;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Game.TestKit;

/// <summary>Stands in for one ingredient of the room's strip.</summary>
public sealed class CauldronIngredientDouble : MonoBehaviour, IDroppedIngredient
{
    public int ID { get; set; }
    public SpriteRenderer? renderer { get; set; }
}
