using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Brewhaven.Sheets.Generator.Tests;

/// <summary>A .tsv handed to the generator as an AdditionalFile without touching the disk.</summary>
public sealed class InMemorySheet(string path, string text) : AdditionalText
{
    public override string Path { get; } = path;

    public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text, Encoding.UTF8);

    /// <summary>A sheet at Data/Sheets/<paramref name="table"/>.tsv whose lines are given with cells separated by "|".</summary>
    public static InMemorySheet Lines(string table, params string[] lines) =>
        new("/game/Data/Sheets/" + table + ".tsv", string.Join("\n", lines.Select(l => l.Replace('|', '\t'))) + "\n");

    public static InMemorySheet Raw(string fileName, string text) => new("/game/Data/Sheets/" + fileName, text);
}
