namespace Brewhaven.Art;

/// <summary>The flames under the cauldron.</summary>
internal enum CauldronFire
{
    Wood,
    Frost,
    Ghost,
    Magic,
    Lava,
    Sweet,
}
