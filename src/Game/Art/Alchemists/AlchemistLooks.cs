/*
 * Holds the table that turns a skin number into the look of one alchemist. The array is filled
 * once, when the class is first initialised, and each entry writes down the choices for one
 * character while whatever it omits falls back to the defaults in AlchemistLook. Colours go in as
 * packed numbers through C, and extra touches go in as method references that are stored here and
 * run only when a caller invokes them. Get then indexes straight into the array, so it hands every
 * caller the same shared instance for a skin; the init-only properties keep that instance from
 * being reassigned after it is built.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The 38 alchemists, in skin order (skin 0 is the apprentice everyone starts with).</summary>
internal static class AlchemistLooks
{
    /// <summary>
    /// Splits a packed 0xRRGGBB number into its three bytes. For 0xF6C9A4 the shift by 16 leaves
    /// 0xF6, the shift by 8 leaves 0xF6C9, which the cast cuts to 0xC9, and the plain cast keeps
    /// 0xA4. The casts must stay unchecked, since they rely on dropping the higher bits. The
    /// three-byte constructor makes the colour fully opaque, so a top byte in the number is ignored
    /// and no alpha can be given this way. It also means C(0) is opaque black and not
    /// SKColors.Empty, so it would not trigger the fallbacks in HandTint and SleeveTint.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// An entry's position is its skin number, and the numbers in the comments are kept by hand, so
    /// inserting or reordering entries gives later skins a different look; append instead. Omitted
    /// properties take their defaults, which chain for the tints: skin 3 sets neither HandColor nor
    /// SleeveColor, so its hands take Skin and its sleeves take RobeColor, both 0x7CCB5A. Skin 24
    /// sets no RobeColor, so that stays the default blue 0x3D5BC8, and its explicit SleeveColor of
    /// 0x9BE35A is what keeps the sleeves matching its green skin.
    /// </summary>
    static readonly AlchemistLook[] all =
    {
        // 0 Pip the Apprentice: a freckled beginner in a hat a size too big.
        new()
        {
            // Code is required, so an entry without it does not compile, and because it seeds the
            // random touches, changing the string changes those touches and not just a name. This
            // entry leaves the face positions alone, so the eyes sit at y 338, 58 to each side of
            // the middle and thus 116 apart, with the mouth at y 404. Setting no HandColor gives
            // the hands this Skin, and setting no SleeveColor gives the sleeves the RobeColor
            // 0x4A6AD8. Whole numbers such as HatTilt convert to float by themselves, while
            // fractions such as HatScale need the f suffix.
            Code = "pip", Skin = C(0xF6C9A4), Eyes = AlchemistEyes.Big, EyeColor = C(0x6A4026), Mouth = AlchemistMouth.Open, Nose = AlchemistNose.Button,
            Brows = AlchemistBrows.Soft, Freckles = true, Hair = AlchemistHair.Tuft, HairColor = C(0x9A5A30), Ears = AlchemistEars.Human,
            Hat = AlchemistHat.Wizard, HatColor = C(0x3D5BC8), HatTrim = C(0xFFC44A), HatDecor = AlchemistDecor.Stars, HatScale = 1.04f, HatTilt = -6, HatY = 214,
            Robe = AlchemistRobe.Robe, RobeColor = C(0x4A6AD8), RobeTrim = C(0xFFC44A), Pattern = AlchemistPattern.Stars, Belt = C(0x7A4A2A),
            Hands = AlchemistHands.Human, Pose = AlchemistPose.Together, Prop = AlchemistProp.Flask, PropColor = C(0x2FD6BE), Backdrop = C(0x3A4AA0),
        },
        // 1 Professor Hoot: a bespectacled owl in a scholar's cap.
        new()
        {
            Code = "hoot", Head = AlchemistHead.Owl, Skin = C(0x9A6A44), Accent = C(0xF2DEC0), Eyes = AlchemistEyes.Owl, EyeColor = C(0xF5B030), EyeY = 332, EyeGap = 60,
            Mouth = AlchemistMouth.Beak, MouthY = 388, Eyewear = AlchemistEyewear.Round, EyewearColor = C(0xD9A040), BlushColor = C(0xF09A8A),
            Hat = AlchemistHat.Mortarboard, HatColor = C(0x2E2A44), HatTrim = C(0xFFC44A), HatY = 200,
            Robe = AlchemistRobe.Coat, RobeColor = C(0x7A5E4E), RobeTrim = C(0x5A4034), RobeInner = C(0xF2DEC0), Pattern = AlchemistPattern.None,
            Collar = AlchemistCollar.BowTie, CollarColor = C(0xC8343A), Feet = AlchemistFeet.Claws,
            Hands = AlchemistHands.Wing, HandColor = C(0x8A5A3A), SleeveColor = C(0x7A5E4E), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f4d6",
            Backdrop = C(0x5A4A7A),
        },
        // 2 Grizzle the Goblin: goggles, patches and a flask that smokes.
        new()
        {
            Code = "grizzle", Head = AlchemistHead.Goblin, Skin = C(0x8CC84B), Eyes = AlchemistEyes.Big, EyeColor = C(0xD8A020), EyeY = 342, Mouth = AlchemistMouth.Grin, MouthY = 412,
            Nose = AlchemistNose.Long, NoseColor = C(0x7CB840), Brows = AlchemistBrows.Arched, BrowColor = C(0x3A5A20), Ears = AlchemistEars.Big, BlushColor = C(0xE88A6A),
            Hat = AlchemistHat.AviatorCap, HatColor = C(0x8A5A3A), HatY = 226, Eyewear = AlchemistEyewear.Goggles, EyewearColor = C(0xC8963A),
            Robe = AlchemistRobe.Overalls, RobeColor = C(0x7A4E30), RobeTrim = C(0xFFE286), RobeInner = C(0xA8B860), Pattern = AlchemistPattern.Patches, PatternColor = C(0xB8844E),
            SleeveColor = C(0xA8B860), FeetColor = C(0x4A3024),
            Hands = AlchemistHands.Claw, Pose = AlchemistPose.Apart, Prop = AlchemistProp.Flask, PropColor = C(0x8BE86A), HandsExtra = AlchemistExtras.FlaskSmoke,
            Backdrop = C(0x4A6A3A),
        },
        // 3 Ribbit: a frog under a lily pad, proudly holding a fly.
        new()
        {
            Code = "ribbit", Head = AlchemistHead.Frog, Skin = C(0x7CCB5A), Accent = C(0xF0F4C0), Eyes = AlchemistEyes.Frog, EyeColor = C(0xE0A020), EyeY = 262, EyeGap = 88,
            Mouth = AlchemistMouth.Wide, MouthY = 404, BlushColor = C(0xFF8A9A),
            Robe = AlchemistRobe.Creature, RobeColor = C(0x7CCB5A), Collar = AlchemistCollar.Neckerchief, CollarColor = C(0x2FB0C8), Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Webbed, Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1fab0", FaceExtra = AlchemistExtras.LilyPad,
            Backdrop = C(0x2E7A6A),
        },
        // 4 Madame Mandrake: a root with a leafy crown and a very loud voice.
        new()
        {
            Code = "mandrake", Head = AlchemistHead.Mandrake, Skin = C(0xD8B48A), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x5A3A22), EyeY = 330, Mouth = AlchemistMouth.Oh, MouthY = 404,
            Brows = AlchemistBrows.Arched, BrowColor = C(0x6A4A2A), BlushColor = C(0xF27A8A),
            Hat = AlchemistHat.Sprout, HatColor = C(0x5AA84A), HatTrim = C(0xF27AA8), HatY = 206,
            Robe = AlchemistRobe.Dress, RobeColor = C(0x8A4A7A), RobeTrim = C(0x5AA84A), Collar = AlchemistCollar.Leaves, CollarColor = C(0x5AA84A), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Twig, HandColor = C(0xB88A5E), SleeveColor = C(0x8A4A7A), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f33f",
            BodyExtra = AlchemistExtras.LeafHem, Backdrop = C(0x4A6A40),
        },
        // 5 Captain Fizz: pirate, ginger beard, hook, and a bottle that fizzes.
        new()
        {
            Code = "fizz", Skin = C(0xF2BE96), Eyes = AlchemistEyes.Big, EyeColor = C(0x3A6AA0), Mouth = AlchemistMouth.Grin, MouthY = 412, Nose = AlchemistNose.Round, NoseColor = C(0xF0907A),
            Brows = AlchemistBrows.Bushy, BrowColor = C(0xD06A2A), Beard = AlchemistBeard.Full, BeardColor = C(0xD8742E), Eyewear = AlchemistEyewear.Eyepatch, Ears = AlchemistEars.Human,
            Hat = AlchemistHat.Tricorn, HatColor = C(0x2E2438), HatTrim = C(0xFFC44A), HatY = 214,
            Robe = AlchemistRobe.Coat, RobeColor = C(0xC8343A), RobeTrim = C(0xE8B04A), RobeInner = C(0xF2E6D0), Belt = C(0x3A2A22), FeetColor = C(0x2A1E26),
            Hands = AlchemistHands.Human, Hook = true, Pose = AlchemistPose.Raised, Prop = AlchemistProp.Flask, PropColor = C(0xF08A3A), HandsExtra = AlchemistExtras.Fizz,
            Backdrop = C(0x2A5A8A),
        },
        // 6 Granny Cauldra: curls, spectacles, a shawl and her trusty broom.
        new()
        {
            Code = "cauldra", Skin = C(0xF4D0B8), Eyes = AlchemistEyes.Happy, Mouth = AlchemistMouth.Smile, Nose = AlchemistNose.Long, NoseColor = C(0xE8B49A),
            Brows = AlchemistBrows.Soft, BrowColor = C(0xB8B4C8), Hair = AlchemistHair.Curls, HairColor = C(0xDCD8E6), Eyewear = AlchemistEyewear.Round, EyewearColor = C(0xC8A050),
            Hat = AlchemistHat.Witch, HatColor = C(0x6A3A8A), HatTrim = C(0x3A2A4A), HatDecor = AlchemistDecor.Buckle, HatY = 204, HatTilt = 5,
            Robe = AlchemistRobe.Dress, RobeColor = C(0x5A3A6A), RobeTrim = C(0xB08AC8), RobeInner = C(0xF4E8D8), Apron = true,
            Collar = AlchemistCollar.Shawl, CollarColor = C(0xD87A9A), FeetColor = C(0x3A2A2A),
            Hands = AlchemistHands.Human, Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f9f9", PropSize = 190, PropTurn = 20, FaceExtra = AlchemistExtras.Wrinkles,
            Backdrop = C(0x7A4A7A),
        },
        // 7 Zap the Spark Imp: violet, horned and crackling.
        new()
        {
            Code = "zap", Skin = C(0xB05ACB), Accent = C(0xE0A8F0), Eyes = AlchemistEyes.Big, EyeColor = C(0xFFD23A), Mouth = AlchemistMouth.Fangs, Brows = AlchemistBrows.Arched,
            BrowColor = C(0x4A1E5A), Ears = AlchemistEars.Pointy, Horns = true, HornColor = C(0xFFE6A0), Hair = AlchemistHair.Spiky, HairColor = C(0xFFD23A),
            BlushColor = C(0xFF7AB8),
            Robe = AlchemistRobe.Creature, RobeColor = C(0xB05ACB), Back = AlchemistBack.ImpTail, Feet = AlchemistFeet.Claws,
            Hands = AlchemistHands.Claw, Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "26a1",
            FaceExtra = AlchemistExtras.Sparks, BodyExtra = AlchemistExtras.Bolt, Backdrop = C(0x2A2A6A),
        },
        // 8 Lady Nightshade: pale, elegant and only slightly poisonous.
        new()
        {
            Code = "nightshade", Skin = C(0xE8DDF0), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x8A3AC8), Mouth = AlchemistMouth.Lips, Brows = AlchemistBrows.Arched,
            BrowColor = C(0x3A1A4A), BlushColor = C(0xD88AC8), Hair = AlchemistHair.Long, HairColor = C(0x3A1E4E),
            Hat = AlchemistHat.WideBrim, HatColor = C(0x2A1E36), HatTrim = C(0x7A3AA8), HatDecor = AlchemistDecor.Berries, HatY = 198, HatTilt = -6,
            Robe = AlchemistRobe.Gown, RobeColor = C(0x4A2A6A), RobeTrim = C(0x7A3AA8), RobeInner = C(0x8A5AB8), Collar = AlchemistCollar.Pearls, Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Glove, HandColor = C(0x2A1E36), Pose = AlchemistPose.Together, Prop = AlchemistProp.Flask, PropColor = C(0xA040E0),
            Backdrop = C(0x3A2A5A),
        },
        // 9 Bonehilda: a cheerful skeleton wearing marigolds.
        new()
        {
            Code = "bonehilda", Head = AlchemistHead.Skull, Skin = C(0xF4EEDC), Eyes = AlchemistEyes.Socket, EyeColor = C(0xFF7AB8), EyeY = 330, Mouth = AlchemistMouth.Teeth, MouthY = 432,
            BlushColor = C(0xFF8AB0), Hat = AlchemistHat.FlowerCrown, HatColor = C(0xF28A3A), HatTrim = C(0xFFD23A), HatY = 214,
            Robe = AlchemistRobe.Dress, RobeColor = C(0x3A2E44), RobeTrim = C(0xF28A3A), Pattern = AlchemistPattern.Ribs, PatternColor = C(0xF4EEDC), FeetColor = C(0x2A1E26),
            Hands = AlchemistHands.Bone, HandColor = C(0xF4EEDC), SleeveColor = C(0x3A2E44), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f9b4",
            Backdrop = C(0x5A3A6A),
        },
        // 10 Mushmellow: a sleepy mushroom who is friends with spores.
        new()
        {
            Code = "mushmellow", Head = AlchemistHead.Mushroom, Skin = C(0xF6E7CF), Eyes = AlchemistEyes.Sleepy, EyeColor = C(0x6A4A3A), EyeY = 352, EyeGap = 52, Mouth = AlchemistMouth.Smile, MouthY = 414,
            Hat = AlchemistHat.MushroomCap, HatColor = C(0xD8443A), HatY = 268,
            Robe = AlchemistRobe.Stem, RobeColor = C(0xECDCC0), Accent = C(0xF8F0E0), Collar = AlchemistCollar.Leaves, CollarColor = C(0x6AB04A), Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Human, HandColor = C(0xF0DEC4), SleeveColor = C(0xECDCC0), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f344",
            BodyExtra = AlchemistExtras.Spores, Backdrop = C(0x6A8A4A),
        },
        // 11 Doctor Flask: wild white hair, goggles, rubber gloves, and it's alive.
        new()
        {
            Code = "flask", Skin = C(0xF2C8A8), Eyes = AlchemistEyes.Big, EyeColor = C(0x3A7A5A), Mouth = AlchemistMouth.Open, Nose = AlchemistNose.Button, Brows = AlchemistBrows.Bushy,
            BrowColor = C(0xF4F4FA), Hair = AlchemistHair.Wild, HairColor = C(0xF4F4FA), Ears = AlchemistEars.Human, Eyewear = AlchemistEyewear.Goggles, EyewearColor = C(0xC8963A), HatY = 196,
            Robe = AlchemistRobe.LabCoat, RobeColor = C(0xF4F6FA), RobeTrim = C(0xF4F6FA), RobeInner = C(0x9AC8E8), Collar = AlchemistCollar.BowTie, CollarColor = C(0x3AA070),
            FeetColor = C(0x3A2A2A),
            Hands = AlchemistHands.Glove, HandColor = C(0xD8E84A), Pose = AlchemistPose.Together, Prop = AlchemistProp.Flask, PropColor = C(0x8BE86A),
            HandsExtra = AlchemistExtras.Zaps, Backdrop = C(0x2E6A6A),
        },
        // 12 Whisker the Cat Mage: only helps if there is a nap afterwards.
        new()
        {
            Code = "whisker", Head = AlchemistHead.Cat, Skin = C(0xA8A4C8), Accent = C(0xF6F2FF), Eyes = AlchemistEyes.Sleepy, EyeColor = C(0x6AC84A), Mouth = AlchemistMouth.Cat, MouthY = 414,
            BlushColor = C(0xF89AB8), Hat = AlchemistHat.Nightcap, HatColor = C(0x4A4AA8), HatTrim = C(0x8A8AE0), HatY = 216, HatScale = 0.92f,
            Robe = AlchemistRobe.Robe, RobeColor = C(0x5A4AA0), RobeTrim = C(0xD8D0F8), Pattern = AlchemistPattern.Moons, PatternColor = C(0xFFE286),
            Back = AlchemistBack.CatTail, Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Paw, Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f9f6", Backdrop = C(0x3A3A7A),
        },
        // 13 Ember the Salamander: a flame for a crest and a warm heart.
        new()
        {
            Code = "ember", Head = AlchemistHead.Salamander, Skin = C(0xF27A3C), Accent = C(0xFFD890), Eyes = AlchemistEyes.Big, EyeColor = C(0xA04A10), EyeY = 340, Mouth = AlchemistMouth.Open,
            MouthY = 408, BlushColor = C(0xE8405A),
            Robe = AlchemistRobe.Creature, RobeColor = C(0xF27A3C), Back = AlchemistBack.LizardTail, Feet = AlchemistFeet.Claws,
            Hands = AlchemistHands.Claw, Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f525", Backdrop = C(0x6A2A3A),
        },
        // 14 Frostbeard: a beard like a snowdrift and a rosy, frozen nose.
        new()
        {
            Code = "frostbeard", Skin = C(0xF0CDB8), Eyes = AlchemistEyes.Dot, EyeY = 334, Mouth = AlchemistMouth.Smile, MouthY = 426, Nose = AlchemistNose.Round, NoseColor = C(0xF49A9A),
            Brows = AlchemistBrows.Bushy, BrowColor = C(0xE8F4FF), Beard = AlchemistBeard.Long, Moustache = AlchemistBeard.Walrus, BeardColor = C(0xE8F4FF), Ears = AlchemistEars.Human,
            BlushColor = C(0xFF8A9A),
            Hat = AlchemistHat.Wizard, HatColor = C(0x6AAAE0), HatTrim = C(0xF6FAFF), HatDecor = AlchemistDecor.Snowflake, HatTilt = 4,
            Robe = AlchemistRobe.Robe, RobeColor = C(0x4A7AC8), RobeTrim = C(0xF6FAFF), Collar = AlchemistCollar.Fur, CollarColor = C(0xF6FAFF), FeetColor = C(0x3A4A6A),
            Hands = AlchemistHands.Mitten, HandColor = C(0x2F5AB0), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "2744-fe0f", Backdrop = C(0x3A6AA0),
        },
        // 15 Sprocket: a brass robot with a screen for a face.
        new()
        {
            Code = "sprocket", Head = AlchemistHead.Robot, Skin = C(0xD49A52), Eyes = AlchemistEyes.Screen, EyeColor = C(0x5AF0E0), EyeY = 318, EyeGap = 56, Mouth = AlchemistMouth.Smile, MouthY = 380,
            BlushColor = C(0xFF7AA0), Hat = AlchemistHat.Antenna, HatColor = C(0x9A9AB0), HatTrim = C(0xFF5A5A), HatY = 200,
            Robe = AlchemistRobe.Chassis, RobeColor = C(0xB8864A), Feet = AlchemistFeet.Shoes, FeetColor = C(0x5A5A70),
            Hands = AlchemistHands.Robot, HandColor = C(0x9A9AB0), SleeveColor = C(0x9A9AB0), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "2699-fe0f",
            Backdrop = C(0x3A4A5A),
        },
        // 16 Madame Zora: turban, gold hoops and a crystal ball.
        new()
        {
            Code = "zora", Skin = C(0xC89070), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x4A2A6A), Mouth = AlchemistMouth.Lips, Brows = AlchemistBrows.Arched, BrowColor = C(0x2E1E2E),
            Hair = AlchemistHair.Curls, HairColor = C(0x2E1E2E), Ears = AlchemistEars.Human, BlushColor = C(0xE86A7A),
            Hat = AlchemistHat.Turban, HatColor = C(0xB03A7A), HatTrim = C(0xF2C84A), HatY = 214,
            Robe = AlchemistRobe.Robe, RobeColor = C(0x7A2A7A), RobeTrim = C(0xF2C84A), Pattern = AlchemistPattern.Coins, PatternColor = C(0xFFC44A),
            Collar = AlchemistCollar.Shawl, CollarColor = C(0x2AA8A0), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Human, Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f52e",
            FaceExtra = AlchemistExtras.Hoops, HandsExtra = AlchemistExtras.Bangles, Backdrop = C(0x5A2A6A),
        },
        // 17 Grumblestone: a grumpy old rock with moss and crystals on top.
        new()
        {
            Code = "grumblestone", Head = AlchemistHead.Rock, Skin = C(0x9A96A8), Eyes = AlchemistEyes.Dot, EyeY = 350, EyeSize = 1.1f, Mouth = AlchemistMouth.Grumpy, MouthY = 414,
            Brows = AlchemistBrows.Grumpy, BrowColor = C(0x6A6678), Blush = false,
            Hat = AlchemistHat.Moss, HatColor = C(0x7AB852), HatTrim = C(0x9A7AF0), HatY = 198,
            Robe = AlchemistRobe.Rock, RobeColor = C(0x8A8698), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Stone, SleeveColor = C(0x8A8698), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f48e", Backdrop = C(0x4A4A5A),
        },
        // 18 Pumpkin Jack: lit from inside, every night is Halloween.
        new()
        {
            Code = "jack", Head = AlchemistHead.Pumpkin, Skin = C(0xF2892E), Eyes = AlchemistEyes.Carved, EyeY = 318, EyeGap = 60, Mouth = AlchemistMouth.Carved, MouthY = 392, Blush = false,
            Hat = AlchemistHat.Stem, HatColor = C(0x6A8A3A), HatY = 210,
            Robe = AlchemistRobe.Gown, RobeColor = C(0x3A2A4A), RobeTrim = C(0xF2892E), RobeInner = C(0xF2892E), Collar = AlchemistCollar.Leaves, CollarColor = C(0x5A8A3A),
            Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Glove, HandColor = C(0x2E2438), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f36c", Backdrop = C(0x5A3A2A),
        },
        // 19 Shelly the Snail Sage: eyes on stalks, a wise white goatee, and no hurry at all.
        new()
        {
            Code = "shelly", Head = AlchemistHead.Snail, Skin = C(0xCFE3A0), Eyes = AlchemistEyes.Sleepy, EyeColor = C(0x6A8A3A), EyeY = 346, EyeGap = 54,
            Eyewear = AlchemistEyewear.Round, EyewearColor = C(0xB08A4A), Brows = AlchemistBrows.Soft, BrowColor = C(0x8AA860), Mouth = AlchemistMouth.Smile, MouthY = 410, Beard = AlchemistBeard.Goatee, BeardColor = C(0xF4F4F0), BlushColor = C(0xF89A9A),
            Hat = AlchemistHat.Wizard, HatColor = C(0x3A8A7A), HatTrim = C(0xFFC44A), HatDecor = AlchemistDecor.Stars, HatY = 246, HatScale = 0.5f, HatTilt = -8,
            Robe = AlchemistRobe.Creature, RobeColor = C(0xCFE3A0), Accent = C(0xE8F2C8), Back = AlchemistBack.Shell, BackColor = C(0xD89A5A), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Human, Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "231b", Backdrop = C(0x4A6A5A),
        },
        // 20 Count Fangula: a cape, a collar and a taste for red potions.
        new()
        {
            Code = "fangula", Skin = C(0xD8DCEC), Eyes = AlchemistEyes.Big, EyeColor = C(0xC8283A), Mouth = AlchemistMouth.Fangs, Brows = AlchemistBrows.Arched, BrowColor = C(0x1E1A2A),
            Hair = AlchemistHair.Slick, HairColor = C(0x1E1A2A), Ears = AlchemistEars.Pointy, BlushColor = C(0xB8A0D8),
            Robe = AlchemistRobe.Coat, RobeColor = C(0x2A2436), RobeTrim = C(0x5A1E2E), RobeInner = C(0xF4F0F8), Back = AlchemistBack.Cape, BackColor = C(0x1E1A2A),
            Collar = AlchemistCollar.High, CollarColor = C(0xC8283A), FeetColor = C(0x1E1A2A),
            Hands = AlchemistHands.Glove, HandColor = C(0xF4F0F8), Pose = AlchemistPose.Together, Prop = AlchemistProp.Flask, PropColor = C(0xE0283A),
            BodyExtra = AlchemistExtras.Brooch, Backdrop = C(0x4A1E3A),
        },
        // 21 Nimbus the Cloud Spirit: rains a little when happy.
        new()
        {
            Code = "nimbus", Head = AlchemistHead.Cloud, Skin = C(0xF2F6FF), Eyes = AlchemistEyes.Happy, EyeY = 330, Mouth = AlchemistMouth.Open, MouthY = 384, BlushColor = C(0xFF9AB8),
            Robe = AlchemistRobe.Cloud, RobeColor = C(0xE2EAFC), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Cloud, SleeveColor = C(0xE2EAFC), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f308",
            BodyExtra = AlchemistExtras.Rain, Backdrop = C(0x6A8AD0),
        },
        // 22 Bartholomew Beetle: a gentleman with six legs and six stirring spoons.
        new()
        {
            Code = "bartholomew", Head = AlchemistHead.Beetle, Skin = C(0x2F8F7A), Accent = C(0x6AD0B0), Eyes = AlchemistEyes.Owl, EyeColor = C(0x5A3A1A), EyeSize = 0.78f, EyeY = 326,
            Mouth = AlchemistMouth.Smile, MouthY = 396, Eyewear = AlchemistEyewear.Monocle, EyewearColor = C(0xE8B04A), BlushColor = C(0x9AD8C0),
            Hat = AlchemistHat.Bowler, HatColor = C(0x2A2430), HatTrim = C(0x8A2E3A), HatY = 212,
            Robe = AlchemistRobe.Beetle, RobeColor = C(0x2F8F7A), Collar = AlchemistCollar.BowTie, CollarColor = C(0xC8343A), Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Insect, HandColor = C(0x2A3A34), SleeveColor = C(0x2A3A34), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Spoons,
            BodyExtra = AlchemistExtras.MiddleArms, HandsExtra = AlchemistExtras.MiddleHands, Backdrop = C(0x3A5A4A),
        },
        // 23 Coral the Mermaid: shell tiara, fin ears and a tail that shimmers.
        new()
        {
            Code = "coral", Skin = C(0xF8D4C4), Accent = C(0x4AC8C0), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x2AA8A0), Mouth = AlchemistMouth.Smile, BlushColor = C(0xFF8A9A),
            Hair = AlchemistHair.Long, HairColor = C(0xF07A6A), Ears = AlchemistEars.Fins,
            Hat = AlchemistHat.ShellTiara, HatColor = C(0xF8C8D8), HatTrim = C(0xF2A04A), HatY = 214,
            Robe = AlchemistRobe.MermaidTail, RobeColor = C(0x3AB8A8), RobeInner = C(0xA86AD8), Pattern = AlchemistPattern.Scales, PatternColor = C(0x8AE8D8),
            Collar = AlchemistCollar.Pearls, Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Human, SleeveColor = C(0xF8D4C4), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f41a", Backdrop = C(0x2A6A9A),
        },
        // 24 Gloop the Slime: one big eye and a habit of dripping.
        new()
        {
            Code = "gloop", Head = AlchemistHead.Slime, Skin = C(0x9BE35A), Eyes = AlchemistEyes.Cyclops, EyeColor = C(0x3A8A2A), EyeY = 316, Mouth = AlchemistMouth.Open, MouthY = 412,
            BlushColor = C(0xF8A06A), Robe = AlchemistRobe.Slime, Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Goo, SleeveColor = C(0x9BE35A), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f9ea", Backdrop = C(0x3A5A2A),
        },
        // 25 Sage Oakroot: an old tree with a crown of leaves and a beard of moss.
        new()
        {
            Code = "oakroot", Head = AlchemistHead.Tree, Skin = C(0x8A5A3C), Eyes = AlchemistEyes.Dot, EyeY = 330, Mouth = AlchemistMouth.Smile, MouthY = 398, Nose = AlchemistNose.Button,
            NoseColor = C(0x6A4430), Brows = AlchemistBrows.Bushy, BrowColor = C(0x8AC860), Beard = AlchemistBeard.Moss, BeardColor = C(0x6AA84A), BlushColor = C(0xE8806A),
            Hat = AlchemistHat.LeafCrown, HatColor = C(0x5AA84A), HatTrim = C(0xE8A23A), HatY = 206,
            Robe = AlchemistRobe.Bark, RobeColor = C(0x7A4E32), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Twig, HandColor = C(0x8A5A3C), SleeveColor = C(0x7A4E32), Pose = AlchemistPose.Raised, Prop = AlchemistProp.Staff, PropEmoji = "1f331",
            PropColor = C(0x8BE86A), Backdrop = C(0x3A5A3A),
        },
        // 26 Inky the Octopus: eight arms, so always doing two things at once.
        new()
        {
            Code = "inky", Head = AlchemistHead.Octopus, Skin = C(0xC77DDB), Accent = C(0xF4C8F8), Eyes = AlchemistEyes.Big, EyeColor = C(0x3A2A8A), EyeSize = 1.15f, EyeY = 340,
            Mouth = AlchemistMouth.Oh, MouthY = 410, BlushColor = C(0xFF7AA8),
            Hat = AlchemistHat.Beret, HatColor = C(0x2A6A8A), HatTrim = C(0x1E3A4A), HatDecor = AlchemistDecor.Quill, HatY = 166, HatTilt = 10,
            Robe = AlchemistRobe.Tentacles, RobeColor = C(0xC77DDB), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Tentacle, SleeveColor = C(0xC77DDB), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Flask, PropColor = C(0x3A5AE0),
            HandsExtra = AlchemistExtras.ExtraTentacle, Backdrop = C(0x3A2A6A),
        },
        // 27 Yeti Yolanda: big feet, tiny spoons, a pink bobble hat.
        new()
        {
            Code = "yolanda", Head = AlchemistHead.Yeti, Skin = C(0xF4F6FF), Accent = C(0x9CC8F0), Eyes = AlchemistEyes.Big, EyeColor = C(0x3A5A9A), EyeY = 358, EyeGap = 46, EyeSize = 0.9f,
            Mouth = AlchemistMouth.Fangs, MouthY = 414, BlushColor = C(0xFF8AB0),
            Hat = AlchemistHat.Beanie, HatColor = C(0xF28AB8), HatTrim = C(0xFFE0EE), HatY = 200,
            Robe = AlchemistRobe.Fur, RobeColor = C(0xF4F6FF), Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Paw, SleeveColor = C(0xF4F6FF), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f944", Backdrop = C(0x5A8AC0),
        },
        // 28 Ziggy the Dragonling: lights the fire, and a little more.
        new()
        {
            Code = "ziggy", Head = AlchemistHead.Dragon, Skin = C(0x4FC9A0), Accent = C(0xFFE0A0), HornColor = C(0xFFF0D8), Eyes = AlchemistEyes.Big, EyeColor = C(0xE08A20),
            EyeY = 314, EyeGap = 56, Mouth = AlchemistMouth.Snout, MouthY = 426, BlushColor = C(0xFF8A9A),
            Robe = AlchemistRobe.Creature, RobeColor = C(0x4FC9A0), Back = AlchemistBack.DragonWings, BackColor = C(0x3AA880), Feet = AlchemistFeet.Claws,
            Hands = AlchemistHands.Claw, Pose = AlchemistPose.Raised, Prop = AlchemistProp.Match,
            FaceExtra = AlchemistExtras.NostrilSmoke, BodyExtra = AlchemistExtras.BellyPlates, Backdrop = C(0x5A3A7A),
        },
        // 29 Mummy Mimi: wrapped up, peeking out, wearing a bow.
        new()
        {
            Code = "mimi", Head = AlchemistHead.Mummy, Skin = C(0xEDE4CC), Eyes = AlchemistEyes.Owl, EyeColor = C(0x3AC8B0), EyeY = 334, EyeGap = 52, EyeSize = 0.82f,
            Mouth = AlchemistMouth.Smile, MouthY = 410, BlushColor = C(0xFF8AA8),
            Hat = AlchemistHat.Bow, HatColor = C(0xF27AA8), HatY = 196,
            Robe = AlchemistRobe.Bandages, RobeColor = C(0xEDE4CC), Feet = AlchemistFeet.Paws,
            Hands = AlchemistHands.Bandaged, Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1fad6", Backdrop = C(0x8A6A3A),
        },
        // 30 Baron Von Beaker: monocle, moustache, top hat, finest beaker.
        new()
        {
            Code = "beaker", Skin = C(0xF4CCB0), Eyes = AlchemistEyes.Big, EyeColor = C(0x3A5A8A), Mouth = AlchemistMouth.Smirk, MouthY = 410, Nose = AlchemistNose.Button,
            Brows = AlchemistBrows.Arched, BrowColor = C(0x4A2E22), Moustache = AlchemistBeard.Curly, BeardColor = C(0x4A2E22), Hair = AlchemistHair.Sides, HairColor = C(0x8A7A70),
            Ears = AlchemistEars.Human, Eyewear = AlchemistEyewear.Monocle, EyewearColor = C(0xE8B04A),
            Hat = AlchemistHat.TopHat, HatColor = C(0x2A2430), HatTrim = C(0x8A1E2E), HatY = 208, HatTilt = 6,
            Robe = AlchemistRobe.Coat, RobeColor = C(0x3A2A4A), RobeTrim = C(0x7A2A3A), RobeInner = C(0xF4F0F8), Collar = AlchemistCollar.Cravat, CollarColor = C(0xF8F4FF),
            FeetColor = C(0x1E1A2A),
            Hands = AlchemistHands.Glove, HandColor = C(0xF8F4FF), Pose = AlchemistPose.Raised, Prop = AlchemistProp.Beaker, PropColor = C(0x5AB0F0), Backdrop = C(0x6A2A3A),
        },
        // 31 Luna the Moon Witch: silver hair and a wand with the moon on it.
        new()
        {
            Code = "luna", Skin = C(0xEAE6FA), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x6A7AE0), Mouth = AlchemistMouth.Smile, BlushColor = C(0xE89AD0),
            Hair = AlchemistHair.Long, HairColor = C(0xD4D8F0),
            Hat = AlchemistHat.Witch, HatColor = C(0x2A2E6A), HatTrim = C(0xC8CCE8), HatDecor = AlchemistDecor.Moon, HatY = 204, HatTilt = -4,
            Robe = AlchemistRobe.Robe, RobeColor = C(0x2E3478), RobeTrim = C(0xC8CCE8), Pattern = AlchemistPattern.Moons, PatternColor = C(0xFFE286), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Human, Pose = AlchemistPose.Raised, Prop = AlchemistProp.Wand, PropEmoji = "1f319", PropColor = C(0xFFF4C4), Backdrop = C(0x1E2A5A),
        },
        // 32 Boo the Ghost: tries very hard to be scary.
        new()
        {
            Code = "boo", Head = AlchemistHead.Ghost, Skin = C(0xF8F6FF), Eyes = AlchemistEyes.Big, EyeColor = C(0x4A4A8A), EyeSize = 1.25f, EyeY = 316, EyeGap = 56,
            Mouth = AlchemistMouth.Oh, MouthY = 392, BlushColor = C(0xFFA0C0), Robe = AlchemistRobe.Ghost, Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Cloud, HandColor = C(0xF8F6FF), SleeveColor = C(0xF0EEFC), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f36d",
            Backdrop = C(0x4A3A7A),
        },
        // 33 Chef Gustav: alchemy is cooking with more sparkles.
        new()
        {
            Code = "gustav", Skin = C(0xF4C8A4), Eyes = AlchemistEyes.Happy, Mouth = AlchemistMouth.Open, MouthY = 412, Nose = AlchemistNose.Round, NoseColor = C(0xF0A088),
            Moustache = AlchemistBeard.Curly, BeardColor = C(0x3A2A22), Hair = AlchemistHair.Sides, HairColor = C(0x3A2A22), Brows = AlchemistBrows.Soft, BrowColor = C(0x3A2A22),
            Ears = AlchemistEars.Human,
            Hat = AlchemistHat.Toque, HatColor = C(0xF8F8FA), HatY = 212,
            Robe = AlchemistRobe.Chef, RobeColor = C(0xF6F6F8), RobeInner = C(0x8AB0E0), Collar = AlchemistCollar.Neckerchief, CollarColor = C(0xD83A3A), FeetColor = C(0x2A1E26),
            Hands = AlchemistHands.Human, SleeveColor = C(0xF6F6F8), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f372", Backdrop = C(0x8A4A2A),
        },
        // 34 Queen Buzzina: a crowned bee with a pot of honey.
        new()
        {
            Code = "buzzina", Head = AlchemistHead.Bee, Skin = C(0xFFCF3A), Eyes = AlchemistEyes.Lashes, EyeColor = C(0x5A3A1A), Mouth = AlchemistMouth.Smile, BlushColor = C(0xFF8A5A),
            Hat = AlchemistHat.Crown, HatColor = C(0xF2B03A), HatTrim = C(0xE03A5A), HatY = 206, HatScale = 0.85f,
            Robe = AlchemistRobe.Bee, RobeColor = C(0xFFCF3A), Back = AlchemistBack.BeeWings, Collar = AlchemistCollar.Ruff, CollarColor = C(0xF8F4FF), FeetColor = C(0x2A1E2A),
            Hands = AlchemistHands.Glove, HandColor = C(0x2A1E2A), SleeveColor = C(0x2A1E2A), Pose = AlchemistPose.Together, Prop = AlchemistProp.Emoji, PropEmoji = "1f36f",
            Backdrop = C(0xB8742A),
        },
        // 35 Zorp the Alien: greetings, earthling.
        new()
        {
            Code = "zorp", Head = AlchemistHead.Alien, Skin = C(0x9BE36E), Eyes = AlchemistEyes.Alien, EyeY = 318, EyeGap = 66, Mouth = AlchemistMouth.Smile, MouthY = 420,
            BlushColor = C(0xF8A0B8), Hat = AlchemistHat.Helmet,
            Robe = AlchemistRobe.Suit, RobeColor = C(0x7A4AD0), RobeTrim = C(0xC8CCE8), RobeInner = C(0x2A2A5A), FeetColor = C(0xC8CCE8),
            Hands = AlchemistHands.Webbed, SleeveColor = C(0x7A4AD0), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "1f6f8", Backdrop = C(0x1E1A3A),
        },
        // 36 Cactus Carl: arms wide open; hugs not recommended.
        new()
        {
            Code = "carl", Head = AlchemistHead.Cactus, Skin = C(0x5FAE5A), Eyes = AlchemistEyes.Dot, EyeY = 330, EyeGap = 52, Mouth = AlchemistMouth.Smile, MouthY = 392,
            BlushColor = C(0xFF8AA0), Hat = AlchemistHat.Blossom, HatColor = C(0xF27AB0), HatTrim = C(0xFFB0D0), HatY = 182,
            Robe = AlchemistRobe.Pot, RobeColor = C(0x5FAE5A), RobeInner = C(0xD2733E), Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Cactus, SleeveColor = C(0x5FAE5A), Pose = AlchemistPose.Cheer, Prop = AlchemistProp.None, Backdrop = C(0x8A6A3A),
        },
        // 37 Runnie: a drop of potion that escaped its bottle, and moved back in.
        new()
        {
            Code = "runnie", Head = AlchemistHead.Drop, Skin = C(0xFF5A9A), Eyes = AlchemistEyes.Big, EyeColor = C(0x5A1A3A), EyeY = 332, EyeGap = 54, Mouth = AlchemistMouth.Open, MouthY = 396,
            BlushColor = C(0xE0306A), Hat = AlchemistHat.Cork, HatColor = C(0xC8945A), HatTrim = C(0xFF5A9A), HatY = 126,
            Robe = AlchemistRobe.Bottle, Feet = AlchemistFeet.None,
            Hands = AlchemistHands.Goo, SleeveColor = C(0xFF5A9A), Pose = AlchemistPose.Apart, Prop = AlchemistProp.Emoji, PropEmoji = "2728", Backdrop = C(0x6A2A5A),
        },
    };

    /// <summary>
    /// Taken from the array itself, so it follows when an entry is added or removed. It is one past
    /// the last valid skin: with 38 entries Get accepts 0 to 37, and Get(Count) or a negative skin
    /// throws IndexOutOfRangeException, as Get neither clamps nor wraps its argument.
    /// </summary>
    public static int Count => all.Length;

    /// <summary>The look of a skin; callers check the range (see <see cref="AlchemistLayout.SkinCount"/>).</summary>
    public static AlchemistLook Get(int skin) => all[skin];
}
