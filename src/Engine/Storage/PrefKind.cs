namespace Brewhaven.Engine.Storage;

/// <summary>
/// What a stored preference holds. The numbers are written to disk, so they never change.
/// </summary>
public enum PrefKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
