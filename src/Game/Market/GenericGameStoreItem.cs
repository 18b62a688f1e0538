using System.Globalization;

namespace Brewhaven.Market;

/// <summary>One item of a store: its picture, loaded on first use.</summary>
public sealed class GenericGameStoreItem
{
    public Sprite? itemSprite;

    public Sprite? GetSprite(int ID, string Path) => itemSprite ??= Resources.Load<Sprite>(Path + ID.ToString(CultureInfo.InvariantCulture));
}
