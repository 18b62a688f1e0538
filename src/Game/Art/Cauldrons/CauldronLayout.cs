namespace Brewhaven.Art;

/// <summary>
/// The one layout every cauldron skin is drawn to, so wearing another skin swaps pictures and
/// moves nothing. A skin is two pictures of <see cref="Width"/> x <see cref="Height"/> pixels at
/// <see cref="PixelsPerUnit"/> (3.65 x 3.33 units, the size of "Room/Cauldron"), pivot at the
/// bottom middle, both placed at the cauldron's own position: the body (fire, feet, belly,
/// handles and the dark mouth) under the liquid and the rim over it. The mouth is the same oval
/// in every skin, so the liquid and its drips fit them all.
/// <code>
///   piece            path                 size (px)   pivot        local position (units)   order
///   halo             Pot/Glow             900 x 760   centre       (0, 1.771)               -1
///   body             Pots/Body_N          700 x 640   bottom mid   (0, 0)                    0
///   liquid           Pot/Water ...        480 x 104   centre       (0, 2.271)                1
///   rim              Pots/Rim_N           700 x 640   bottom mid   (0, 0)                    2
///   drips            Pot/WaterDrip        360 x 140   centre       (0, 1.745)                3
///   haze             Pot/WaterGlow        620 x 360   centre       (0, 2.708)                3
///   eyes             Pot/Eyes             320 x 150   centre       (0, 1.615)                3
///   slot bubble      Pot/SlotBubble       212 x 212   centre       (+-1.25, 3.95)            2
///   recipe pearl     Pot/Pearl             40 x 40    centre       on the lower belly        4
///   splash           Pot/Splash           340 x 260   centre       (0, 2.4)                  5
///   market mirror    Pots/Icon_N          320 x 320   centre, 100 px a unit (a UI picture)
/// </code>
/// Local positions are from the cauldron's pivot, in world units; the order is the sorting
/// order relative to the body. The liquid pictures are white and grey so the renderer's tint
/// gives them their colour.
/// </summary>
public static class CauldronLayout
{
    public const int SkinCount = 18;

    public const int Width = 700, Height = 640;
    public const float PixelsPerUnit = 192f;

    public static readonly Vector2 Pivot = new(0.5f, 0f);

    /// <summary>The middle of the cauldron, in picture pixels from the left.</summary>
    public const float CentreX = 350f;

    /// <summary>The rim: an oval centred at (<see cref="CentreX"/>, <see cref="RimY"/>), pixels from the top left.</summary>
    public const float RimY = 199f, RimRx = 268f, RimRy = 68f;

    /// <summary>The open mouth inside the rim, on the same centre.</summary>
    public const float MouthRx = 226f, MouthRy = 44f;

    /// <summary>The liquid's surface sits a little below the rim's centre, showing a strip of the inner wall behind it.</summary>
    public const float BrewY = 204f;

    /// <summary>Where the front feet meet the ground.</summary>
    public const float GroundY = 598f;

    /// <summary>Where the liquid's picture goes, from the cauldron's pivot: its middle on the surface's middle.</summary>
    public static Vector2 WaterPosition => Local(CentreX, BrewY);

    /// <summary>Where the drips over the front lip go.</summary>
    public static Vector2 DripPosition => Local(CentreX, CauldronWaterPainter.DripCentreY);

    /// <summary>Where the haze over the liquid goes.</summary>
    public static Vector2 HazePosition => Local(CentreX, HazeCentreY);

    /// <summary>Where the eyes open, in the quiet middle of every belly.</summary>
    public static Vector2 EyesPosition => Local(CentreX, EyesCentreY);

    /// <summary>Where the halo behind the cauldron goes.</summary>
    public static Vector2 HaloPosition => Local(CentreX, HaloCentreY);

    internal const float HazeCentreY = 120f, EyesCentreY = 330f, HaloCentreY = 300f;

    /// <summary>A point of the picture (pixels from its top left) as a position from the cauldron's pivot, in world units.</summary>
    public static Vector2 Local(float x, float y) => new((x - CentreX) / PixelsPerUnit, (Height - y) / PixelsPerUnit);
}
