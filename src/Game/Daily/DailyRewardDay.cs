namespace Brewhaven.Daily;

/// <summary>One day tile of the gem streak: green with its gems while still to come, purple with a check mark once claimed.</summary>
public sealed class DailyRewardDay : MonoBehaviour
{
    public Image? backTop;
    public Image? mainSprite;
    public List<Color> greenColors = [new Color(0.45f, 0.85f, 0.4f)];
    public List<Color> purpleColors = [new Color(0.62f, 0.42f, 0.9f)];

    public void SetUsed(bool value, Sprite? spriteToDraw)
    {
        var colours = value ? greenColors : purpleColors;
        if (backTop != null && colours.Count > 0) backTop.color = colours[0];
        if (mainSprite != null) mainSprite.sprite = spriteToDraw;
    }
}
