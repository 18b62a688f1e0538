namespace Brewhaven.Market;

/// <summary>A renderer a skin manager dresses, and how the resource names of its pictures are made.</summary>
public sealed class SpriteTarget
{
    public SpriteRenderer? renderer;
    public string pathFolder = "/";
    public string firstName = "";
    public string secondName = "";
}
