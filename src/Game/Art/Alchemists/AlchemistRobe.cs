namespace Brewhaven.Art;

/// <summary>The cut of the alchemist's clothes, or the body itself for creatures that wear none.</summary>
internal enum AlchemistRobe
{
    Robe,
    Coat,
    LabCoat,
    Overalls,
    Dress,
    Gown,
    Creature,
    Fur,
    Rock,
    Bandages,
    Ghost,
    Chassis,
    Stem,
    Bark,
    Cloud,
    Slime,
    Tentacles,
    Suit,
    Chef,
    Pot,
    Bottle,
    MermaidTail,
    Beetle,
    Bee,
}
