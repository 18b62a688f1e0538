using Brewhaven.Engine.Rendering;
using Color = Brewhaven.Engine.Core.Color;
using Font = Brewhaven.Engine.Rendering.Font;
using Material = Brewhaven.Engine.Rendering.Material;
using Texture = Brewhaven.Engine.Rendering.Texture;
using Vector2 = Brewhaven.Engine.Core.Vector2;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// A quad or a line of text asked of the screen this frame, with everything its pixels depend
/// on: the picture and the version of its pixels, the corners, the colour, the clip in force,
/// and for text the face (and whether it draws yet) and the outline.
/// </summary>
internal readonly struct ScreenCommand : IScreenCommand<ScreenCommand>
{
    public readonly Texture? texture;
    readonly int textureVersion, textureUploads;
    readonly bool repeat;
    readonly FilterMode filter;
    public readonly Corners corners, uvs;
    public readonly Color tint;
    /// <summary>The colour as the rasterizer gets it (premultiplied where the blend is), in bytes: tints that round alike draw alike.</summary>
    public readonly uint drawnColor;
    public readonly string? text;
    public readonly Font? font;
    public readonly float size, spacing;
    public readonly Material? material;
    /// <summary>For text: the face drew when the line was asked for (a face that turns ready while the frame is painted shows from the next frame, so both frames agree on what was drawn).</summary>
    public readonly bool fontReady;
    readonly float outline;
    readonly Color outlineColor;
    /// <summary>The clip in force; the whole view when nothing is clipped.</summary>
    public readonly PixelRect clip;
    public PixelRect bounds { get; }

    /// <summary>Four corners or texture coordinates in the backend's order: lower-left, upper-left, upper-right, lower-right.</summary>
    [System.Runtime.CompilerServices.InlineArray(4)]
    public struct Corners
    {
        Vector2 first;

        public Corners(ReadOnlySpan<Vector2> from) => from[..4].CopyTo(this);

        public bool Same(in Corners o)
        {
            for (var k = 0; k < 4; k++)
                if (!this[k].Equals(o[k])) return false;
            return true;
        }
    }

    public bool isText => text != null;

    ScreenCommand(PixelRect clip, PixelRect bounds, Texture? texture, Color tint)
    {
        this.clip = clip;
        this.bounds = bounds.Intersect(clip);
        this.texture = texture;
        this.tint = tint;
        drawnColor = DrawnColor(texture, tint, isText: false);
        if (texture != null)
        {
            textureVersion = texture.version;
            textureUploads = texture.uploads;
            repeat = texture.repeat;
            filter = texture.filterMode;
        }
    }

    public ScreenCommand(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, PixelRect clip)
        : this(clip, QuadBounds(corners), texture, tint)
    {
        this.corners = new Corners(corners);
        this.uvs = new Corners(uvs);
    }

    public ScreenCommand(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material,
        Vector2 measured, bool fontReady, PixelRect clip)
        : this(clip, TextBounds(topLeft, size, measured), null, color)
    {
        this.text = text;
        drawnColor = DrawnColor(null, color, isText: true);
        this.font = font;
        this.size = size;
        this.spacing = spacing;
        this.material = material;
        this.fontReady = fontReady;
        corners[0] = topLeft;
        if (material != null)
        {
            outline = material.GetFloat("_OutlineWidth");
            outlineColor = material.GetColor("_OutlineColor", Color.black);
        }
    }

    /// <summary>True when the picture is blended as premultiplied: the painted pictures, plain colour and render targets.</summary>
    public static bool Premultiplied(Texture? texture) => texture == null || texture is Texture2D { premultiplied: true } || texture is RenderTexture;

    /// <summary>The colour handed to the rasterizer for a quad of <paramref name="texture"/> (or text) tinted <paramref name="tint"/>.</summary>
    public static Raylib_cs.Color RasterColor(Texture? texture, Color tint, bool isText)
    {
        var c = !isText && Premultiplied(texture) ? new Color(tint.r * tint.a, tint.g * tint.a, tint.b * tint.a, tint.a) : tint;
        return Bytes(c);
    }

    /// <summary>A colour as the rasterizer's four bytes.</summary>
    public static Raylib_cs.Color Bytes(Color c) =>
        new((byte)(Mathf.Clamp01(c.r) * 255), (byte)(Mathf.Clamp01(c.g) * 255), (byte)(Mathf.Clamp01(c.b) * 255), (byte)(Mathf.Clamp01(c.a) * 255));

    static uint DrawnColor(Texture? texture, Color tint, bool isText)
    {
        var c = RasterColor(texture, tint, isText);
        return c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
    }

    /// <summary>
    /// True when <paramref name="now"/> draws the same picture as this command with every corner
    /// within half a pixel of this one's: slow motion (breathing, a drifting panorama) is shown in
    /// steps of half a pixel rather than painted again every frame.
    /// </summary>
    public bool NearlyAt(in ScreenCommand now)
    {
        if (isText || now.isText || !ReferenceEquals(texture, now.texture) || textureVersion != now.textureVersion || textureUploads != now.textureUploads || repeat != now.repeat
            || filter != now.filter || drawnColor != now.drawnColor || clip != now.clip || !uvs.Same(now.uvs)) return false;
        for (var k = 0; k < 4; k++)
            if (MathF.Abs(corners[k].x - now.corners[k].x) > HalfPixel || MathF.Abs(corners[k].y - now.corners[k].y) > HalfPixel) return false;
        return true;
    }

    const float HalfPixel = 0.5f;

    /// <summary>The pixels the corners span, one more all round for the edge's smoothing.</summary>
    public static PixelRect QuadBounds(ReadOnlySpan<Vector2> c) => PixelRect.Around(
        MathF.Min(MathF.Min(c[0].x, c[1].x), MathF.Min(c[2].x, c[3].x)), MathF.Min(MathF.Min(c[0].y, c[1].y), MathF.Min(c[2].y, c[3].y)),
        MathF.Max(MathF.Max(c[0].x, c[1].x), MathF.Max(c[2].x, c[3].x)), MathF.Max(MathF.Max(c[0].y, c[1].y), MathF.Max(c[2].y, c[3].y)), 1);

    /// <summary>The measured line, widened by half the size: glyph pictures carry padding and reach past their advances, outlines past that.</summary>
    static PixelRect TextBounds(Vector2 topLeft, float size, Vector2 measured)
    {
        var pad = (int)MathF.Ceiling(size * 0.5f) + 2;
        return PixelRect.Around(topLeft.x, topLeft.y - measured.y, topLeft.x + measured.x, topLeft.y, pad);
    }

    /// <summary>
    /// True when the quad paints every pixel of <paramref name="area"/> opaquely, so nothing drawn
    /// before it shows there.
    /// </summary>
    public bool Covers(PixelRect area)
    {
        if (isText || drawnColor >> 24 != 255 || texture is not Texture2D { opaque: true } t || t.repeat) return false;
        // Upright rectangles drawing the whole picture or a part of it, not wrapping round.
        if (corners[0].x != corners[1].x || corners[2].x != corners[3].x || corners[0].y != corners[3].y || corners[1].y != corners[2].y) return false;
        for (var k = 0; k < 4; k++)
            if (uvs[k].x < 0 || uvs[k].x > 1 || uvs[k].y < 0 || uvs[k].y > 1) return false;
        var inner = new PixelRect((int)MathF.Ceiling(MathF.Min(corners[0].x, corners[2].x)), (int)MathF.Ceiling(MathF.Min(corners[0].y, corners[1].y)),
            (int)MathF.Floor(MathF.Max(corners[0].x, corners[2].x)), (int)MathF.Floor(MathF.Max(corners[0].y, corners[1].y)));
        return inner.Intersect(clip).Contains(area);
    }

    public bool Equals(ScreenCommand o) =>
        ReferenceEquals(texture, o.texture) && textureVersion == o.textureVersion && textureUploads == o.textureUploads && repeat == o.repeat && filter == o.filter
        && drawnColor == o.drawnColor && clip == o.clip && bounds == o.bounds && corners.Same(o.corners) && uvs.Same(o.uvs)
        && string.Equals(text, o.text, StringComparison.Ordinal) && ReferenceEquals(font, o.font) && size.Equals(o.size) && spacing.Equals(o.spacing)
        && fontReady == o.fontReady && outline.Equals(o.outline) && outlineColor.Equals(o.outlineColor);

    public override bool Equals(object? obj) => obj is ScreenCommand o && Equals(o);

    public override int GetHashCode() => HashCode.Combine(texture, textureVersion, bounds, text);
}
