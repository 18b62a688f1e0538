/*
 * Drives a film from the per-frame Update. Prepare and Play only set flags; Update does the
 * painting, first frame 0 and the prepareCompleted event, then, from the following Update on, the
 * clock in time. Each step turns time into a frame number and hands it to Show, which repaints the
 * one reused picture. Stop, also run on disable and on a change of clip, clears the flags and
 * rewinds, so the film must be prepared again.
 */
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Video;

/// <summary>
/// Plays a <see cref="VideoClip"/> into <see cref="texture"/> (show it with a RawImage).
/// <see cref="Prepare"/> paints the first frame on the next frame and then reports
/// <see cref="isPrepared"/>; <see cref="Play"/> advances by game time, unscaled.
/// </summary>
public sealed class VideoPlayer : MonoBehaviour
{
    VideoClip? current;
    Texture2D? picture;
    long shownFrame = -1;
    bool preparing;

    /// <summary>
    /// The picture is dropped because it has the old clip's size; the next preparation creates a
    /// new one.
    /// </summary>
    public VideoClip? clip { get => current; set { if (value == current) return; Stop(); current = value; picture = null; } }
    public bool playOnAwake { get; set; }
    public bool isLooping { get; set; }
    public bool isPrepared { get; private set; }
    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }
    public double time { get; set; }
    public long frame => shownFrame;
    /// <summary>The picture of the current frame.</summary>
    public Texture? texture => picture;

    public event Action<VideoPlayer>? prepareCompleted;
    public event Action<VideoPlayer>? loopPointReached;

    protected override void OnEnable() { if (playOnAwake) Play(); }
    protected override void OnDisable() => Stop();

    public void Prepare()
    {
        if (current == null) { Debug.LogError(name + ": no film to prepare"); return; }
        if (isPrepared || preparing) return;
        preparing = true;
    }

    public void Play()
    {
        if (current == null) { Debug.LogError(name + ": no film to play"); return; }
        // Does nothing if already prepared, so Play after Pause resumes from the kept time.
        Prepare();
        isPlaying = true;
        isPaused = false;
    }

    public void Pause() { if (isPlaying) { isPlaying = false; isPaused = true; } }

    public void Stop()
    {
        isPlaying = isPaused = isPrepared = preparing = false;
        time = 0;
        // No frame matches -1, so the next preparation really repaints frame 0.
        shownFrame = -1;
    }

    protected override void Update()
    {
        if (current == null) return;
        if (preparing)
        {
            // Preparing takes a frame: the first picture is painted before anyone is told.
            picture ??= new Texture2D(current.width, current.height, TextureFormat.RGBA32, false) { name = current.name };
            Show(0);
            preparing = false;
            isPrepared = true;
            prepareCompleted?.Invoke(this);
            return;
        }
        if (!isPlaying || !isPrepared) return;
        time += Time.unscaledDeltaTime;
        if (time >= current.length)
        {
            loopPointReached?.Invoke(this);
            if (!isLooping) { Show(current.frameCount - 1); isPlaying = false; return; }
            // Keeps the overshoot: in a 10 s film, 10.02 becomes 0.02.
            time %= current.length;
        }
        // The cast rounds down: 1.25 s at 30 frames a second is 37.5, so frame 37.
        Show((long)(time * current.frameRate));
    }

    void Show(long n)
    {
        if (n == shownFrame || picture == null || current == null) return;
        try { current.Paint(n, picture); }
        catch (Exception e) { Debug.LogError(name + ": frame " + n + " of " + current.name + " failed: " + e.Message); }
        picture.Apply();
        // Set even after a failed paint, so a bad frame is logged once and not on every Update it
        // lasts.
        shownFrame = n;
    }
}
