namespace Brewhaven.Art;

/// <summary>
/// A one-sprite sheet for inline text sprites that loads its picture only when text first asks,
/// so registering it paints nothing.
/// </summary>
internal sealed class LazySpriteSheet(string path) : IReadOnlyList<Sprite>
{
    Sprite? sprite;

    public int Count => 1;

    public Sprite this[int index]
    {
        get
        {
            if (index != 0) throw new ArgumentOutOfRangeException(nameof(index));
            // A missing picture is logged once by Resources; text then falls back to a blank space.
            return sprite ??= Resources.Load<Sprite>(path) ?? Sprite.Create(new Texture2D(1, 1), 100f, path);
        }
    }

    public IEnumerator<Sprite> GetEnumerator()
    {
        yield return this[0];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
