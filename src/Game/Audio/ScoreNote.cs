namespace Brewhaven.Audio;

/// <summary>A note of the score: its start and length in beats and its MIDI pitch.</summary>
internal readonly record struct ScoreNote(double Beat, double Beats, int Midi);
