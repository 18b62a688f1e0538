using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Share;

/// <summary>The one door to the share sheet: it opens the sheet with a text and a picture and runs the latest share's ending when it closes.</summary>
public static class SocialShareState
{
    public static CanvasGroup? canvasToDisable;
    public static Action? rewardCallback;
    static bool? enabled;

    static readonly ProcessState processState = ProcessState.Register(() => { canvasToDisable = null; rewardCallback = null; enabled = null; });

    /// <summary>The player's share setting: the first read stores 0 when it was never set.</summary>
    public static bool socialShareEnabled
    {
        get
        {
            if (enabled is { } known) return known;
            if (!PlayerPrefs.HasKey(ShareKeys.SocialShareEnabled)) PlayerPrefs.SetInt(ShareKeys.SocialShareEnabled, 0);
            enabled = PlayerPrefs.GetInt(ShareKeys.SocialShareEnabled) == 1;
            return enabled.Value;
        }
        set
        {
            enabled = value;
            PlayerPrefs.SetInt(ShareKeys.SocialShareEnabled, value ? 1 : 0);
        }
    }

    public static void ShareMedia(string message, Texture2D? texture, CanvasGroup? toDisable = null, Action? endCallback = null)
    {
        Debug.Log("ShareMedia");
        rewardCallback = endCallback;
        canvasToDisable = toDisable;
        ShareSheet.Show(new ShareRequest(message, texture, (Vector2)Input.mousePosition), FinishedShare);
    }

    /// <summary>The sheet's completion: whatever the player did there, the share counts as done.</summary>
    public static void FinishedShare(string _result)
    {
        rewardCallback?.Invoke();
        if (canvasToDisable != null)
        {
            canvasToDisable.alpha = 0;
            canvasToDisable.interactable = false;
        }
    }
}
