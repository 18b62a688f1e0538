namespace Brewhaven.Art;

/// <summary>How an alchemist looks at you.</summary>
internal enum AlchemistEyes
{
    Dot,
    Big,
    Lashes,
    Happy,
    Sleepy,
    Owl,
    Frog,
    Screen,
    Alien,
    Socket,
    Carved,
    Cyclops,
}
