namespace Brewhaven.UI;

/// <summary>
/// Pictures loaded from the game's resources, with a plain filled oval made in code standing in
/// when the resource is missing (the miss is logged once by the resources).
/// </summary>
public static class PlainSprites
{
    static readonly Dictionary<(int, int, Color32), Sprite> ovals = new();

    /// <summary>The picture at <paramref name="path"/>, else a <paramref name="width"/> x <paramref name="height"/> world-unit oval of <paramref name="colour"/>.</summary>
    public static Sprite LoadOr(string path, float width, float height, Color colour) =>
        Resources.Load<Sprite>(path) ?? Oval(width, height, colour);

    /// <summary>A soft-edged filled oval, drawn at 64 pixels a unit; the same size and colour give the same sprite.</summary>
    public static Sprite Oval(float width, float height, Color colour)
    {
        const float ppu = 64f;
        int w = Math.Max(2, (int)MathF.Round(width * ppu)), h = Math.Max(2, (int)MathF.Round(height * ppu));
        Color32 fill = colour;
        if (ovals.TryGetValue((w, h, fill), out var known)) return known;
        var tex = new Texture2D(w, h) { name = "Oval" };
        var pixels = tex.RawPixels;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                float dx = (x + 0.5f) / w * 2 - 1, dy = (y + 0.5f) / h * 2 - 1;
                var edge = Mathf.Clamp01((1 - MathF.Sqrt(dx * dx + dy * dy)) * MathF.Min(w, h) / 2);
                pixels[y * w + x] = new Color32(fill.r, fill.g, fill.b, (byte)(fill.a * edge));
            }
        tex.Apply();
        var sprite = Sprite.Create(tex, ppu, "Oval");
        ovals[(w, h, fill)] = sprite;
        return sprite;
    }
}
