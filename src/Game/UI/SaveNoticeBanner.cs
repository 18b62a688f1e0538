namespace Brewhaven.UI;

/// <summary>
/// A banner on the main canvas that tells the player when progress cannot be
/// saved, for as long as that lasts (taps pass through it meanwhile), and when saved data could
/// not be read and where it was kept, until the player taps it away. The texts are English only
/// for now.
/// </summary>
public sealed class SaveNoticeBanner : MonoBehaviour
{
    public GameObject? panel;
    public Image? background;
    public Text? label;

    // What the banner shows now; compared by reference so a quiet frame builds no text.
    string? shownFailure;
    PrefsNotice? shownNotice;
    bool showing;

    protected override void Update()
    {
        var failure = PlayerPrefs.SavingFailure;
        var notice = PlayerPrefs.Notices.Count > 0 ? PlayerPrefs.Notices[0] : null;
        if (showing && ReferenceEquals(failure, shownFailure) && ReferenceEquals(notice, shownNotice)) return;
        if (!showing && failure == null && notice == null) return;

        shownFailure = failure;
        shownNotice = notice;
        showing = failure != null || notice != null;
        if (label != null) label.text = failure != null ? SavingFails(failure) : notice != null ? DataKept(notice) : "";
        // A failure cannot be tapped away, so taps go through it to the room while it stays up.
        if (background != null) background.raycastTarget = failure == null;
        if (panel != null) panel.SetActive(showing);
    }

    /// <summary>The banner's tap: a notice the player has read goes; a failure stays until saving works again.</summary>
    public void Dismiss()
    {
        if (shownFailure == null && shownNotice != null) PlayerPrefs.DismissNotice(shownNotice);
    }

    public static string SavingFails(string reason) =>
        "Your progress cannot be saved right now: " + reason.TrimEnd('.', ' ') + ". The game keeps trying.";

    public static string DataKept(PrefsNotice notice) => notice.KeptIn == null
        ? "Some saved data could not be read."
        : "Some saved data could not be read and was kept in " + notice.KeptIn + ".";
}
