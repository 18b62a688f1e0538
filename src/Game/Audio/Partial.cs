namespace Brewhaven.Audio;

/// <summary>
/// One sine of a tone: its frequency as a multiple of the note's, its level, and its decay as
/// the seconds it takes to fall by a factor of e (infinity holds it for as long as the note lasts).
/// </summary>
internal readonly record struct Partial(double Ratio, float Level, double Decay);
