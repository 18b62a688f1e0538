using System;
using Microsoft.CodeAnalysis;

namespace Brewhaven.Sheets.Generator;

/// <summary>Turns the game's tab-separated sheets into table classes at build time.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class SheetsGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Each sheet is parsed on its own, so editing one .tsv re-parses only that file.
        var sheets = context.AdditionalTextsProvider
            .Where(static file => file.Path.EndsWith(".tsv", StringComparison.Ordinal))
            .Select(static (file, cancellation) => SheetParser.Parse(file.Path, file.GetText(cancellation), cancellation))
            .WithTrackingName("Sheet");

        context.RegisterSourceOutput(sheets, static (output, sheet) =>
        {
            foreach (var diagnostic in sheet.Diagnostics) output.ReportDiagnostic(diagnostic.ToDiagnostic());
            if (sheet.Source != null) output.AddSource(sheet.TableName + ".g.cs", sheet.Source);
        });

        var characters = sheets
            .Select(static (sheet, _) => sheet.Characters)
            .Collect()
            .Select(static (all, _) => CharactersEmitter.Emit(all))
            .WithTrackingName("SheetCharacters");

        context.RegisterSourceOutput(characters, static (output, source) => output.AddSource("SheetCharacters.g.cs", source));
    }
}
