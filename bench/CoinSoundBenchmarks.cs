using BenchmarkDotNet.Attributes;
using Brewhaven.Audio;
using Brewhaven.Engine.Audio;

namespace Brewhaven.Bench;

/// <summary>
/// What the mixer spends on a 60 Hz frame of sound while coins land: the music and its cooking layer,
/// and coin sounds started at the rate that keeps the given number sounding at once, each on a pooled
/// player as the sound manager plays it. Whichever thread pulls the mix pays this.
/// </summary>
[MemoryDiagnoser]
public class CoinSoundBenchmarks
{
    const int FrameSamples = AudioMixer.SampleRate / 60;

    readonly AudioMixer mixer = new();
    readonly float[] frame = new float[FrameSamples * AudioMixer.Channels];
    AudioClip coin = null!;
    AudioPlayer[] pool = [];
    double owedStarts;
    int next;

    [Params(0, 40)]
    public int CoinsSounding;

    [GlobalSetup]
    public void Setup()
    {
        coin = GameSounds.Make(GameSounds.EffectPath("SFX_Money coin"))!;
        foreach (var path in new[] { GameSounds.LoopPath, GameSounds.CookingPath })
            new AudioPlayer(mixer) { clip = GameSounds.Make(path), loop = true, volume = 0.42f }.Play();
        pool = Enumerable.Range(0, 128).Select(_ => new AudioPlayer(mixer) { volume = 0.7f }).ToArray();
        // Into the steady state, where as many coins end each frame as start.
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        owedStarts += CoinsSounding / (coin.length * 60);
        for (; owedStarts >= 1; owedStarts--)
        {
            var player = pool[next++ % pool.Length];
            player.clip = coin;
            player.Play();
        }
        mixer.Mix(frame);
    }
}
