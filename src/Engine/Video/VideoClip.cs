using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Video;

/// <summary>
/// A film made of frames drawn on demand: a size, a frame rate, a length, and a painter that
/// fills the picture of frame n. Pictures are painted into one reused image, so a film costs
/// one frame of memory however long it is.
/// </summary>
public sealed class VideoClip(string name, int width, int height, double frameRate, long frameCount, Action<long, Texture2D> paint)
{
    public string name { get; } = name;
    public int width { get; } = width;
    public int height { get; } = height;
    public double frameRate { get; } = frameRate <= 0 ? 30 : frameRate;
    public long frameCount { get; } = Math.Max(1, frameCount);
    public double length => frameCount / frameRate;

    internal void Paint(long frame, Texture2D into) => paint(Math.Clamp(frame, 0, frameCount - 1), into);
}
