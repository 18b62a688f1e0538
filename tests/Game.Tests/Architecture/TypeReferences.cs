/*
 * Reads a compiled assembly with Mono.Cecil and gathers pairs of types where the first names the
 * second. The constructor does the whole walk: Collect visits a type's declarations and method
 * bodies, AddOperand handles single instructions, and both hand what they find to Add. Add unwraps
 * compound types and keeps only targets defined in the same module. Arrows is complete once the
 * constructor returns.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Brewhaven.Game.Tests.Architecture;

/// <summary>Which of an assembly's own types each of its types names: in signatures, fields, bases, attributes and method bodies.</summary>
public sealed class TypeReferences
{
    readonly ModuleDefinition module;
    /// <summary>
    /// A set, because one type may name another many times and a single arrow is enough.
    /// </summary>
    readonly HashSet<(TypeDefinition From, TypeReference To)> seen = new();

    public TypeReferences(string assemblyPath)
    {
        module = ModuleDefinition.ReadModule(assemblyPath);
        // GetTypes includes nested types, so closures and iterator classes made by the compiler
        // are walked too.
        foreach (var type in module.GetTypes()) Collect(type);
    }

    public IReadOnlyCollection<(TypeDefinition From, TypeReference To)> Arrows => seen;

    /// <summary>The namespace an arrow starts or ends in; nested and compiler-made types count as their outermost type.</summary>
    public static string NamespaceOf(TypeReference type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        // Metadata gives a nested type no namespace of its own, hence the climb to the outermost
        // type first.
        return type.Namespace;
    }

    void Collect(TypeDefinition type)
    {
        Add(type, type.BaseType);
        foreach (var i in type.Interfaces) Add(type, i.InterfaceType);
        foreach (var a in type.CustomAttributes) Add(type, a.AttributeType);
        foreach (var f in type.Fields) Add(type, f.FieldType);
        foreach (var p in type.Properties) Add(type, p.PropertyType);
        foreach (var e in type.Events) Add(type, e.EventType);
        foreach (var m in type.Methods)
        {
            Add(type, m.ReturnType);
            foreach (var p in m.Parameters) Add(type, p.ParameterType);
            // Abstract and extern methods have a signature but no instructions to read.
            if (!m.HasBody) continue;
            foreach (var v in m.Body.Variables) Add(type, v.VariableType);
            foreach (var instruction in m.Body.Instructions) AddOperand(type, instruction);
        }
    }

    /// <summary>
    /// Operands that are strings, numbers, branch targets or null match no case and add nothing.
    /// </summary>
    void AddOperand(TypeDefinition type, Instruction instruction)
    {
        switch (instruction.Operand)
        {
            case TypeReference t:
                Add(type, t);
                break;
            case MethodReference m:
                Add(type, m.DeclaringType);
                Add(type, m.ReturnType);
                foreach (var p in m.Parameters) Add(type, p.ParameterType);
                // Type arguments of a generic call appear neither in the declaring type nor in the
                // signature, so they are added separately.
                if (m is GenericInstanceMethod g)
                    foreach (var a in g.GenericArguments) Add(type, a);
                break;
            case FieldReference f:
                Add(type, f.DeclaringType);
                Add(type, f.FieldType);
                break;
        }
    }

    /// <summary>
    /// Recurses until a plain type is left. List&lt;Books[]&gt; first yields the argument Books[],
    /// which unwraps to Books and is recorded; then List itself, which belongs to another assembly
    /// and is dropped. Null (no base type) and open type parameters name nothing.
    /// </summary>
    void Add(TypeDefinition from, TypeReference? to)
    {
        switch (to)
        {
            case null or GenericParameter:
                return;
            case GenericInstanceType generic:
                foreach (var a in generic.GenericArguments) Add(from, a);
                Add(from, generic.ElementType);
                return;
        }
        if (Held(to) is { } held)
        {
            Add(from, held);
            return;
        }
        // A type defined here has the module itself as its scope; one from a referenced assembly
        // has that assembly's name.
        if (to.Scope == module) seen.Add((from, to));
    }

    // An array, reference, pointer or modified type names what it holds.
    static TypeReference? Held(TypeReference type) => type switch
    {
        ArrayType a => a.ElementType,
        ByReferenceType r => r.ElementType,
        PointerType p => p.ElementType,
        PinnedType p => p.ElementType,
        RequiredModifierType m => m.ElementType,
        OptionalModifierType m => m.ElementType,
        _ => null,
    };
}
