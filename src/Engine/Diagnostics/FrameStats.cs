using System.Diagnostics;
using System.Globalization;

namespace Brewhaven.Engine.Diagnostics;

/// <summary>
/// What a run of the window cost, as one line for <c>--frame-stats</c>: frames presented and
/// their rate, CPU of the whole process and of the loop's own thread per frame, resident memory,
/// and how long the first frame took to appear after Main. The span counted starts one second
/// after the first frame (or where the game marks it with <see cref="RestartSpan"/>), so the
/// start-up work is left out of the per-frame figures.
/// </summary>
/// <remarks>The empty window it is compared with (bench/EmptyWindow) measures itself with this same class.</remarks>
public sealed class FrameStats(long mainTimestamp)
{
    /// <summary>Seconds after the first frame before the counted span starts.</summary>
    public const double SettleSeconds = 1.0;

    static volatile bool restartRequested;
    static readonly ProcessState processState = ProcessState.Register(() => restartRequested = false);

    long firstFrame = -1, spanStart = -1, spanEnd = -1;
    int frames;
    TimeSpan processCpuStart, processCpuEnd;
    double threadCpuStart, threadCpuEnd;
    long rssBytes;

    /// <summary>Starts the counted span again at the next frame (the busy part of a scenario begins).</summary>
    public static void RestartSpan() => restartRequested = true;

    /// <summary>Call on the loop's thread after each frame has been shown.</summary>
    public void Presented()
    {
        var now = Stopwatch.GetTimestamp();
        if (firstFrame < 0)
        {
            firstFrame = now;
            restartRequested = false;
            return;
        }
        if (restartRequested || (spanStart < 0 && Stopwatch.GetElapsedTime(firstFrame, now).TotalSeconds >= SettleSeconds))
        {
            restartRequested = false;
            spanStart = now;
            frames = 0;
            processCpuStart = ProcessCpu();
            threadCpuStart = ThreadCpuSeconds();
            return;
        }
        if (spanStart >= 0) frames++;
    }

    /// <summary>Call on the loop's thread when the last frame is done, before anything is let go.</summary>
    public void Finish()
    {
        spanEnd = Stopwatch.GetTimestamp();
        processCpuEnd = ProcessCpu();
        threadCpuEnd = ThreadCpuSeconds();
        rssBytes = ResidentBytes();
    }

    /// <summary><c>frames=N fps=F cpu_ms_per_frame=C main_ms_per_frame=M rss_mb=R first_frame_ms=T</c></summary>
    public string Line()
    {
        if (spanEnd < 0) Finish();
        var seconds = spanStart < 0 ? 0 : Stopwatch.GetElapsedTime(spanStart, spanEnd).TotalSeconds;
        var perFrame = frames > 0 ? 1000.0 / frames : 0;
        var fps = seconds > 0 ? frames / seconds : 0;
        var cpu = (processCpuEnd - processCpuStart).TotalSeconds * perFrame;
        var main = (threadCpuEnd - threadCpuStart) * perFrame;
        var first = firstFrame < 0 ? 0 : Stopwatch.GetElapsedTime(mainTimestamp, firstFrame).TotalMilliseconds;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={frames} fps={fps:0.0} cpu_ms_per_frame={cpu:0.0} main_ms_per_frame={main:0.00} rss_mb={rssBytes / (1024.0 * 1024.0):0} first_frame_ms={first:0}");
    }

    static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>User and system time of the calling thread, from /proc (0 where there is none).</summary>
    static double ThreadCpuSeconds()
    {
        try
        {
            var stat = File.ReadAllText("/proc/thread-self/stat");
            // The command name in brackets may hold spaces; the fields counted from it on do not.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime are fields 14 and 15 of the line, 12 and 13 after the name; /proc counts in 1/100 s.
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    static long ResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
