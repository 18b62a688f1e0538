namespace Brewhaven.Core;

/// <summary>One recipe: the result, the two parents and the quantities (always one of each).</summary>
public sealed class ChichenMergeData
{
    public int ID;
    public int[] Recipe = [];
    public int[] Quantities = [1, 1];
    public string ResultName = "";
    public int Quanitity = 1;

    /// <summary>The parents in decimal joined by "_" in array order: {3, 9} is "3_9".</summary>
    public string KeyMergeName => string.Join("_", Recipe.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
