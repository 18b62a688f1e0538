using System.Collections.Concurrent;
using System.Reflection;

namespace Brewhaven.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type really overrides, so idle components cost nothing per frame.</summary>
internal readonly record struct HookSet(bool fixedUpdate, bool update, bool lateUpdate, bool focus)
{
    // Lives for the process: a class's hooks never change.
    static readonly ConcurrentDictionary<Type, HookSet> cache = new();

    public static HookSet Of(Type type) => cache.GetOrAdd(type, t => new HookSet(
        Overrides(t, "FixedUpdate"), Overrides(t, "Update"), Overrides(t, "LateUpdate"),
        Overrides(t, "OnApplicationFocus") || Overrides(t, "OnApplicationPause") || Overrides(t, "OnApplicationQuit")));

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(MonoBehaviour);
    }
}
