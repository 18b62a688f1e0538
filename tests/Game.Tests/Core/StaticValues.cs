using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brewhaven.Game.Tests.Core;

/// <summary>
/// The process-wide values of an assembly: every static field that can change (not constant and
/// not read-only, plus the read-only collections and read-only objects of our own types, whose
/// contents can), auto-property backing fields and field-like events included, and a comparison of
/// two such values that looks inside collections and our own objects.
/// </summary>
public static class StaticValues
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const int Depth = 6;

    /// <summary>Each field as "Namespace.Type.member" (a backing field is named after its property).</summary>
    public static IEnumerable<(string name, FieldInfo field)> Of(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            // The compiler's own caches of lambdas and method groups fill as code first runs; they hold no game state.
            if (CompilerMade(type)) continue;
            foreach (var field in type.GetFields(Statics))
            {
                // A class's handle on its registered reset is not state of its own.
                if (field.FieldType.FullName == "Brewhaven.Engine.Core.ProcessState") continue;
                if (!field.IsLiteral && (!field.IsInitOnly || Holds(field.FieldType))) yield return (NameOf(field), field);
            }
        }
    }

    public static string NameOf(FieldInfo field)
    {
        var member = field.Name;
        if (member.StartsWith('<') && member.EndsWith(">k__BackingField", StringComparison.Ordinal)) member = member[1..member.IndexOf('>')];
        return field.DeclaringType!.FullName!.Replace('+', '.') + "." + member;
    }

    /// <summary>The field's value, or the reason it cannot be had (a type initializer that throws, a generic class).</summary>
    public static (object? value, string? failure) Read(FieldInfo field)
    {
        if (field.DeclaringType!.ContainsGenericParameters) return (null, "a static of a generic class, one per closed type; this check cannot see it");
        try { return (field.GetValue(null), null); }
        catch (TargetInvocationException e) { return (null, "cannot be read: " + e.InnerException?.Message); }
        catch (TypeInitializationException e) { return (null, "cannot be read: " + e.InnerException?.Message); }
    }

    /// <summary>
    /// Gives a writable field a value it does not have: a flag, a number, an enumeration or a text
    /// another value; an empty slot a stand-in (a call that does nothing, or an object of the
    /// slot's type made without running its constructor). False where it cannot, or where the
    /// slot is filled already (only play changes what is in it).
    /// </summary>
    public static bool Scribble(FieldInfo field)
    {
        if (field.IsInitOnly || field.DeclaringType!.ContainsGenericParameters) return false;
        var type = field.FieldType;
        var value = field.GetValue(null);
        object? other = value switch
        {
            bool b => !b,
            string s => s + "~",
            float f => float.IsFinite(f) ? f + 1 : 0f,
            double d => double.IsFinite(d) ? d + 1 : 0d,
            Enum e => OtherMember(e),
            IConvertible c when type.IsPrimitive => Convert.ChangeType(unchecked(c.ToInt64(CultureInfo.InvariantCulture) + 1), type, CultureInfo.InvariantCulture),
            DateTime t => t.AddDays(1),
            TimeSpan t => t + TimeSpan.FromSeconds(1),
            ValueType v when Ours(type) => OtherStruct(v),
            null when type == typeof(string) => "~",
            null => StandIn(type),
            _ => null,
        };
        if (other == null) return false;
        field.SetValue(null, other);
        return true;
    }

    static object? StandIn(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => System.Linq.Expressions.Expression.Parameter(p.ParameterType)).ToArray();
            return System.Linq.Expressions.Expression.Lambda(type, System.Linq.Expressions.Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        // An interface slot (a service, a device) gets an object whose every call does nothing.
        if (type.IsInterface) return Ours(type) ? DispatchProxy.Create(type, typeof(Idle)) : null;
        // Someone else's class (a stream, a task) is left empty: a stand-in made without its constructor could break it.
        if (type.IsAbstract || !Ours(type)) return null;
        return RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>Answers every call of the interface it stands in for with nothing.</summary>
    public class Idle : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod is { ReturnType.IsValueType: true } m && m.ReturnType != typeof(void) ? Activator.CreateInstance(m.ReturnType) : null;
    }

    // One of our small value types (a vector, a colour) with its first number moved.
    static object? OtherStruct(ValueType value)
    {
        var first = value.GetType().GetFields(Fields).FirstOrDefault(f => f.FieldType == typeof(float) || f.FieldType == typeof(int));
        if (first == null) return null;
        object copy = value;
        first.SetValue(copy, first.FieldType == typeof(float) ? (float)first.GetValue(copy)! + 1 : (int)first.GetValue(copy)! + 1);
        return copy;
    }

    static object OtherMember(Enum value)
    {
        var type = value.GetType();
        var members = Enum.GetValues(type).Cast<object>().Where(m => !m.Equals(value)).ToList();
        return members.Count > 0 ? members[0] : Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>How <paramref name="actual"/> differs from <paramref name="expected"/>, or null when it does not.</summary>
    /// <remarks>The two may come from different copies of our assemblies, so types are matched by name.</remarks>
    public static string? Difference(object? expected, object? actual) => Difference(expected, actual, Depth, new HashSet<(object, object)>(PairComparer.Instance));

    static string? Difference(object? expected, object? actual, int depth, HashSet<(object, object)> seen)
    {
        if (expected is null || actual is null)
            return expected is null && actual is null ? null : "expected " + Show(expected) + ", found " + Show(actual);
        var type = expected.GetType();
        if (type.FullName != actual.GetType().FullName) return "expected " + Show(expected) + ", found " + Show(actual);
        if (IsPlain(type)) return Text(expected) == Text(actual) ? null : "expected " + Show(expected) + ", found " + Show(actual);
        if (expected is Type te) return te.FullName == ((Type)actual).FullName ? null : "expected " + te.FullName + ", found " + ((Type)actual).FullName;
        if (expected is Delegate de)
        {
            string Calls(Delegate d) => string.Join(", ", d.GetInvocationList().Select(c => c.Method.DeclaringType?.FullName + "." + c.Method.Name));
            var (e, a) = (Calls(de), Calls((Delegate)actual));
            return e == a ? null : "expected a call to " + e + ", found " + a;
        }
        if (depth == 0 || (!type.IsValueType && !seen.Add((expected, actual)))) return null;
        if (expected is IEnumerable items)
        {
            var (e, a) = (items.Cast<object?>().ToList(), ((IEnumerable)actual).Cast<object?>().ToList());
            if (e.Count != a.Count) return "expected " + e.Count + " items, found " + a.Count + Listing(a);
            for (var i = 0; i < e.Count; i++)
                if (Difference(e[i], a[i], depth - 1, seen) is { } inner) return "[" + i + "] " + inner;
            return null;
        }
        // Someone else's object (a stream, a random generator, a task): its type is all we compare.
        if (!type.IsValueType && !Ours(type)) return null;
        // Walk both hierarchies side by side: each copy's fields belong to its own copy of the type.
        for (Type? t = type, u = actual.GetType(); t != null && u != null && t.FullName != "System.Object" && t.FullName != "System.ValueType"; t = t.BaseType, u = u.BaseType)
            foreach (var f in t.GetFields(Fields))
            {
                if (f.Name == "instanceId") continue; // handed out for the life of the process, never reused
                var g = u.GetField(f.Name, Fields)!;
                if (Difference(f.GetValue(expected), g.GetValue(actual), depth - 1, seen) is { } inner) return "." + f.Name + ": " + inner;
            }
        return null;
    }

    static bool CompilerMade(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    // A read-only field can still change inside: a collection, or one of our own objects (an event's listeners).
    static bool Holds(Type type) => (typeof(IEnumerable).IsAssignableFrom(type) && type != typeof(string)) || Ours(type);

    static bool Ours(Type type) => type.Assembly.GetName().Name is "Brewhaven.Engine" or "Brewhaven.Game";

    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
        || type == typeof(DateTime) || type == typeof(TimeSpan) || type == typeof(DateTimeOffset) || type == typeof(Guid);

    static string Text(object value) => value.GetType().IsEnum
        ? value + " (" + Convert.ToInt64(value, CultureInfo.InvariantCulture) + ")"
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static string Show(object? value)
    {
        try { return Describe(value); }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException) { return "a " + value!.GetType().Name; }
    }

    static string Describe(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        Delegate d => "a call to " + d.Method.DeclaringType?.Name + "." + d.Method.Name,
        _ when IsPlain(value.GetType()) => Text(value),
        _ => "a " + value.GetType().Name + " (" + value + ")",
    };

    static string Listing(List<object?> items) => items.Count == 0 ? "" : ": " + string.Join(", ", items.Take(5).Select(Show)) + (items.Count > 5 ? ", ..." : "");

    sealed class PairComparer : IEqualityComparer<(object, object)>
    {
        public static readonly PairComparer Instance = new();
        public bool Equals((object, object) x, (object, object) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);
        public int GetHashCode((object, object) p) => HashCode.Combine(RuntimeHelpers.GetHashCode(p.Item1), RuntimeHelpers.GetHashCode(p.Item2));
    }
}
