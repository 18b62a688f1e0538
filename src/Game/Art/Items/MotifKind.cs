namespace Brewhaven.Art;

/// <summary>Our own shapes an item's picture can hold beside its emoji.</summary>
internal enum MotifKind
{
    // Scattered effects round a point.
    Glow, Sparkles, Dust, Drips, Bubbles, Zaps, Smoke, Steam, Hearts, Notes, Rain, Snow,
    Embers, Fireflies, Petals, Motion, Swirl, Rays, Ripples, Trail, Frizz, Cross, Eyes,

    // Single drawn things.
    BigBubble, Flask, Face, Chest, Tadpole, Spawn, PaintedEgg, LilyPad, Dandelion, Pond, Splash,
    Willow, SoilRows, Fur, DowsingRod, PaperBoat, Starfish, Submarine, Lighthouse, Periscope,
    Dome, Constellation, Pearl, Lantern, Stall, Bench, Cart, Ingot, Nails, Seal, Anvil, Fence,
    RollingPin, Horseshoe, Gavel, Bunting, Vane, Gate, Shard, Swing, Pillows, Fang, Cocoon, ClockTower, Torch, Barrel, Rockers,
}
