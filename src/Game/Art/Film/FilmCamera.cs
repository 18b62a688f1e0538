using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// What a shot of the film looks at: the world point in the middle of the screen and how many
/// world units tall the view is. The screen is 720 x 1280 film units whatever the resolution.
/// </summary>
internal readonly record struct FilmCamera(float X, float Y, float Height)
{
    public const float ScreenWidth = 720f, ScreenHeight = 1280f;

    /// <summary>Film units per world unit.</summary>
    public float Scale => ScreenHeight / Height;

    public float Width => Height * ScreenWidth / ScreenHeight;

    public SKRect View => new(X - Width / 2, Y - Height / 2, X + Width / 2, Y + Height / 2);

    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(ScreenWidth / 2, ScreenHeight / 2);
        canvas.Scale(Scale);
        canvas.Translate(-X, -Y);
    }

    public SKPoint ToScreen(float x, float y) => new((x - X) * Scale + ScreenWidth / 2, (y - Y) * Scale + ScreenHeight / 2);

    /// <summary>
    /// A smooth path through timed keys: Hermite curves with Catmull-Rom tangents, standing still
    /// at the first and last key. The height is eased on a log scale so a zoom feels even.
    /// </summary>
    public static FilmCamera Along((float time, FilmCamera at)[] keys, float t)
    {
        if (t <= keys[0].time) return keys[0].at;
        if (t >= keys[^1].time) return keys[^1].at;
        int i = 0;
        while (t > keys[i + 1].time) i++;
        float t0 = keys[i].time, t1 = keys[i + 1].time, span = t1 - t0;
        float u = (t - t0) / span;
        float h00 = 2 * u * u * u - 3 * u * u + 1, h10 = u * u * u - 2 * u * u + u, h01 = -2 * u * u * u + 3 * u * u, h11 = u * u * u - u * u;

        float Channel(Func<FilmCamera, float> get)
        {
            float p0 = get(keys[i].at), p1 = get(keys[i + 1].at);
            float m0 = i == 0 ? 0 : (p1 - get(keys[i - 1].at)) / (t1 - keys[i - 1].time) * span;
            float m1 = i + 2 >= keys.Length ? 0 : (get(keys[i + 2].at) - p0) / (keys[i + 2].time - t0) * span;
            return h00 * p0 + h10 * m0 + h01 * p1 + h11 * m1;
        }

        return new FilmCamera(Channel(c => c.X), Channel(c => c.Y), MathF.Exp(Channel(c => MathF.Log(c.Height))));
    }
}
