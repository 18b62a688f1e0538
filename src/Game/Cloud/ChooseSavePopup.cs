using Brewhaven.Popups;

namespace Brewhaven.Cloud;

/// <summary>The device's and the cloud's progress side by side, for the player to keep one.</summary>
public sealed class ChooseSavePopup : MonoBehaviour
{
    /// <summary>The size of the small gap between the collection and the purse in a summary.</summary>
    public const float GapSize = 7.5f;

    public Text? deviceData;
    public Text? cloudData;
    /// <summary>The pictures beside each summary's lines: cauldrons, books, alchemists, ingredients, coins, gems.</summary>
    public RectTransform[] deviceIcons = [];
    public RectTransform[] cloudIcons = [];
    /// <summary>The popup's own alert, for the "play offline?" question asked while the room is not yet on screen.</summary>
    public AlertDialog? unlinkAlert;

    public void DataShown(string device, string cloud)
    {
        if (deviceData != null) { deviceData.text = device; Align(deviceData, deviceIcons); }
        if (cloudData != null) { cloudData.text = cloud; Align(cloudData, cloudIcons); }
    }

    /// <summary>Puts each picture level with its line, the last two below the small gap.</summary>
    static void Align(Text label, RectTransform[] icons)
    {
        var rt = (RectTransform)label.transform;
        var lineHeight = (label.font?.lineHeight ?? 1.2f) * label.lineSpacing;
        var top = rt.anchoredPosition.y + rt.sizeDelta.y * (1 - rt.pivot.y);
        for (var k = 0; k < icons.Length; k++)
        {
            var y = top - lineHeight * label.fontSize * (k + 0.5f) - (k >= 4 ? lineHeight * GapSize : 0);
            icons[k].anchoredPosition = new Vector2(icons[k].anchoredPosition.x, y);
        }
    }
}
