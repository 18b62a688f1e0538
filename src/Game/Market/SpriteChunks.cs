namespace Brewhaven.Market;

/// <summary>The pictures of one skin, one per target in the targets' order.</summary>
public sealed class SpriteChunks
{
    public List<SpriteData> spriteChunks = new();
}
