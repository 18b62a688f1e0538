/*
 * Holds the sheets that the table tests look up by exact text, and builds them into loaded tables.
 * The constructor runs the generator over all of them and loads the result, and Dispose unloads
 * it. A sheet that no longer compiles fails in the constructor, and with it every test that takes
 * this fixture.
 */
namespace Brewhaven.Sheets.Generator.Tests;

/// <summary>A few small sheets in the game's formats, generated, compiled and loaded once for the table tests.</summary>
public sealed class SampleSheets : IDisposable
{
    /// <summary>
    /// Cell indexes count from the column after key, so Level is 0 and RUS is 9. Moving a column
    /// shifts the indexes the tests expect.
    /// </summary>
    public const string BookHeader = "key|Level|ID|Recipe|Name_Result|EN|ESP|PT|CN_Simplificado|CN_Tradicional|RUS";
    public const string NamesHeader = "key|EN|ESP|PT|CN_Simplificado|CN_Tradicional|RUS";

    /// <summary>
    /// Some oddities are deliberate: b1 has spaces around its cells to show trimming, Book_4 names
    /// its Portuguese column pt_BR instead of PT, and the Level "two" in Quirks is not a number.
    /// </summary>
    public static readonly InMemorySheet[] Sheets =
    [
        InMemorySheet.Lines("Book_1",
            BookHeader,
            "a1|0|0|-1,-1|Fire Blood|Dragon blood captured in fire. It can never be extinguished.|Sangre de dragón atrapada en el fuego.|Sangue de dragão capturado no fogo.|被火焰捕获的龙血。|被火焰捕獲的龍血。|Кровь дракона, пойманная в огне.",
            "a2|0|1|-1,-1|Weed Lips|Lips that grow like weeds.|Labios que crecen como maleza.|Lábios que crescem como mato.|像杂草一样生长的嘴唇。|像雜草一樣生長的嘴唇。|Губы, растущие как сорняк.",
            "a3|0|2|-1,-1|Orc Berries|Berries only orcs can eat.|Bayas que solo comen los orcos.|Frutas que só orcs comem.|只有兽人能吃的浆果。|只有獸人能吃的漿果。|Ягоды, которые едят только орки.",
            "b1|1|3|0,1|Fairy Water | Water blessed by fairies. |Agua bendecida por hadas.|Água abençoada por fadas.|仙女祝福的水。|仙女祝福的水。|Вода, благословлённая феями."),
        InMemorySheet.Lines("Book_4",
            BookHeader.Replace("|PT|", "|pt_BR|"),
            "a1|0|0|-1,-1|Ice Shard|A splinter of eternal ice.|Una astilla de hielo eterno.|Um fragmento de gelo eterno.|永恒之冰的碎片。|永恆之冰的碎片。|Осколок вечного льда."),
        InMemorySheet.Lines("Book_1_Names",
            NamesHeader,
            "a1|Fire Blood|Sangre de Fuego|Sangue de Fogo|火焰之血|火焰之血|Огненная кровь",
            "a2|Weed Lips|Labios de Hierba|Lábios de Erva|杂草唇|雜草唇|Сорные губы",
            "a3|Orc Berries|Bayas de Orco|Frutas de Orc|兽人浆果|獸人漿果|Орочьи ягоды",
            "b1|Fairy Water |Agua de Hada|Água de Fada|仙女之水|仙女之水|Вода фей"),
        InMemorySheet.Lines("Quirks",
            BookHeader,
            "a1|0|0|-1,-1|Before|e|s|p|c|t|r",
            "a2|two|1|0,0|Bad Level|e|s|p|c|t|r",
            "a3|1|2|0,1|After|e|s|p|c|t|r"),
    ];

    public SampleSheets()
    {
        // Run is kept beside Tables so that tests can also check what the generator reported.
        Run = GeneratorRun.Of(Sheets);
        Tables = Run.Load();
    }

    public GeneratorRun Run { get; }

    public LoadedSheets Tables { get; }

    public void Dispose() => Tables.Dispose();
}
