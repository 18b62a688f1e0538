namespace Brewhaven.Art;

/// <summary>The silhouette of a cauldron's belly; every one meets the same rim.</summary>
internal enum CauldronShape
{
    Round,
    Squat,
    Barrel,
    Faceted,
    Egg,
    Globe,
}
