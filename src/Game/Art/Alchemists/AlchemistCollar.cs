namespace Brewhaven.Art;

/// <summary>What sits round the neck.</summary>
internal enum AlchemistCollar
{
    None,
    Round,
    High,
    Ruff,
    Scarf,
    BowTie,
    Neckerchief,
    Shawl,
    Cravat,
    Fur,
    Leaves,
    Pearls,
}
