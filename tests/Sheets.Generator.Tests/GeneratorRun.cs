using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brewhaven.Sheets.Generator.Tests;

/// <summary>The generator run over some sheets: what it reported, and the game-side compilation with its output.</summary>
public sealed class GeneratorRun
{
    static readonly CSharpParseOptions parseOptions = new(LanguageVersion.Latest);

    static readonly Lazy<ImmutableArray<MetadataReference>> references = new(() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
            .ToImmutableArray());

    GeneratorRun(GeneratorDriver driver, Compilation output, ImmutableArray<Diagnostic> diagnostics)
    {
        Driver = driver;
        Output = output;
        Diagnostics = diagnostics;
    }

    public GeneratorDriver Driver { get; }

    /// <summary>The game's sources plus everything generated.</summary>
    public Compilation Output { get; }

    /// <summary>What the generator reported (the sheet errors).</summary>
    public ImmutableArray<Diagnostic> Diagnostics { get; }

    public static GeneratorRun Of(params AdditionalText[] sheets)
    {
        GeneratorDriver driver = CSharpGeneratorDriver.Create(
            [new SheetsGenerator().AsSourceGenerator()],
            sheets,
            parseOptions,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));
        return Run(driver);
    }

    public static GeneratorRun Run(GeneratorDriver driver)
    {
        driver = driver.RunGeneratorsAndUpdateCompilation(GameCompilation(), out var output, out var diagnostics);
        return new GeneratorRun(driver, output, diagnostics);
    }

    /// <summary>The generated source named <paramref name="hintName"/>, or null when the generator left it out.</summary>
    public string? Source(string hintName) =>
        Driver.GetRunResult().Results.Single().GeneratedSources
            .Where(s => s.HintName == hintName).Select(s => s.SourceText.ToString()).SingleOrDefault();

    /// <summary>Compiles the output and loads it into a context of its own, failing on any compiler warning or error.</summary>
    public LoadedSheets Load()
    {
        using var image = new MemoryStream();
        var emit = Output.Emit(image);
        var problems = emit.Diagnostics.Where(d => d.Severity >= DiagnosticSeverity.Warning).Select(d => d.ToString()).ToList();
        Assert.True(emit.Success && problems.Count == 0, string.Join("\n", problems));
        image.Position = 0;
        return new LoadedSheets(image);
    }

    static CSharpCompilation GameCompilation()
    {
        var interfaces = new[] { "ISheetTable.cs", "ISheetRow.cs" }
            .Select(name => CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "GameSources", name)), parseOptions, name));
        return CSharpCompilation.Create(
            "Brewhaven.Game.Sheets" + Guid.NewGuid().ToString("N"),
            interfaces,
            references.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }
}
