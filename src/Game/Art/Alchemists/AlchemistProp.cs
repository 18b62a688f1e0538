namespace Brewhaven.Art;

/// <summary>What the alchemist holds.</summary>
internal enum AlchemistProp
{
    None,
    Emoji,
    Flask,
    Beaker,
    Staff,
    Wand,
    Spoons,
    Match,
}
