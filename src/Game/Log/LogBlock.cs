namespace Brewhaven.Log;

/// <summary>One row of the discovery log: the two ingredients, the result and a mark for a new discovery.</summary>
public sealed class LogBlock
{
    public GameObject? Root;
    public Image? ingredientOne;
    public Image? ingredientTwo;
    public Image? resultImage;
    public GameObject? alert;
}
