/*
 * Describes a single preference write as an immutable value that a store applies in list order
 * within a batch. The private constructor leaves three ways to build a filled-in change, and these
 * check their arguments first. Only default(PrefChange) gets past them; its kind is 0, which
 * SqlitePrefsStore.Apply rejects with an ArgumentException.
 */
namespace Brewhaven.Engine.Storage;

/// <summary>One write in a batch handed to <see cref="IPrefsStore.Apply"/>.</summary>
public readonly struct PrefChange : IEquatable<PrefChange>
{
    PrefChange(PrefChangeKind kind, string? key, PrefValue value)
    {
        Kind = kind;
        Key = key;
        Value = value;
    }

    public PrefChangeKind Kind { get; }

    /// <summary>The key set or deleted; null for <see cref="PrefChangeKind.DeleteAll"/>.</summary>
    public string? Key { get; }

    /// <summary>The new value of a <see cref="PrefChangeKind.Set"/>; default otherwise.</summary>
    public PrefValue Value { get; }

    public static PrefChange DeleteAll { get; } = new(PrefChangeKind.DeleteAll, null, default);

    public static PrefChange Set(string key, PrefValue value)
    {
        // Only null is refused; an empty string passes as a key.
        ArgumentNullException.ThrowIfNull(key);
        // Stops default(PrefValue) here, at the caller, before it can fail a whole batch.
        if (!value.IsValid) throw new ArgumentException("A preference needs an int, float or string value.", nameof(value));
        return new PrefChange(PrefChangeKind.Set, key, value);
    }

    public static PrefChange Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return new PrefChange(PrefChangeKind.Delete, key, default);
    }

    /// <summary>
    /// Keys differ by case, and floats compare by bits, so setting 0 and setting -0 are unequal
    /// changes.
    /// </summary>
    public bool Equals(PrefChange other) =>
        Kind == other.Kind && string.Equals(Key, other.Key, StringComparison.Ordinal) && Value.Equals(other.Value);

    public override bool Equals(object? obj) => obj is PrefChange other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Key, Value);

    public static bool operator ==(PrefChange left, PrefChange right) => left.Equals(right);

    public static bool operator !=(PrefChange left, PrefChange right) => !left.Equals(right);

    /// <summary>
    /// DeleteAll prints its name; a default change prints "0".
    /// </summary>
    public override string ToString() => Kind switch
    {
        PrefChangeKind.Set => "Set " + Key + " = " + Value,
        PrefChangeKind.Delete => "Delete " + Key,
        _ => Kind.ToString(),
    };
}
