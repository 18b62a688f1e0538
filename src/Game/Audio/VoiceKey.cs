namespace Brewhaven.Audio;

/// <summary>
/// One moment of a sung or spoken sound: where it falls (0 to 1 through the sound), the pitch,
/// the three formants of the vowel, and how much voice and breath are heard.
/// </summary>
internal readonly record struct VoiceKey(double At, double Pitch, double F1, double F2, double F3, float Voice, float Breath);
