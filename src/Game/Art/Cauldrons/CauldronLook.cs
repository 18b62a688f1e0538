namespace Brewhaven.Art;

/// <summary>One cauldron skin: its parts and the materials they are made of.</summary>
/// <param name="Gloss">0 for rough stone and wood, towards 1 for glaze, glass and ice: how bright the sheen is.</param>
internal sealed record CauldronLook(
    string Name,
    CauldronShape Shape,
    CauldronBase Base,
    CauldronHandle Handle,
    CauldronDecor Decor,
    CauldronRimDecor RimDecor,
    CauldronFire Fire,
    CauldronMaterial Body,
    CauldronMaterial Rim,
    CauldronMaterial Accent,
    CauldronMaterial Support,
    float Gloss);
