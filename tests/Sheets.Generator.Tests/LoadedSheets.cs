using System.Reflection;
using System.Runtime.Loader;

namespace Brewhaven.Sheets.Generator.Tests;

/// <summary>
/// The generated tables loaded into a collectible context; the engine assembly comes from the
/// test's own context, so the tables log through the same Debug the tests listen to.
/// </summary>
public sealed class LoadedSheets : IDisposable
{
    readonly AssemblyLoadContext context = new("sheets", isCollectible: true);
    readonly Assembly assembly;

    public LoadedSheets(Stream image) => assembly = context.LoadFromStream(image);

    public Type Type(string name) => assembly.GetType("Sheets." + name, throwOnError: true)!;

    /// <summary>The shared table, through its Instance property.</summary>
    public dynamic Instance(string table) => Type(table).GetProperty("Instance")!.GetValue(null)!;

    /// <summary>A table built afresh, so a test sees the lines its construction logs.</summary>
    public dynamic Build(string table) => Activator.CreateInstance(Type(table), nonPublic: true)!;

    /// <summary>A row made from raw cell texts, as the table's constructor makes each one.</summary>
    public dynamic NewRow(string table, params string[] cells)
    {
        var rowType = Type(table).GetNestedType("Row")!;
        var constructor = rowType.GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic).Single();
        return constructor.Invoke(cells.Cast<object>().ToArray());
    }

    /// <summary>The value of <c>rowIds</c> numbered <paramref name="value"/>, whether or not a member has it.</summary>
    public object Id(string table, int value) => Enum.ToObject(Type(table).GetNestedType("rowIds")!, value);

    public void Dispose() => context.Unload();
}
