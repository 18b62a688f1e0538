namespace Brewhaven.Engine.Core;

/// <summary>
/// A static slot that one object at a time fills (an <c>instance</c>, a hook): taking it, and
/// giving it back only if it still holds that object, so a newer owner is never cleared by an older one's
/// <c>OnDestroy</c>.
/// </summary>
public static class Singleton
{
    /// <summary>Puts <paramref name="owner"/> in the slot, over whatever held it.</summary>
    public static void Claim<T>(ref T? slot, T owner) where T : class => slot = owner;

    /// <summary>Puts <paramref name="owner"/> in the slot unless it holds something live; a destroyed scene object counts as empty.</summary>
    public static void ClaimIfEmpty<T>(ref T? slot, T owner) where T : class
    {
        if (slot is null || slot.Equals(null)) slot = owner;
    }

    /// <summary>Empties the slot if it still holds <paramref name="owner"/> (for a call, the same method on the same object).</summary>
    public static void Release<T>(ref T? slot, T owner) where T : class
    {
        if (slot is Delegate call ? call.Equals(owner) : ReferenceEquals(slot, owner)) slot = null;
    }
}
