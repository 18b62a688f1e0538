namespace Brewhaven.Engine.Storage;

/// <summary>What one journaled write does to the store.</summary>
public enum PrefChangeKind
{
    Set = 1,
    Delete = 2,
    DeleteAll = 3,
}
