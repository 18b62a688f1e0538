namespace Brewhaven.Daily;

/// <summary>The daily gem window: each time it is shown the manager checks the refresh and redraws the slot.</summary>
public sealed class DailyGemsWindow : MonoBehaviour
{
    public DailyRewardGemManager? manager;

    protected override void OnEnable() => manager?.OnPopUpShown();
}
