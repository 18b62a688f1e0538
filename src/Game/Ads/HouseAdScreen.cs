using System.Globalization;
using Brewhaven.Art;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Platform;

namespace Brewhaven.Ads;

/// <summary>
/// The full-screen panel our house adverts play on: a book or an alchemist of the game with its
/// name, a countdown and a close control, and the offer wall with the offer running. It also
/// moves the house service's timers on every frame.
/// </summary>
public sealed class HouseAdScreen : MonoBehaviour, IHouseAdScreen
{
    public GameObject? advertPanel, offerwallPanel;
    public Image? picture;
    public Text? nameLabel, taglineLabel, countdownLabel;
    public Image? progressFill;
    public GameObject? closeButton;
    public Text? offerText, offerProgress, offerReward, nextText, nextReward;
    public Image? offerFill;
    /// <summary>Sizes the picture is fitted into: a book's cover, an alchemist's portrait.</summary>
    public Vector2 bookSize = new(520, 640), alchemistSize = new(620, 620);

    Action<bool>? advertClosed;
    Action? wallClosed;
    float length, left;
    bool rewarded;
    int shownSeconds = -1;

    public bool isShowing => advertClosed != null || wallClosed != null;

    /// <summary>Seconds left on the advert now showing (0 once it has run out).</summary>
    public float secondsLeft => left;

    protected override void Awake() => Adverts.screen = this;

    // The scene going (a reload) ends what it showed, unwatched, so the service is free for the next panel.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Adverts.screen, this)) Adverts.screen = null;
        var (advert, wall) = (advertClosed, wallClosed);
        (advertClosed, wallClosed) = (null, null);
        advert?.Invoke(false);
        wall?.Invoke();
    }

    public void ShowAdvert(HouseAdvert advert, bool rewarded, float seconds, Action<bool> closed)
    {
        advertClosed = closed;
        this.rewarded = rewarded;
        length = left = Math.Max(0.1f, seconds);
        shownSeconds = -1;
        var book = advert.kind == HouseAdKind.Book;
        if (picture != null)
        {
            picture.sprite = Resources.Load<Sprite>(book ? UiSprites.BookCover((Books)advert.index, BookCoverState.Owned) : AlchemistArt.PathOf(AlchemistPart.Emblem, advert.index));
            picture.preserveAspect = true;
            ((RectTransform)picture.transform).sizeDelta = book ? bookSize : alchemistSize;
        }
        SetText(nameLabel, book ? LanguageWizard.GetBookName(advert.index) : LanguageWizard.GetAlchemistName(advert.index));
        SetText(taglineLabel, LanguageWizard.GetGameText((int)(book ? Sheets.Game.rowIds.ad_new_book : Sheets.Game.rowIds.ad_new_alchemist)));
        // A rewarded video may be left at any time (for nothing); an interstitial only once it has run.
        closeButton?.SetActive(rewarded);
        Refresh();
        offerwallPanel?.SetActive(false);
        advertPanel?.SetActive(true);
    }

    public void ShowOfferwall(HouseOffer running, HouseOffer next, int done, Action closed)
    {
        wallClosed = closed;
        SetText(offerText, OfferText(running));
        SetText(offerProgress, done.ToString(CultureInfo.InvariantCulture) + " / " + running.goal.ToString(CultureInfo.InvariantCulture));
        SetText(offerReward, "+" + running.gems.ToString(CultureInfo.InvariantCulture));
        SetText(nextText, OfferText(next));
        SetText(nextReward, "+" + next.gems.ToString(CultureInfo.InvariantCulture));
        if (offerFill != null) offerFill.fillAmount = running.goal > 0 ? Math.Clamp(done / (float)running.goal, 0f, 1f) : 0f;
        advertPanel?.SetActive(false);
        offerwallPanel?.SetActive(true);
    }

    /// <summary>The close control: an advert ends (watched through or not), or the wall closes.</summary>
    public void Close()
    {
        if (advertClosed is { } advert)
        {
            if (!rewarded && left > 0) return;
            advertClosed = null;
            advertPanel?.SetActive(false);
            advert(left <= 0);
            return;
        }
        if (wallClosed is { } wall)
        {
            wallClosed = null;
            offerwallPanel?.SetActive(false);
            wall();
        }
    }

    protected override void Update()
    {
        Adverts.House.Tick();
        if (advertClosed == null || left <= 0) return;
        // The game's time stands still while a video plays; the advert runs on real time.
        left = Math.Max(0, left - Time.unscaledDeltaTime);
        Refresh();
    }

    void Refresh()
    {
        if (progressFill != null) progressFill.fillAmount = 1f - left / length;
        if (left <= 0)
        {
            closeButton?.SetActive(true);
            SetText(countdownLabel, rewarded ? LanguageWizard.GetGameText((int)Sheets.Game.rowIds.ad_reward_earned) : "");
            return;
        }
        var seconds = (int)MathF.Ceiling(left);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        var row = rewarded ? Sheets.Game.rowIds.ad_reward_in : Sheets.Game.rowIds.ad_close_in;
        SetText(countdownLabel, LanguageWizard.GetGameText((int)row).Replace("{0}", seconds.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    static string OfferText(HouseOffer offer) =>
        LanguageWizard.GetGameText((int)(offer.kind == HouseOfferKind.Mixtures ? Sheets.Game.rowIds.offer_mixtures : Sheets.Game.rowIds.offer_videos))
            .Replace("{0}", offer.goal.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    static void SetText(Text? label, string text)
    {
        if (label == null) return;
        label.text = text;
        LanguageWizard.SetLocalizedOutline(label);
    }
}
