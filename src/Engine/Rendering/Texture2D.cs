using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Rendering;

/// <summary>
/// An image in memory. Row 0 is the bottom row, as with every screen coordinate of the engine.
/// Changes reach the screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    Color32[]? pixels;
    Func<Texture2D, Color32[]>? readBack;
    int uploadThread;
    /// <summary>The pixels deflated, while a painted picture waits to be drawn for the first time.</summary>
    byte[]? packed;
    readonly object gate = new();

    // Screen-side copies let go of by Release, freed by the backend at the start of its next frame.
    static readonly ConcurrentQueue<object> releasedNatives = new();
    static readonly ProcessState processState = ProcessState.Register(() => releasedNatives.Clear());

    /// <summary>
    /// Lets the memory copy of the pixels go once the picture is on the screen's side (the
    /// pictures the game paints and never changes again). Reading or changing them later fetches
    /// them back from there, on the thread that draws.
    /// </summary>
    public bool releasePixelsAfterUpload
    {
        get => releaseAfterUpload;
        set
        {
            if (value && !releaseAfterUpload && native == null) TextureMemory.Painted(this);
            releaseAfterUpload = value;
        }
    }
    bool releaseAfterUpload;

    /// <summary>True when every pixel is fully opaque, as found when the picture was last sent to the screen.</summary>
    internal bool opaque { get; private set; }

    /// <summary>True while the pixels are held in memory as they are (false once let go after upload, or packed while not yet drawn).</summary>
    public bool pixelsInMemory => pixels != null;

    /// <summary>True while the pixels are held deflated, waiting for the picture's first draw.</summary>
    public bool pixelsPacked => packed != null;

    /// <summary>True once <see cref="Release"/> has let the picture go; it draws nothing after that.</summary>
    public bool released { get; private set; }

    public TextureFormat format { get; }
    public bool mipChain { get; }
    /// <summary>True when colours are stored multiplied by alpha (pictures drawn by the art code).</summary>
    public bool premultiplied { get; set; }

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size, not " + width + " x " + height);
        this.width = width; this.height = height; this.format = format; this.mipChain = mipChain;
        pixels = new Color32[width * height];
    }

    Color32[] Pixels => pixels ?? Restore();

    Color32[] Restore()
    {
        lock (gate)
        {
            if (pixels != null) return pixels;
            if (packed != null)
            {
                pixels = Unpack(packed, width * height);
                packed = null;
                return pixels;
            }
            return pixels = FetchBack();
        }
    }

    Color32[] FetchBack()
    {
        if (readBack == null) return new Color32[width * height];
        if (Environment.CurrentManagedThreadId != uploadThread)
            throw new InvalidOperationException("The pixels of " + name + " were let go once drawn; read them on the thread that draws");
        return readBack(this);
    }

    /// <summary>
    /// The backend has sent the current pixels; <paramref name="fetchBack"/> reads them back from
    /// its copy should they be wanted after they were let go.
    /// </summary>
    internal void Uploaded(Func<Texture2D, Color32[]> fetchBack)
    {
        uploadedVersion = version;
        var data = Pixels;
        opaque = format == TextureFormat.RGB24 || AllOpaque(data);
        if (!releasePixelsAfterUpload) return;
        readBack = fetchBack;
        uploadThread = Environment.CurrentManagedThreadId;
        pixels = null;
        TextureMemory.Released((long)data.Length * 4);
    }

    static bool AllOpaque(ReadOnlySpan<Color32> data)
    {
        var words = MemoryMarshal.Cast<Color32, uint>(data);
        const uint alpha = 0xFF000000u;
        for (var i = 0; i < words.Length; i++)
            if ((words[i] & alpha) != alpha) return false;
        return true;
    }

    /// <summary>
    /// The pixels deflated, or null when there is nothing to pack: the picture is drawn already,
    /// changes after painting, or was let go. Runs on any thread; <see cref="TakePacked"/> then
    /// swaps it in on the thread that draws.
    /// </summary>
    internal byte[]? PackCold(out int atVersion)
    {
        Color32[]? data;
        lock (gate)
        {
            atVersion = version;
            data = pixels;
            if (data == null || !Cold) return null;
        }
        using var into = new MemoryStream(data.Length / 4);
        using (var z = new ZLibStream(into, CompressionLevel.Optimal, leaveOpen: true)) z.Write(MemoryMarshal.AsBytes(data.AsSpan()));
        return into.ToArray();
    }

    /// <summary>
    /// Holds the pixels as <paramref name="deflated"/> (made by <see cref="PackCold"/> at
    /// <paramref name="atVersion"/>) until they are next wanted, unless the picture was changed,
    /// drawn or let go meanwhile; true when it took them.
    /// </summary>
    internal bool TakePacked(byte[] deflated, int atVersion)
    {
        lock (gate)
        {
            if (pixels == null || !Cold || version != atVersion) return false;
            packed = deflated;
            pixels = null;
        }
        TextureMemory.Released((long)width * height * 4 - deflated.Length);
        return true;
    }

    /// <summary>A painted picture that has not been sent to the screen yet.</summary>
    bool Cold => releaseAfterUpload && !released && native == null && uploadedVersion < 0;

    static Color32[] Unpack(byte[] deflated, int count)
    {
        var data = new Color32[count];
        using var z = new ZLibStream(new MemoryStream(deflated), CompressionMode.Decompress);
        z.ReadExactly(MemoryMarshal.AsBytes(data.AsSpan()));
        return data;
    }

    /// <summary>
    /// Lets go of the picture on both sides, for art that is rarely seen and painted again when
    /// asked for: the memory copy now, the screen's copy at the start of the next frame. Drawn
    /// again afterwards it shows nothing.
    /// </summary>
    public void Release()
    {
        if (!released) TextureMemory.Released((long)width * height * 4);
        released = true;
        pixels = null;
        packed = null;
        readBack = null;
        if (native != null) releasedNatives.Enqueue(native);
        native = null;
        uploadedVersion = -1;
    }

    /// <summary>Hands the backend the screen-side copies let go of since its last frame.</summary>
    internal static void ReleaseNatives(Action<object> unload)
    {
        while (releasedNatives.TryDequeue(out var n)) unload(n);
    }

    public Color32 GetPixel32(int x, int y) => Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
    public Color GetPixel(int x, int y) => GetPixel32(x, y);
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x < (uint)width && (uint)y < (uint)height) Pixels[y * width + x] = Opaque(c);
    }

    public Color32[] GetPixels32() => (Color32[])Pixels.Clone();
    public void SetPixels32(Color32[] colors)
    {
        var data = Pixels;
        if (colors.Length != data.Length) throw new ArgumentException("Expected " + data.Length + " pixels, got " + colors.Length);
        for (var i = 0; i < colors.Length; i++) data[i] = Opaque(colors[i]);
    }

    /// <summary>The pixels themselves, for code that fills a whole image at once (then call <see cref="Apply"/>).</summary>
    public Span<Color32> RawPixels => Pixels;

    /// <summary>Copies a rectangle of the current render target (the screen, or the active render texture) to (destX, destY).</summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        var sx = (int)MathF.Round(source.x); var sy = (int)MathF.Round(source.y);
        var w = (int)MathF.Round(source.width); var h = (int)MathF.Round(source.height);
        var read = Graphics.ReadTarget(sx, sy, w, h);
        var data = Pixels;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var dx = destX + x; var dy = destY + y;
                if ((uint)dx < (uint)width && (uint)dy < (uint)height) data[dy * width + dx] = Opaque(read[y * w + x]);
            }
    }

    /// <summary>Sends the pixels to the screen's copy.</summary>
    public void Apply() => version++;

    Color32 Opaque(Color32 c) => format == TextureFormat.RGB24 ? new Color32(c.r, c.g, c.b, 255) : c;

    /// <summary>The image as PNG bytes (the file a player saves).</summary>
    public byte[] EncodeToPNG() => PngEncoder.Encode(this);
}
