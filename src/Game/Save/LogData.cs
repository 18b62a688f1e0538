namespace Brewhaven.Save;

/// <summary>One entry of the discovery log; <see cref="date"/> at the minimum date means no entry.</summary>
/// <param name="result">ID of the result; −1 for a wasted mixture.</param>
/// <param name="recipeIDOne">ID of the ingredient in the first cauldron slot.</param>
/// <param name="recipeIDTwo">ID of the ingredient in the second cauldron slot.</param>
/// <param name="type">An <see cref="Core.eDiscoverType"/> value.</param>
public readonly record struct LogData(int result, int recipeIDOne, int recipeIDTwo, int type, DateTime date)
{
    public bool isEmpty => date == DateTime.MinValue;
}
