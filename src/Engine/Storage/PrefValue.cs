using System.Globalization;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// One stored preference: an int, a float or a string. Two values are equal when they would be
/// stored identically, so floats compare by bit pattern (NaN equals itself, 0 and -0 differ).
/// </summary>
public readonly struct PrefValue : IEquatable<PrefValue>
{
    // The int itself, or the float's bit pattern: keeping the bits is what lets -0, NaN payloads
    // and every other float come back exactly as written.
    readonly int number;
    readonly string? text;

    PrefValue(PrefKind kind, int number, string? text)
    {
        Kind = kind;
        this.number = number;
        this.text = text;
    }

    public PrefKind Kind { get; }

    public static PrefValue FromInt(int value) => new(PrefKind.Int, value, null);

    public static PrefValue FromFloat(float value) => new(PrefKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PrefValue FromString(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new PrefValue(PrefKind.String, 0, value);
    }

    internal static PrefValue FromFloatBits(int bits) => new(PrefKind.Float, bits, null);

    /// <summary>False for default(PrefValue), which holds nothing and cannot be stored.</summary>
    public bool IsValid => Kind is PrefKind.Int or PrefKind.Float or PrefKind.String;

    public int IntValue => Kind == PrefKind.Int ? number : throw WrongKind(PrefKind.Int);

    public float FloatValue => Kind == PrefKind.Float ? BitConverter.Int32BitsToSingle(number) : throw WrongKind(PrefKind.Float);

    public string StringValue => Kind == PrefKind.String ? text! : throw WrongKind(PrefKind.String);

    internal int FloatBits => Kind == PrefKind.Float ? number : throw WrongKind(PrefKind.Float);

    public bool Equals(PrefValue other) =>
        Kind == other.Kind && number == other.number && string.Equals(text, other.text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is PrefValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, number, text);

    public static bool operator ==(PrefValue left, PrefValue right) => left.Equals(right);

    public static bool operator !=(PrefValue left, PrefValue right) => !left.Equals(right);

    public override string ToString() => Kind switch
    {
        PrefKind.Int => "Int " + number.ToString(CultureInfo.InvariantCulture),
        PrefKind.Float => "Float " + FloatValue.ToString("R", CultureInfo.InvariantCulture),
        PrefKind.String => "String \"" + text + "\"",
        _ => "(no value)",
    };

    InvalidOperationException WrongKind(PrefKind asked) => new("This preference holds " + Kind + ", not " + asked + ".");
}
