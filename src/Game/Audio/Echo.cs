/*
 * Adds echoes to a buffer in place through two circular delay lines that feed each other; repeats
 * falling past the buffer's end are cut off.
 */
using System.Runtime.CompilerServices;

namespace Brewhaven.Audio;

/// <summary>A soft ping-pong delay: repeats bounce between the ears and darken as they fade.</summary>
internal static class Echo
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(SoundBuffer buffer, double delaySeconds, float feedback, float mix)
    {
        // At least one slot, so a zero delay still has an element to read.
        var length = Math.Max(1, SoundBuffer.Frame(delaySeconds));
        var lineL = new float[length];
        var lineR = new float[length];
        var at = 0;
        float darkL = 0, darkR = 0;
        var l = buffer.Left;
        var r = buffer.Right;
        for (var j = 0; j < buffer.Frames; j++)
        {
            var outL = lineL[at];
            var outR = lineR[at];
            darkL += 0.35f * (outL - darkL);
            darkR += 0.35f * (outR - darkR);
            // Dry input enters only the left line, so repeats land left after length frames, right
            // after twice that.
            lineL[at] = (l[j] + r[j]) * 0.5f + darkR * feedback;
            lineR[at] = darkL * feedback;
            at = at + 1 == length ? 0 : at + 1;
            l[j] += outL * mix;
            r[j] += outR * mix;
        }
    }
}
