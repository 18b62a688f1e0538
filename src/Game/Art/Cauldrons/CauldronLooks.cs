/*
 * Keeps the fixed table that turns a skin number into its shape, parts and materials. A skin's
 * number is its position in the list, so moving or inserting an entry renumbers those after it.
 * The table is built once, when the class is initialised, from tones packed as hex colours, and
 * the same look objects are handed out on every lookup. Several entries share one named material,
 * so changing its tones recolours every skin that uses it.
 */
namespace Brewhaven.Art;

/// <summary>The eighteen cauldron skins of the market, in their store order; skin 0 is the iron pot every player owns.</summary>
internal static class CauldronLooks
{
    /// <summary>
    /// Each tone is 0xRRGGBB, split into bytes and made opaque: 0x6A5E86 becomes red 0x6A, green
    /// 0x5E, blue 0x86. Bits above the lowest 24 are dropped.
    /// </summary>
    static CauldronMaterial M(uint light, uint mid, uint dark) => CauldronMaterial.Of(light, mid, dark);

    /// <summary>
    /// These named materials must stay above the table: static initialisers run in the order they
    /// are written, so one placed below it would still be null when the entries are built.
    /// </summary>
    static readonly CauldronMaterial Iron = M(0x6A5E86, 0x2C243A, 0x110C18);
    static readonly CauldronMaterial IronRing = M(0x8A7EA6, 0x3A3048, 0x110C18);
    /// <summary>
    /// Shared by the royal gold body and support, the teapot's stand and the starry skin's rim and
    /// support.
    /// </summary>
    static readonly CauldronMaterial Gold = M(0xFFF0A0, 0xE8B030, 0x8A5210);
    static readonly CauldronMaterial GoldBright = M(0xFFF8C8, 0xF0C040, 0x9A6014);
    /// <summary>
    /// The bone skin uses this for rim, accent and support, against a dark body of its own.
    /// </summary>
    static readonly CauldronMaterial Bone = M(0xFFF6E4, 0xD8C4A4, 0x7A6650);
    /// <summary>
    /// Serves as the crystal skin's support and as both accent and support of the clockwork one,
    /// whose gear wheels are shaded with the accent.
    /// </summary>
    static readonly CauldronMaterial Steel = M(0xD8DCE8, 0x7A8094, 0x34384A);
    static readonly CauldronMaterial Wood = M(0xD8A070, 0xA06838, 0x5A3420);

