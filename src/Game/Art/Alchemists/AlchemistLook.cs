using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Everything that makes one alchemist different from the others. The painters read it; the
/// figure's geometry is shared (see <see cref="AlchemistLayout"/>), so any look fits any scene.
/// </summary>
internal sealed class AlchemistLook
{
    /// <summary>A short code name; it seeds the random touches, so each character keeps its own freckles.</summary>
    public required string Code { get; init; }

    // Head and face.
    public AlchemistHead Head { get; init; }
    public SKColor Skin { get; init; } = new(0xF6, 0xC9, 0xA4);
    /// <summary>A second tone: belly, face disc, muzzle, spots.</summary>
    public SKColor Accent { get; init; } = new(0xFF, 0xE8, 0xD0);
    public AlchemistEyes Eyes { get; init; } = AlchemistEyes.Big;
    public SKColor EyeColor { get; init; } = new(0x5A, 0x34, 0x22);
    public float EyeY { get; init; } = 338f;
    /// <summary>Half the distance between the eyes.</summary>
    public float EyeGap { get; init; } = 58f;
    public float EyeSize { get; init; } = 1f;
    public AlchemistMouth Mouth { get; init; } = AlchemistMouth.Smile;
    public float MouthY { get; init; } = 404f;
    public AlchemistNose Nose { get; init; }
    public SKColor NoseColor { get; init; } = SKColors.Empty;
    public AlchemistBrows Brows { get; init; }
    public SKColor BrowColor { get; init; } = new(0x5A, 0x34, 0x22);
    public bool Blush { get; init; } = true;
    public SKColor BlushColor { get; init; } = new(0xFF, 0x7E, 0x8E);
    public bool Freckles { get; init; }
    public AlchemistHair Hair { get; init; }
    public SKColor HairColor { get; init; } = new(0x7A, 0x4A, 0x2A);
    public AlchemistEars Ears { get; init; }
    public AlchemistBeard Beard { get; init; }
    public AlchemistBeard Moustache { get; init; }
    public SKColor BeardColor { get; init; } = new(0xF2, 0xF0, 0xF8);
    public AlchemistEyewear Eyewear { get; init; }
    public SKColor EyewearColor { get; init; } = new(0xD9, 0x9A, 0x3A);

    // Hat.
    public AlchemistHat Hat { get; init; }
    public SKColor HatColor { get; init; } = new(0x3D, 0x5B, 0xC8);
    public SKColor HatTrim { get; init; } = ArtPalette.Gold;
    public AlchemistDecor HatDecor { get; init; }
    /// <summary>Degrees the hat leans; positive leans its tip to the right.</summary>
    public float HatTilt { get; init; }
    /// <summary>Where the hat's band sits (figure y) and how big the hat is.</summary>
    public float HatY { get; init; } = 205f;
    public float HatScale { get; init; } = 1f;
    public bool Horns { get; init; }
    public SKColor HornColor { get; init; } = new(0xFF, 0xF0, 0xD8);

    // Body.
    public AlchemistRobe Robe { get; init; }
    public SKColor RobeColor { get; init; } = new(0x3D, 0x5B, 0xC8);
    public SKColor RobeTrim { get; init; } = ArtPalette.Gold;
    /// <summary>What shows inside the robe: shirt, lining, belly.</summary>
    public SKColor RobeInner { get; init; } = new(0xF2, 0xE6, 0xD0);
    public SKColor Belt { get; init; } = SKColors.Empty;
    /// <summary>An apron in the inner colour over a dress.</summary>
    public bool Apron { get; init; }
    public AlchemistPattern Pattern { get; init; }
    public SKColor PatternColor { get; init; } = ArtPalette.GoldLight;
    public AlchemistCollar Collar { get; init; }
    public SKColor CollarColor { get; init; } = new(0xE0, 0x4A, 0x5A);
    public AlchemistBack Back { get; init; }
    public SKColor BackColor { get; init; } = SKColors.Empty;
    public AlchemistFeet Feet { get; init; } = AlchemistFeet.Shoes;
    public SKColor FeetColor { get; init; } = new(0x6A, 0x3E, 0x2C);

    // Hands.
    public AlchemistHands Hands { get; init; }
    /// <summary>Hand colour; empty means the skin's.</summary>
    public SKColor HandColor { get; init; } = SKColors.Empty;
    /// <summary>Sleeve colour; empty means the robe's.</summary>
    public SKColor SleeveColor { get; init; } = SKColors.Empty;
    public AlchemistPose Pose { get; init; }
    /// <summary>A pirate's hook in place of the right hand.</summary>
    public bool Hook { get; init; }
    public AlchemistProp Prop { get; init; }
    /// <summary>The emoji picture held, for <see cref="AlchemistProp.Emoji"/> and the tip of a wand or staff.</summary>
    public string PropEmoji { get; init; } = "";
    public SKColor PropColor { get; init; } = ArtPalette.Teal;
    /// <summary>How big a held emoji is drawn, in figure pixels, and how far it is turned.</summary>
    public float PropSize { get; init; } = 132f;
    public float PropTurn { get; init; }

    /// <summary>The badge's background.</summary>
    public SKColor Backdrop { get; init; } = ArtPalette.PlumMid;

    /// <summary>Touches no other alchemist has, painted last on each part, in figure pixels.</summary>
    public Action<SKCanvas, AlchemistLook, ArtRandom>? FaceExtra { get; init; }
    public Action<SKCanvas, AlchemistLook, ArtRandom>? BodyExtra { get; init; }
    public Action<SKCanvas, AlchemistLook, ArtRandom>? HandsExtra { get; init; }

    public SKColor HandTint => HandColor == SKColors.Empty ? Skin : HandColor;
    public SKColor SleeveTint => SleeveColor == SKColors.Empty ? RobeColor : SleeveColor;
}
