using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brewhaven.Audio;

/// <summary>
/// A small room in the Schroeder–Moorer manner: eight damped combs in parallel, then four
/// all-passes, one tank per ear with slightly different lengths so the tail spreads wide.
/// Linear and time-invariant, so a loop can be reverberated first and folded afterwards.
/// </summary>
/// <remarks>
/// Each group of lines runs over the whole buffer before the next starts. Every line is
/// hundreds of frames long, so nothing reads what the same pass has just written, and a
/// tight loop per group is several times faster than visiting twelve lines a frame.
/// </remarks>
internal static class Reverb
{
    // Delay lengths in frames at 44.1 kHz, mutually prime-ish so the echoes do not pile up.
    static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] AllpassLengths = [556, 441, 341, 225];
    const int RightSpread = 23;
    const float InputGain = 0.015f;
    const float WetScale = 3f;
    const int ParallelFrames = SoundBuffer.Rate * 5;

    /// <summary>
    /// Adds the room's answer to <paramref name="buffer"/>. <paramref name="room"/> and
    /// <paramref name="damping"/> run from 0 to 1; <paramref name="wet"/> is the level of the tail.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(SoundBuffer buffer, float room, float damping, float wet)
    {
        var frames = buffer.Frames;
        // Big scratch arrays come from the pool while the clips are made: fresh memory of that size costs more than the sums.
        var input = Scratch.Rent(frames);
        for (var j = 0; j < frames; j++) input[j] = (buffer.Left[j] + buffer.Right[j]) * InputGain;
        var feedback = room * 0.28f + 0.7f;
        var damp = damping * 0.4f;
        var gain = wet * WetScale;
        void Ear(float[] channel, int spread)
        {
            var tank = Scratch.Rent(frames);
            var output = tank.AsSpan(0, frames);
            output.Clear();
            for (var first = 0; first < CombLengths.Length; first += 4)
                Combs(input.AsSpan(0, frames), output, CombLengths.AsSpan(first, 4), spread, feedback, damp);
            foreach (var length in AllpassLengths) Allpass(output, length + spread);
            var into = channel.AsSpan(0, frames);
            for (var j = 0; j < frames; j++) into[j] += output[j] * gain;
            Scratch.Return(tank);
        }
        // The ears share nothing but the input: a long buffer (the music) does them at the same time.
        if (frames > ParallelFrames)
            Parallel.Invoke(() => Ear(buffer.Left, 0), () => Ear(buffer.Right, RightSpread));
        else
        {
            Ear(buffer.Left, 0);
            Ear(buffer.Right, RightSpread);
        }
        Scratch.Return(input);
    }

    // Four combs a pass: their damping filters are four independent chains the processor runs
    // side by side. The read positions always lie inside their lines, so the reads and writes
    // go through references rather than paying a bounds check each.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Combs(ReadOnlySpan<float> input, Span<float> sum, ReadOnlySpan<int> lengths, int spread, float feedback, float damp)
    {
        int n0 = lengths[0] + spread, n1 = lengths[1] + spread, n2 = lengths[2] + spread, n3 = lengths[3] + spread;
        float[] lines = new float[n0 + n1 + n2 + n3];
        ref var r0 = ref MemoryMarshal.GetArrayDataReference(lines);
        ref var r1 = ref Unsafe.Add(ref r0, n0);
        ref var r2 = ref Unsafe.Add(ref r1, n1);
        ref var r3 = ref Unsafe.Add(ref r2, n2);
        int i0 = 0, i1 = 0, i2 = 0, i3 = 0;
        float f0 = 0, f1 = 0, f2 = 0, f3 = 0;
        var keep = 1 - damp;
        for (var j = 0; j < input.Length; j++)
        {
            var x = input[j];
            ref var c0 = ref Unsafe.Add(ref r0, i0);
            ref var c1 = ref Unsafe.Add(ref r1, i1);
            ref var c2 = ref Unsafe.Add(ref r2, i2);
            ref var c3 = ref Unsafe.Add(ref r3, i3);
            var o0 = c0;
            var o1 = c1;
            var o2 = c2;
            var o3 = c3;
            f0 = o0 * keep + f0 * damp;
            f1 = o1 * keep + f1 * damp;
            f2 = o2 * keep + f2 * damp;
            f3 = o3 * keep + f3 * damp;
            c0 = x + f0 * feedback;
            c1 = x + f1 * feedback;
            c2 = x + f2 * feedback;
            c3 = x + f3 * feedback;
            if (++i0 == n0) i0 = 0;
            if (++i1 == n1) i1 = 0;
            if (++i2 == n2) i2 = 0;
            if (++i3 == n3) i3 = 0;
            sum[j] += o0 + o1 + o2 + o3;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Allpass(Span<float> signal, int length)
    {
        var line = new float[length];
        var at = 0;
        for (var j = 0; j < signal.Length; j++)
        {
            var delayed = line[at];
            line[at] = signal[j] + delayed * 0.5f;
            signal[j] = delayed - signal[j];
            if (++at == line.Length) at = 0;
        }
    }
}