    /// <summary>
    /// The four materials come in the order body, rim, accent, support, then the gloss. They have
    /// the same type, so the compiler won't notice two of them swapped. What the accent colours
    /// depends on the decor: verdigris patches for the hammered belly, the red stones for the
    /// jewelled one, moss for the stones and steel wheels for the gears. A new skin also needs
    /// CauldronLayout.SkinCount raised, as that constant is not derived from this list.
    /// </summary>
    public static readonly IReadOnlyList<CauldronLook> All = new CauldronLook[]
    {
        new("Iron", CauldronShape.Round, CauldronBase.Legs, CauldronHandle.Rings, CauldronDecor.Band, CauldronRimDecor.None, CauldronFire.Wood,
            Iron, Iron, IronRing, Iron, 0.35f),
        new("Copper", CauldronShape.Round, CauldronBase.Legs, CauldronHandle.Rings, CauldronDecor.Hammered, CauldronRimDecor.Rivets, CauldronFire.Wood,
            M(0xF6AE72, 0xB8602E, 0x4E1E10), M(0xFFC890, 0xC87438, 0x6A2A16), M(0x9AF0D0, 0x3AA08A, 0x1E5A50), M(0xD88A50, 0x8A4020, 0x3A160C), 0.55f),
        new("Royal gold", CauldronShape.Round, CauldronBase.Claws, CauldronHandle.Rings, CauldronDecor.Jewels, CauldronRimDecor.Crown, CauldronFire.Wood,
            Gold, GoldBright, M(0xFF8AA8, 0xD81E50, 0x600A24), Gold, 0.75f),
        new("Crystal", CauldronShape.Faceted, CauldronBase.Stand, CauldronHandle.Crystals, CauldronDecor.Facets, CauldronRimDecor.None, CauldronFire.Magic,
            M(0xF0F4FF, 0xA8A0F0, 0x4A3A9A), M(0xF8FAFF, 0xC0CCF0, 0x5A6AAA), M(0xFFFFFF, 0xC8F0FF, 0x8AA8F0), Steel, 0.9f),
        new("Mossy stone", CauldronShape.Round, CauldronBase.Rocks, CauldronHandle.None, CauldronDecor.Stones, CauldronRimDecor.Moss, CauldronFire.Wood,
            M(0xB4B2A8, 0x727068, 0x34343A), M(0xC0BEB2, 0x7E7C74, 0x3A3A3E), M(0xB8E070, 0x5E9A3A, 0x2A5222), M(0x9A988E, 0x5E5C58, 0x2A2A30), 0.08f),
        new("Pumpkin", CauldronShape.Squat, CauldronBase.Vines, CauldronHandle.Leaves, CauldronDecor.Ribs, CauldronRimDecor.Pumpkin, CauldronFire.Wood,
            M(0xFFC468, 0xF07E1E, 0x8A340E), M(0xFFEAA0, 0xF4A844, 0xA85018), M(0xA8E070, 0x4E9A30, 0x24521A), M(0x8ACB58, 0x3E7A28, 0x1C4014), 0.4f),
        new("Bone", CauldronShape.Round, CauldronBase.Bones, CauldronHandle.Skulls, CauldronDecor.Ribcage, CauldronRimDecor.None, CauldronFire.Ghost,
            M(0x5E5070, 0x2C2238, 0x0E0A14), Bone, Bone, Bone, 0.3f),
        new("Frog", CauldronShape.Squat, CauldronBase.FrogFeet, CauldronHandle.None, CauldronDecor.FrogFace, CauldronRimDecor.FrogEyes, CauldronFire.Wood,
            M(0xC4F88A, 0x62BC42, 0x1E5A28), M(0xD0FA9C, 0x70C850, 0x2A7030), M(0xFFC0D0, 0xF27898, 0xA03A5A), M(0xA8E870, 0x58AA3C, 0x1E5A28), 0.5f),
        new("Ice", CauldronShape.Round, CauldronBase.IcePillars, CauldronHandle.Crystals, CauldronDecor.Frost, CauldronRimDecor.Icicles, CauldronFire.Frost,
            M(0xF4FDFF, 0x9CDCF4, 0x2E74A8), M(0xFFFFFF, 0xCCF2FF, 0x6AAAD0), M(0xFFFFFF, 0xD8F6FF, 0x8AC8E8), M(0xE8FAFF, 0xA8E0F4, 0x4A8AC0), 0.9f),
        new("Lava", CauldronShape.Round, CauldronBase.Rocks, CauldronHandle.None, CauldronDecor.LavaCracks, CauldronRimDecor.Lava, CauldronFire.Lava,
            M(0x6A5058, 0x32242A, 0x120A0E), M(0x745A60, 0x38282C, 0x140A0C), M(0xFFE878, 0xFF7A20, 0xC02810), M(0x5A4850, 0x2E2228, 0x120A0E), 0.2f),
        new("Barrel", CauldronShape.Barrel, CauldronBase.Posts, CauldronHandle.Ropes, CauldronDecor.Staves, CauldronRimDecor.Hoop, CauldronFire.Wood,
            Wood, M(0xECC08C, 0xAA7444, 0x5A3420), M(0xA8A4B8, 0x5A5668, 0x24222E), M(0xC08A5A, 0x7A4A2A, 0x3A2014), 0.15f),
        new("Teapot", CauldronShape.Globe, CauldronBase.Stand, CauldronHandle.Teapot, CauldronDecor.Flowers, CauldronRimDecor.Gilt, CauldronFire.Wood,
            M(0xFFFFFF, 0xE6EEFA, 0x8696C0), M(0xFFFFFF, 0xECF2FC, 0x9AA8C8), M(0x8AB4F8, 0x2F5AC8, 0x18306A), Gold, 0.85f),
        new("Starry night", CauldronShape.Round, CauldronBase.Legs, CauldronHandle.Stars, CauldronDecor.Stars, CauldronRimDecor.Stars, CauldronFire.Magic,
            M(0x5664C8, 0x1E2474, 0x0A0C30), Gold, M(0xFFFAD0, 0xFFD860, 0xC89020), Gold, 0.5f),
        new("Coral", CauldronShape.Round, CauldronBase.Shells, CauldronHandle.Shells, CauldronDecor.Coral, CauldronRimDecor.Coral, CauldronFire.Wood,
            M(0xFFCCBC, 0xF07A7C, 0x8E3450), M(0xFFE6DA, 0xF8A898, 0xA85060), M(0xFFF2E2, 0xFFB070, 0xC05A30), M(0xFFF0DC, 0xF0C8A0, 0xA07050), 0.5f),
        new("Clockwork", CauldronShape.Round, CauldronBase.Pistons, CauldronHandle.Gears, CauldronDecor.Gears, CauldronRimDecor.Rivets, CauldronFire.Wood,
            M(0xFFE4A4, 0xC89A40, 0x5A3C12), M(0xFFF0C0, 0xD8A850, 0x6A4818), Steel, Steel, 0.6f),
        new("Candy", CauldronShape.Round, CauldronBase.CandyCanes, CauldronHandle.Sweets, CauldronDecor.Swirls, CauldronRimDecor.Frosting, CauldronFire.Sweet,
            M(0xFFD6EC, 0xFF8AC0, 0xA8306E), M(0xFFFFFF, 0xFFE8F4, 0xD8A0C0), M(0xFFFFFF, 0xFF4A6A, 0xA01838), M(0xFFFFFF, 0xF4E4EC, 0xC898B0), 0.8f),
        new("Dragon egg", CauldronShape.Egg, CauldronBase.Claws, CauldronHandle.Wings, CauldronDecor.Scales, CauldronRimDecor.Horns, CauldronFire.Wood,
            M(0xB0F4CC, 0x36A688, 0x0C4246), M(0xC8F8D8, 0x5AC09A, 0x16564A), M(0xFFE890, 0xE0A830, 0x7A4A10), M(0x6AB08A, 0x2A5A48, 0x0E2620), 0.55f),
        new("Rainbow", CauldronShape.Round, CauldronBase.Clouds, CauldronHandle.None, CauldronDecor.Rainbow, CauldronRimDecor.Clouds, CauldronFire.Sweet,
            M(0xFFFFFF, 0xEDE6FF, 0xA294D8), M(0xFFFFFF, 0xF6F0FF, 0xB8A8E0), M(0xFFFFFF, 0xFFD0E8, 0xB080C0), M(0xFFFFFF, 0xEEF0FF, 0xA8AAD8), 0.7f),
    };

    /// <summary>
    /// Taken from the table itself, so it follows an added entry; at present it gives 18, the same
    /// as CauldronLayout.SkinCount.
    /// </summary>
    public static int Count => All.Count;

    /// <summary>
    /// Valid numbers run from 0 to Count - 1. There is no fallback skin: a negative number or 18
    /// throws, so a saved or received number has to be checked by the caller.
    /// </summary>
    public static CauldronLook Get(int skin) => All[skin];
}
