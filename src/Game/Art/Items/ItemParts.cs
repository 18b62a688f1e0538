namespace Brewhaven.Art;

/// <summary>The short words the catalogue is written in: a picture, an emoji layer, one of our shapes.</summary>
internal static class ItemParts
{
    /// <summary>The main emoji's usual size: it fills the token and reads at 96 pixels.</summary>
    public const float Main = 0.68f;

    public static ItemPicture P(int id, string name, params ItemPart[] parts) => new(id, name, parts);

    public static EmojiLayer E(string emoji, float x = 0.5f, float y = 0.5f, float size = Main) => new(emoji, x, y, size);

    public static ItemMotif M(MotifKind kind, float x = 0.5f, float y = 0.5f, float size = 0.6f) => new(kind, x, y, size);
}
