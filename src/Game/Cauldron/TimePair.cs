namespace Brewhaven.Cauldron;

/// <summary>One cooking length: a number of units, the unit being seconds (0), minutes (1) or hours (2).</summary>
public readonly record struct TimePair(int type, int Count)
{
    public const int Seconds = 0, Minutes = 1, Hours = 2;

    public bool inMinutes => type == Minutes;

    public TimeSpan Length => type switch
    {
        Minutes => TimeSpan.FromMinutes(Count),
        Hours => TimeSpan.FromHours(Count),
        _ => TimeSpan.FromSeconds(Count),
    };

    public static TimePair Sec(int count) => new(Seconds, count);
    public static TimePair Min(int count) => new(Minutes, count);
}
