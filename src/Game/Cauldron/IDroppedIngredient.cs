namespace Brewhaven.Cauldron;

/// <summary>A room ingredient as the cauldron receives it: its ID in the current book, the picture it shows, its object.</summary>
public interface IDroppedIngredient
{
    int ID { get; }
    SpriteRenderer? renderer { get; }
    GameObject gameObject { get; }
}
