namespace Brewhaven.Engine.Rendering;

/// <summary>A rectangle of an image with a pivot; <see cref="pixelsPerUnit"/> sets its size in the world.</summary>
public sealed class Sprite
{
    public Texture texture { get; }
    /// <summary>The area of the texture in pixels, from its lower-left corner.</summary>
    public Rect rect { get; }
    /// <summary>The pivot in 0..1 of the rectangle.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>Left, bottom, right, top borders in pixels kept unscaled when the sprite is drawn sliced.</summary>
    public Vector4 border { get; }
    public string name { get; set; }

    Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, string name)
    {
        this.texture = texture; this.rect = rect; this.pivot = pivot; this.pixelsPerUnit = pixelsPerUnit; this.border = border; this.name = name;
    }

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null) =>
        new(texture, rect, pivot, pixelsPerUnit <= 0 ? 100f : pixelsPerUnit, border, name ?? texture.name);

    /// <summary>The whole texture, pivot in the middle.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = 100f, string? name = null) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, default, name);

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
