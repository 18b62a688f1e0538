using System.Globalization;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// One of our own shapes in an item's picture: centred at (X, Y), Size across (fractions of
/// the picture). Color of default means the shape's own colours; Count is how many of a
/// scattered effect; Mood picks a variant where a shape has several (a face's expression).
/// </summary>
internal sealed record ItemMotif(MotifKind Kind, float X, float Y, float Size) : ItemPart
{
    public SKColor Color { get; init; }
    public float Degrees { get; init; }
    public bool Mirrored { get; init; }
    public int Count { get; init; } = 5;
    public int Mood { get; init; }

    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"M:{Kind}@{X:0.###},{Y:0.###}x{Size:0.###} c{Color} r{Degrees:0.#} m{(Mirrored ? 1 : 0)} n{Count} v{Mood}");

    public ItemMotif In(SKColor color) => this with { Color = color };
    public ItemMotif Turn(float degrees) => this with { Degrees = degrees };
    public ItemMotif Mirror() => this with { Mirrored = true };
    public ItemMotif Times(int count) => this with { Count = count };
    public ItemMotif As(int mood) => this with { Mood = mood };

    public override void Paint(SKCanvas canvas, float size, ArtRandom rng)
    {
        float x = X * size, y = Y * size, s = Size * size;
        canvas.Save();
        canvas.Translate(x, y);
        if (Degrees != 0) canvas.RotateDegrees(Degrees);
        if (Mirrored) canvas.Scale(-1, 1);
        var brush = new MotifBrush(canvas, s, Color, Count, Mood, rng);
        if (Kind < MotifKind.BigBubble) ItemEffects.Paint(Kind, brush);
        else ItemObjects.Paint(Kind, brush);
        canvas.Restore();
    }
}
