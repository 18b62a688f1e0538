namespace Brewhaven.Art;

/// <summary>What shows behind the body.</summary>
internal enum AlchemistBack
{
    None,
    CatTail,
    LizardTail,
    DragonWings,
    BeeWings,
    Shell,
    ImpTail,
    Cape,
}
