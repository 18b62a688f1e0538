using Brewhaven.Cauldron;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Bench;

/// <summary>A room ingredient as the cauldron receives it; the room's own strip is not part of these measures.</summary>
sealed class BenchIngredient(int id) : IDroppedIngredient
{
    public int ID => id;
    public SpriteRenderer? renderer => null;
    public GameObject gameObject { get; } = new("Bench ingredient " + id);
}
