using Brewhaven.Engine.Video;

namespace Brewhaven.Art;

/// <summary>
/// The intro film, painted by our own code: 48 seconds at 30 frames a second, in a full and a
/// low resolution, served through <see cref="Resources"/> as <see cref="VideoClip"/>s.
/// </summary>
public static class IntroFilm
{
    public const string HighResPath = "Video/Intro";
    public const string LowResPath = "Video/Intro_Low";

    public const double FrameRate = 30;
    public const int Seconds = 48;
    public const long FrameCount = (long)(Seconds * FrameRate);

    public const int HighWidth = 720, HighHeight = 1280, LowWidth = 360, LowHeight = 640;

    static readonly Lazy<(VideoClip clip, IntroFilmPainter painter)> high = new(() => Make("Intro", HighWidth, HighHeight));
    static readonly Lazy<(VideoClip clip, IntroFilmPainter painter)> low = new(() => Make("Intro_Low", LowWidth, LowHeight));

    /// <summary>Serves both films at their paths. Safe to call again: each film is made once.</summary>
    public static void Register()
    {
        Resources.AddProvider(HighResPath, (_, rest, type) => Serve(rest, type, high));
        Resources.AddProvider(LowResPath, (_, rest, type) => Serve(rest, type, low));
    }

    static object? Serve(string rest, Type type, Lazy<(VideoClip clip, IntroFilmPainter painter)> film) =>
        rest.Length == 0 && type.IsAssignableFrom(typeof(VideoClip)) ? film.Value.clip : null;

    static (VideoClip, IntroFilmPainter) Make(string name, int width, int height)
    {
        var painter = new IntroFilmPainter(width, height);
        return (new VideoClip(name, width, height, FrameRate, FrameCount, painter.Paint), painter);
    }

    /// <summary>Paints frame <paramref name="frame"/> of one of the films, as its player would.</summary>
    internal static void Paint(VideoClip clip, long frame, Texture2D into)
    {
        if (high.IsValueCreated && ReferenceEquals(clip, high.Value.clip)) high.Value.painter.Paint(frame, into);
        else if (low.IsValueCreated && ReferenceEquals(clip, low.Value.clip)) low.Value.painter.Paint(frame, into);
        else Debug.LogError("Not an intro film: " + clip.name);
    }
}
