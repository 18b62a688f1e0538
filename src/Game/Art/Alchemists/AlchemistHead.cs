namespace Brewhaven.Art;

/// <summary>The shape of an alchemist's head, which brings its own face furniture (beaks, snouts, stalks).</summary>
internal enum AlchemistHead
{
    Human,
    Goblin,
    Owl,
    Frog,
    Mandrake,
    Skull,
    Mushroom,
    Cat,
    Salamander,
    Robot,
    Rock,
    Pumpkin,
    Snail,
    Cloud,
    Beetle,
    Slime,
    Tree,
    Octopus,
    Yeti,
    Dragon,
    Mummy,
    Ghost,
    Bee,
    Alien,
    Cactus,
    Drop,
}
