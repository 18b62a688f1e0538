using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>How world units map to the pixels of a target: the view's centre and half-height.</summary>
internal readonly struct View
{
    public readonly Vector2 center;
    public readonly float halfHeight;
    public readonly int width, height;

    View(Vector2 center, float halfHeight, int width, int height) { this.center = center; this.halfHeight = halfHeight; this.width = width; this.height = height; }

    public float aspect => height == 0 ? 9f / 16f : (float)width / height;

    /// <summary>The camera's view, or the room's default view (centred, 5 units half-height) without one.</summary>
    public static View Of(Camera? cam, int width = 0, int height = 0)
    {
        if (width == 0) { width = Graphics.backend?.Width ?? Screen.width; height = Graphics.backend?.Height ?? Screen.height; }
        return cam == null ? new View(Vector2.zero, 5f, width, height) : new View(cam.transform.position, cam.orthographicSize, width, height);
    }

    /// <summary>Pixels per world unit.</summary>
    public float scale => height / (2 * halfHeight);

    public Vector2 ToScreen(Vector2 world) => new((world.x - center.x) * scale + width / 2f, (world.y - center.y) * scale + height / 2f);

    public Vector2 ToWorld(Vector2 screen) => new((screen.x - width / 2f) / scale + center.x, (screen.y - height / 2f) / scale + center.y);

    public Rect ScreenRect(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var a = ToScreen(corners[0]); var c = ToScreen(corners[2]);
        return Rect.MinMax(MathF.Min(a.x, c.x), MathF.Min(a.y, c.y), MathF.Max(a.x, c.x), MathF.Max(a.y, c.y));
    }
}
