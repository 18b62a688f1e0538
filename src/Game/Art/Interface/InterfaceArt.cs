namespace Brewhaven.Art;

/// <summary>
/// The pictures of the screen layer and of the little things that live in the room (bubbles,
/// flying coins, the golem, the fairy), painted with Skia on first use and served through
/// <see cref="Resources"/> at the paths of <see cref="UiSprites"/>.
/// </summary>
public static class InterfaceArt
{
    static readonly PictureCache cache = new();

    internal static IReadOnlyList<BootPicture> Pictures => InterfacePictures.All;

    /// <summary>
    /// Serves every picture from its own path and lends the gem icon to rich text as the "Gem"
    /// sheet. Safe to call again: a picture is still painted only once.
    /// </summary>
    public static void Register()
    {
        foreach (var picture in Pictures)
        {
            var p = picture;
            Resources.AddProvider(p.Path, (_, rest, type) => rest.Length == 0 ? Serve(p, type) : null);
        }
        TextureMemory.WhenQuiet(nameof(UiEmoji), UiEmoji.LetGo);
        TextSprites.Register("Gem", new LazySpriteSheet(UiSprites.GemIcon));
    }

    static object? Serve(BootPicture picture, Type type) =>
        cache.Serve(type, picture.Path, () => BootArt.Draw(picture, out _), picture.Pivot, picture.PixelsPerUnit, picture.Border);

}
