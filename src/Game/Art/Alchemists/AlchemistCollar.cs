namespace Brewhaven.Art;

/// <summary>What sits round the neck.</summary>
internal enum AlchemistCollar
{
    None,
    High,
    Ruff,
    BowTie,
    Neckerchief,
    Shawl,
    Cravat,
    Fur,
    Leaves,
    Pearls,
}
