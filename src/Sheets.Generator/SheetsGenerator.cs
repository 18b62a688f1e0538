using Microsoft.CodeAnalysis;

namespace Brewhaven.Sheets.Generator
{
    /// <summary>Turns the game's tab-separated sheets into table classes at build time.</summary>
    [Generator(LanguageNames.CSharp)]
    public sealed class SheetsGenerator : IIncrementalGenerator
    {
        public void Initialize(IncrementalGeneratorInitializationContext context)
        {
            // The sheets arrive as AdditionalFiles; the table classes are added with the data.
        }
    }
}
