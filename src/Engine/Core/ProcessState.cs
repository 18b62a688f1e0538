using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brewhaven.Engine.Core;

/// <summary>
/// How process-wide state goes back to what a new process starts with. Each class that declares
/// a mutable static registers its own reset beside the declaration:
/// <code>static readonly ProcessState processState = ProcessState.Register(() => instance = null);</code>
/// </summary>
/// <remarks>
/// The registration is a static field's initializer, so it runs before any static of its class is
/// first read or written; a class that has not registered yet is untouched and still holds its
/// start values. A reset runs one assembly's registrations ordered by class name (then in the
/// order each class wrote them), so the order never depends on which class happened to be used first.
/// </remarks>
public sealed class ProcessState
{
    static readonly List<ProcessState> registered = new();

    readonly Type owner;
    readonly Action reset;
    readonly int sequence;

    ProcessState(Type owner, Action reset, int sequence)
    {
        this.owner = owner;
        this.reset = reset;
        this.sequence = sequence;
    }

    /// <summary>Registers <paramref name="reset"/> for the class it is written in; call it from a static field initializer.</summary>
    public static ProcessState Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        var owner = OwnerOf(reset.Method);
        // A class may first be used on a worker thread (a sound warmed in the background).
        lock (registered)
        {
            var state = new ProcessState(owner, reset, registered.Count);
            registered.Add(state);
            return state;
        }
    }

    /// <summary>Runs the resets registered by the classes of <paramref name="assembly"/>; one that throws is logged and the rest still run.</summary>
    public static void Reset(Assembly assembly)
    {
        ProcessState[] due;
        lock (registered)
            due = registered.Where(s => s.owner.Assembly == assembly)
                .OrderBy(s => s.owner.FullName, StringComparer.Ordinal).ThenBy(s => s.sequence).ToArray();
        foreach (var state in due)
        {
            try { state.reset(); }
            catch (Exception e) { Diagnostics.Debug.LogError("Resetting " + state.owner.FullName + " failed: " + e); }
        }
    }

    // A lambda is compiled into a class nested in the one it is written in.
    static Type OwnerOf(MethodInfo method)
    {
        var type = method.DeclaringType ?? throw new ArgumentException("A reset must belong to a class");
        while (type.DeclaringType != null && type.IsDefined(typeof(CompilerGeneratedAttribute), false)) type = type.DeclaringType;
        return type;
    }
}
