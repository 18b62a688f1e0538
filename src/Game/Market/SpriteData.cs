using System.Globalization;

namespace Brewhaven.Market;

/// <summary>One picture of a skin, cached once loaded, and where its renderer stands (all zeros: where it is).</summary>
public sealed class SpriteData
{
    public Sprite? _sprite;
    public Vector3 fixedPosition;

    public Sprite? GetSprite(int index, string folder, string firstName, string secondName) =>
        _sprite ??= Resources.Load<Sprite>(folder + firstName + index.ToString(CultureInfo.InvariantCulture) + secondName);
}
