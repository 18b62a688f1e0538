/*
 * Holds the picture table for the Self-Awareness book, built once when the class is first
 * initialised and only read from then on by the code here. Each entry joins a number and a name to
 * between one and three layers, made from emoji with E or from drawn shapes with M and then
 * adjusted by chained calls. Many ideas rest on one emoji used again in a changed form: faded for
 * a memory, mirrored for a reflection, or shifted in hue for a flower that has no emoji of its
 * own. The book's own hue and tint stand above the table because its entries use them.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 6, Self-Awareness: dream dust, a mirror shard, a heart petal and a memory, and the inner world they open.</summary>
internal static class SelfAwarenessPictures
{
    // The cherry blossom turned blue is the forget-me-not.
    const float ForgetMeNot = -115f;
    /// <summary>
    /// Colours the cat of Crayon Doodle, at 0.8 so it looks drawn in one crayon. Unlike the
    /// constant above, which is fixed at compile time, this is set at run time in written order:
    /// below All it would still be default when the cat's entry is built, and the tint would be
    /// lost.
    /// </summary>
    static readonly SKColor Crayon = new(0xA0, 0x5A, 0xE8);

    /// <summary>
    /// Numbers start again at 0 for this book and run to 54 in array order, so a number alone
    /// doesn't tell which book an item is from. Doubles depend on order and strength: Déjà Vu and
    /// Doppelganger put the faded copy first and the solid one over it, and Hall of Mirrors sets
    /// two faded mirrors at 0.26 and 0.74 behind a larger one. Backdrops such as Rays and Glow come
    /// first for the same reason. The blue flower appears in entries 14, 31, 42, 51 and 53, all
    /// through ForgetMeNot, so changing that hue recolours them together.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "Dream Dust", M(Dust, 0.5f, 0.62f, 0.72f).In(Lilac).Times(7), E("2728", 0.5f, 0.44f, 0.5f), E("1f319", 0.75f, 0.26f, 0.22f)),
        P(1, "Mirror Shard", M(Shard, 0.5f, 0.52f, 0.62f).Turn(-10), E("1f609", 0.5f, 0.5f, 0.22f).Fade(0.8f)),
        P(2, "Heart Petal", E("1fa77", 0.5f, 0.54f, 0.56f), M(Petals, 0.5f, 0.5f, 0.8f).Times(5)),
        P(3, "Memory Pearl", M(Pearl, 0.5f, 0.52f, 0.5f), M(Notes, 0.76f, 0.28f, 0.24f).Times(2)),
        P(4, "Lucid Dream", E("1fabd", 0.25f, 0.46f, 0.32f).Tint(SKColors.White, 0.6f), E("1fabd", 0.75f, 0.46f, 0.32f).Tint(SKColors.White, 0.6f).Mirror(), E("1f634", 0.5f, 0.54f, 0.52f)),
        P(5, "Déjà Vu", E("1f914", 0.4f, 0.44f, 0.48f).Fade(0.45f), E("1f914", 0.56f, 0.56f, 0.5f), M(Swirl, 0.5f, 0.82f, 0.5f).In(SKColors.White).Times(2)),
        P(6, "Kind Reflection", E("1fa9e", 0.5f, 0.52f, 0.66f), E("1f60a", 0.5f, 0.5f, 0.28f).Fade(0.9f)),
        P(7, "Nostalgia", E("1f5bc-fe0f", 0.5f, 0.5f, 0.62f).Tint(Sepia, 0.7f), E("1fa77", 0.73f, 0.73f, 0.26f)),
        P(8, "Thought Bubble", E("1f4ad", 0.5f, 0.5f, 0.68f)),
        P(9, "Imaginary Friend", E("1f47b", 0.5f, 0.52f, 0.6f).Tint(Lilac, 0.35f).Fade(0.8f), M(Sparkles, 0.24f, 0.3f, 0.22f).In(SKColors.White).Times(2), M(Sparkles, 0.78f, 0.7f, 0.2f).In(SKColors.White).Times(2)),
        P(10, "Mirror Twin", E("1fa9e", 0.52f, 0.46f, 0.6f), E("1f642", 0.52f, 0.44f, 0.22f).Mirror().Fade(0.7f), E("1f642", 0.3f, 0.7f, 0.28f)),
        P(11, "Inner Child", M(Glow, 0.5f, 0.56f, 0.6f).In(ArtPalette.GoldPale), E("1f9d2", 0.48f, 0.56f, 0.56f), E("1fa81", 0.76f, 0.27f, 0.24f)),
        P(12, "Secret Wish", M(Glow, 0.5f, 0.48f, 0.6f), E("1f31f", 0.5f, 0.46f, 0.54f), E("1f92b", 0.75f, 0.75f, 0.26f)),
        P(13, "Mood Ring", E("1f48d", 0.5f, 0.53f, 0.62f), M(Hearts, 0.74f, 0.3f, 0.26f).Times(2), M(Sparkles, 0.5f, 0.28f, 0.24f).In(SKColors.White).Times(2)),
        P(14, "Forget-Me-Not", E("1f338", 0.5f, 0.52f, 0.62f).Hue(ForgetMeNot), E("1f511", 0.75f, 0.75f, 0.2f)),
        P(15, "Old Diary", E("1f4d4", 0.5f, 0.52f, 0.62f), E("1f512", 0.7f, 0.62f, 0.24f)),
        P(16, "Mind Palace", E("1f9e0", 0.5f, 0.6f, 0.6f), E("1f3f0", 0.5f, 0.3f, 0.34f)),
        P(17, "Daydream", E("1f4ad", 0.5f, 0.48f, 0.7f), E("1f3d6-fe0f", 0.48f, 0.44f, 0.32f), E("1f60c", 0.3f, 0.78f, 0.2f)),
        P(18, "Sandman", E("1f9d9", 0.45f, 0.54f, 0.6f), M(Dust, 0.76f, 0.44f, 0.3f).In(Sand).Times(4), E("1f319", 0.77f, 0.24f, 0.2f)),
        P(19, "Bedtime Story", E("1f4d6", 0.5f, 0.62f, 0.62f), E("1f409", 0.48f, 0.36f, 0.34f), E("1f4a4", 0.76f, 0.24f, 0.2f)),
        P(20, "Shooting Star", M(Motion, 0.42f, 0.56f, 0.56f).Turn(-30).Times(3), E("2b50", 0.62f, 0.42f, 0.4f), M(Dust, 0.36f, 0.64f, 0.4f).In(SKColors.White).Times(3)),
        P(21, "Second Thought", E("1f914", 0.46f, 0.58f, 0.54f), E("1f4ad", 0.74f, 0.28f, 0.3f), E("1fa9e", 0.76f, 0.74f, 0.2f)),
        P(22, "Hall of Mirrors", E("1fa9e", 0.26f, 0.5f, 0.4f).Fade(0.8f), E("1fa9e", 0.74f, 0.5f, 0.4f).Fade(0.8f), E("1fa9e", 0.5f, 0.52f, 0.56f)),
        P(23, "Wishing Mirror", E("1fa9e", 0.5f, 0.52f, 0.66f), E("1f31f", 0.5f, 0.48f, 0.26f), M(Sparkles, 0.74f, 0.3f, 0.24f).In(SKColors.White).Times(2)),
        P(24, "Honest Mirror", E("1fa9e", 0.5f, 0.52f, 0.66f), E("1f972", 0.5f, 0.48f, 0.26f), E("1f9fb", 0.76f, 0.76f, 0.22f)),
        P(25, "Self-Portrait", E("1f5bc-fe0f", 0.5f, 0.5f, 0.62f), E("1f642", 0.5f, 0.48f, 0.28f), E("1f58c-fe0f", 0.76f, 0.74f, 0.24f)),
        P(26, "Happy Thought", E("1f4ad", 0.5f, 0.48f, 0.7f), E("1fa77", 0.5f, 0.44f, 0.3f), M(Sparkles, 0.26f, 0.72f, 0.22f).In(SKColors.White).Times(2)),
        P(27, "Invisible Hug", E("1fac2", 0.5f, 0.53f, 0.62f).Tint(Lilac, 0.6f).Fade(0.7f), M(Hearts, 0.5f, 0.5f, 0.8f).Times(4)),
        P(28, "Soulmate", E("1f49e", 0.5f, 0.5f, 0.62f), E("1f96a", 0.75f, 0.76f, 0.22f)),
        P(29, "Giggle Fit", E("1f923", 0.5f, 0.52f, 0.62f), M(Sparkles, 0.25f, 0.3f, 0.22f).In(SKColors.White).Times(2), M(Sparkles, 0.77f, 0.74f, 0.2f).In(SKColors.White).Times(2)),
        P(30, "Mood Swing", M(Swing, 0.5f, 0.5f, 0.74f).Turn(12), E("1f604", 0.47f, 0.59f, 0.24f), E("1f620", 0.77f, 0.76f, 0.16f)),
        P(31, "Love Letter", E("1f48c", 0.5f, 0.52f, 0.62f), E("1f338", 0.75f, 0.3f, 0.24f).Hue(ForgetMeNot)),
        P(32, "Alchemist's Soul", E("2764-fe0f-200d-1f525", 0.5f, 0.5f, 0.6f), E("2697-fe0f", 0.75f, 0.74f, 0.26f), M(Bubbles, 0.28f, 0.3f, 0.26f).Times(3)),
        P(33, "Tip of the Tongue", E("1f4ad", 0.5f, 0.4f, 0.6f), E("1f171-fe0f", 0.52f, 0.36f, 0.22f), E("1f445", 0.42f, 0.72f, 0.32f)),
        P(34, "Old Teddy Bear", E("1f9f8", 0.5f, 0.54f, 0.64f), E("1fa79", 0.62f, 0.3f, 0.2f).Turn(30)),
        P(35, "Scrapbook", E("1f4d4", 0.5f, 0.55f, 0.6f), E("1f39f-fe0f", 0.72f, 0.3f, 0.26f).Turn(15), E("1fab6", 0.28f, 0.3f, 0.26f).Turn(-20)),
        P(36, "Memory Library", E("1f4da", 0.46f, 0.56f, 0.6f), E("1f989", 0.75f, 0.3f, 0.26f), M(Pearl, 0.76f, 0.72f, 0.16f)),
        P(37, "Dream Architect", E("1f6dd", 0.48f, 0.56f, 0.58f), E("1f4d0", 0.76f, 0.3f, 0.26f), E("2601-fe0f", 0.26f, 0.28f, 0.26f)),
        P(38, "Doppelganger", E("1f9cd", 0.36f, 0.54f, 0.6f).Fade(0.5f), E("1f9cd", 0.6f, 0.54f, 0.6f), E("1f956", 0.78f, 0.7f, 0.22f).Turn(-30)),
        P(39, "Time Loop", M(Swirl, 0.5f, 0.54f, 0.8f).In(SKColors.White).Times(3), E("23f3", 0.5f, 0.5f, 0.48f), E("1f36a", 0.76f, 0.75f, 0.2f)),
        P(40, "Pep Talk", E("1f4e3", 0.45f, 0.53f, 0.58f), E("1f389", 0.75f, 0.3f, 0.26f), E("1f4aa", 0.75f, 0.75f, 0.22f)),
        P(41, "Gratitude Journal", E("1f4d3", 0.5f, 0.55f, 0.6f), E("270f-fe0f", 0.73f, 0.7f, 0.28f), M(Hearts, 0.3f, 0.3f, 0.3f).Times(3)),
        P(42, "Grandma's Garden", E("1f475", 0.36f, 0.46f, 0.42f), E("1f338", 0.68f, 0.68f, 0.34f).Hue(ForgetMeNot), E("1f34b", 0.75f, 0.3f, 0.22f)),
        P(43, "Inner Monologue", E("1f5e3-fe0f", 0.44f, 0.57f, 0.56f).Tint(Lilac, 0.5f), E("1f4ac", 0.74f, 0.3f, 0.34f), M(Notes, 0.76f, 0.3f, 0.2f).In(Navy).Times(2)),
        P(44, "Bright Idea", M(Rays, 0.5f, 0.46f, 0.9f).Times(12), E("1f4a1", 0.5f, 0.48f, 0.56f), E("1f4ad", 0.76f, 0.75f, 0.24f)),
        P(45, "Pillow Fort", M(Pillows, 0.5f, 0.58f, 0.72f), E("1f6a9", 0.6f, 0.22f, 0.24f), E("1f9f8", 0.3f, 0.3f, 0.2f)),
        P(46, "True Self", M(Rays, 0.5f, 0.5f, 0.92f).Times(14), E("1f60a", 0.5f, 0.5f, 0.54f), M(Sparkles, 0.76f, 0.28f, 0.22f).In(SKColors.White).Times(3)),
        P(47, "Birthday Candle", M(Glow, 0.5f, 0.36f, 0.5f), E("1f56f-fe0f", 0.5f, 0.52f, 0.6f), E("1f31f", 0.73f, 0.25f, 0.2f)),
        P(48, "Crayon Doodle", E("1f408", 0.44f, 0.52f, 0.56f).Tint(Crayon, 0.8f), E("1f58d-fe0f", 0.74f, 0.72f, 0.3f)),
        P(49, "Time Capsule", E("1fad9", 0.5f, 0.55f, 0.62f), E("1f4dc", 0.5f, 0.58f, 0.28f), E("23f0", 0.76f, 0.28f, 0.22f)),
        P(50, "Castle in the Air", E("2601-fe0f", 0.5f, 0.72f, 0.62f), E("1f3f0", 0.5f, 0.44f, 0.52f), M(Sparkles, 0.26f, 0.3f, 0.24f).In(SKColors.White).Times(2)),
        P(51, "Promise Ring", M(Glow, 0.5f, 0.5f, 0.6f).In(Pink), E("1f48d", 0.5f, 0.53f, 0.62f), E("1f338", 0.5f, 0.3f, 0.22f).Hue(ForgetMeNot)),
        P(52, "Inner Compass", E("1f9ed", 0.5f, 0.52f, 0.62f), E("1fa77", 0.5f, 0.53f, 0.2f)),
        P(53, "Pressed Flower", E("1f4d6", 0.5f, 0.6f, 0.64f), E("1f338", 0.5f, 0.52f, 0.34f).Hue(ForgetMeNot).Flat(0.6f)),
        P(54, "Life Story", E("1f4d6", 0.5f, 0.58f, 0.62f), E("1f463", 0.5f, 0.52f, 0.28f), E("1f58b-fe0f", 0.76f, 0.3f, 0.26f)),
    };
}
