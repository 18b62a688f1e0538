/*
 * Names the hand shapes; AlchemistHandsPainter.Hand draws Human, Glove and Bandaged in its default
 * branch.
 */
namespace Brewhaven.Art;

/// <summary>The alchemist's hands.</summary>
internal enum AlchemistHands
{
    Human,
    Glove,
    Paw,
    Claw,
    Wing,
    Webbed,
    Bone,
    Twig,
    Tentacle,
    Mitten,
    Cloud,
    Goo,
    Robot,
    Stone,
    Bandaged,
    Cactus,
    Insect,
}
