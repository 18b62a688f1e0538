namespace Brewhaven.Engine.UI;

/// <summary>A piece of rich text: characters in one size and colour, or one inline sprite.</summary>
public readonly record struct RichRun(string text, float? size, Color? color, string? spriteAsset = null, int spriteIndex = -1)
{
    public bool isSprite => spriteIndex >= 0 || spriteAsset != null;
}
