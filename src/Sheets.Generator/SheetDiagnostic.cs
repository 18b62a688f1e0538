/*
 * Carries one sheet error from SheetParser to the generator's output step. The parser creates it
 * with plain offsets and message arguments, the incremental pipeline compares it by value, and
 * ToDiagnostic builds the Roslyn object only when the generator reports it.
 */
using System;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Brewhaven.Sheets.Generator;

/// <summary>
/// A build error found while reading a sheet, kept as plain values (not a <see cref="Location"/>)
/// so the parsed sheet compares by value and the incremental pipeline can cache it.
/// </summary>
internal sealed class SheetDiagnostic : IEquatable<SheetDiagnostic>
{
    readonly DiagnosticDescriptor descriptor;
    readonly string path;
    readonly int start;
    readonly int line;
    readonly int column;
    readonly int length;
    readonly string[] arguments;

    public SheetDiagnostic(DiagnosticDescriptor descriptor, string path, int start, int line, int column, int length, params string[] arguments)
    {
        this.descriptor = descriptor;
        this.path = path;
        this.start = start;
        this.line = line;
        this.column = column;
        this.length = length;
        this.arguments = arguments;
    }

    /// <summary>
    /// The line and column are zero-based, as LinePosition expects, while start counts characters
    /// from the beginning of the text. The span stays on one line, so column 4 with length 2 ends
    /// at column 6.
    /// </summary>
    public Diagnostic ToDiagnostic()
    {
        var span = new LinePositionSpan(new LinePosition(line, column), new LinePosition(line, column + length));
        var location = Location.Create(path, new TextSpan(start, length), span);
        return Diagnostic.Create(descriptor, location, arguments.Cast<object>().ToArray());
    }

    public bool Equals(SheetDiagnostic? other) =>
        other != null && descriptor.Id == other.descriptor.Id && path == other.path && start == other.start
        && line == other.line && column == other.column && length == other.length && arguments.SequenceEqual(other.arguments);

    public override bool Equals(object? obj) => Equals(obj as SheetDiagnostic);

    /// <summary>
    /// Uses a subset of the fields that Equals compares, so equal diagnostics hash alike.
    /// </summary>
    public override int GetHashCode() => (descriptor.Id.GetHashCode() * 31 + line) * 31 + start;
}
