/*
 * Checks that the generator redoes only the work an edit calls for. Each test runs once, swaps one
 * sheet in the same driver, which carries the cached results, and reads why each tracked step's
 * outputs were kept or remade.
 */
using Microsoft.CodeAnalysis;

namespace Brewhaven.Sheets.Generator.Tests;

public sealed class IncrementalTests
{
    /// <summary>
    /// The step name must match a tracking name in the generator, and the steps are recorded only
    /// because GeneratorRun.Of turns tracking on.
    /// </summary>
    static IEnumerable<IncrementalStepRunReason> Reasons(GeneratorRun run, string step) =>
        run.Driver.GetRunResult().Results.Single().TrackedSteps[step].SelectMany(s => s.Outputs).Select(o => o.Reason);

    [Fact]
    public void Editing_one_sheet_reparses_only_that_sheet()
    {
        var first = InMemorySheet.Lines("First", SampleSheets.NamesHeader, "a1|one|uno|um|一|一|один");
        var second = InMemorySheet.Lines("Second", SampleSheets.NamesHeader, "a1|two|dos|dois|二|二|два");
        var run = GeneratorRun.Of(first, second);

        var edited = InMemorySheet.Lines("Second", SampleSheets.NamesHeader, "a1|owt|sod|siod|二|二|авд");
        var rerun = GeneratorRun.Run(run.Driver.ReplaceAdditionalText(second, edited));

        // Reasons follow the order of the sheets: First is cached, Second modified.
        Assert.Equal([IncrementalStepRunReason.Cached, IncrementalStepRunReason.Modified], Reasons(rerun, "Sheet"));
        Assert.Contains("\"owt\"", rerun.Source("Second.g.cs"));
    }

    [Fact]
    public void The_character_lists_are_left_alone_when_an_edit_keeps_the_same_characters()
    {
        var sheet = InMemorySheet.Lines("Book_9", SampleSheets.BookHeader, "a1|0|0|-1,-1|n|ab|c|d|e|f|g");
        var run = GeneratorRun.Of(sheet);

        // Level, Recipe and Name_Result change, but EN goes from "ab" to "ba", the same set of
        // characters.
        var edited = InMemorySheet.Lines("Book_9", SampleSheets.BookHeader, "a1|1|0|0,1|m|ba|c|d|e|f|g");
        var rerun = GeneratorRun.Run(run.Driver.ReplaceAdditionalText(sheet, edited));

        Assert.Equal([IncrementalStepRunReason.Modified], Reasons(rerun, "Sheet"));
        Assert.All(Reasons(rerun, "SheetCharacters"), r => Assert.True(r is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, r.ToString()));
    }
}
