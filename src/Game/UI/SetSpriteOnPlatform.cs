namespace Brewhaven.UI;

/// <summary>Shows the platform's own picture (store badges, button art) on a sprite renderer or an image.</summary>
public sealed class SetSpriteOnPlatform : MonoBehaviour
{
    public SpriteRenderer? lRenderer;
    public Image? ImageRenderer;
    public Sprite? AndroidSprite;
    public Sprite? IOSprite;

    /// <summary>The game ships for the desktop only, which counts as "not Android".</summary>
    internal static bool RunsOnAndroid => false;

    protected override void Awake()
    {
        var sprite = RunsOnAndroid ? AndroidSprite : IOSprite;
        if (lRenderer != null) lRenderer.sprite = sprite;
        else if (ImageRenderer != null) ImageRenderer.sprite = sprite;
    }
}
