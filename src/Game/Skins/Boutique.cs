using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;

namespace Brewhaven.Skins;

/// <summary>
/// The alchemists' boutique: pages of mirrors over the skins, the worn alchemist beside them, and
/// a button that buys a random locked skin for gems and reveals who it is.
/// </summary>
public sealed class Boutique : MonoBehaviour
{
    public const string NewAlchemistSound = "SFX_New alchemist";
    /// <summary>How long the reveal shows the new alchemist before the player wears it.</summary>
    public const float WearDelay = 1f;

    public List<BoutiqueMirror> mirrors = new();
    public int CurrentPage;
    public Color selectedColor = new(1f, 0.86f, 0.4f, 1f);
    /// <summary>The tint of a locked skin's mirror: a dark shape that keeps its secret.</summary>
    public Color lockedColor = new(0.26f, 0.19f, 0.36f, 1f);
    public GameObject? WizardBFD;
    public Text? alchemistNameLabel;
    public Image? headImage, bodyImage, handImage;
    public Image? currentHeadImage, currentBodyImage, currentHandImage;
    public Text? menuAlchemistNameLabel;
    public Button? purchaseButton;
    /// <summary>The price shown on the buy button; the same number the question names and the wallet is charged.</summary>
    public Text? priceLabel;
    public int alchemistPrice = 20;

    static WizardSkinManager? Skins => WizardSkinManager.instance;

    protected override void Start() => WizardSkinManager.SkingUserChanged.Add(this, RefreshPage);

    protected override void OnEnable() => RefreshPage();

    public string Question => "Unlock new?\n" + alchemistPrice.ToString(CultureInfo.InvariantCulture) + " <size=50><sprite=\"Gem\" index=0></size>";

    /// <summary>The buy button: asks before spending, or sends a player short of gems to the shop.</summary>
    public void TryPruchaseRandomSkin()
    {
        if (!Inventory.CanUseGems(alchemistPrice))
        {
            gameObject.SetActive(false);
            CanvasManager.instance?.EnableShop();
            return;
        }
        if (CanvasManager.instance is { } canvas) canvas.CallQuestionBox(Question, PurchaseRandomSkin, null, "yes", "no");
    }

    /// <summary>
    /// The yes of the question. The gems and the unlock are written in the same call, so they reach
    /// the store in one frame's batch; the new skin is worn a moment later, once it has been shown.
    /// </summary>
    public void PurchaseRandomSkin()
    {
        if (Skins is not { } skins || skins.LockedSkins.Count == 0) return;
        if (!Inventory.PurchaseWithGems(alchemistPrice)) return;
        var skin = skins.UnlockRandomSkin();
        gameObject.SetActive(true);
        UpdateBFDData(skin);
        // The wear runs on the skin manager, which outlives this window if the player closes it at once.
        skins.StartCoroutine(WearSoon(skins, skin));
        if (WizardBFD != null) WizardBFD.SetActive(true);
        SoundHooks.PlaySound(NewAlchemistSound);
        if (isActiveAndEnabled) StartCoroutine(RefreshSoon());
    }

    static IEnumerator WearSoon(WizardSkinManager skins, int skin)
    {
        yield return new WaitForSeconds(WearDelay);
        skins.SetSkin(skin);
    }

    IEnumerator RefreshSoon()
    {
        yield return new WaitForSeconds(WearDelay);
        RefreshPage();
    }

    public void SetRandomSkin()
    {
        if (Skins is { } skins) skins.SetSkin(skins.GetRandomUnlockedSkin());
    }

    public void NextPage()
    {
        CurrentPage = CurrentPage + 1 >= GetPageLimit() ? 0 : CurrentPage + 1;
        RefreshPage();
    }

    public void PreviousPage()
    {
        CurrentPage = CurrentPage - 1 < 0 ? GetPageLimit() - 1 : CurrentPage - 1;
        RefreshPage();
    }

    public void RefreshPage() => DrawMirrorsAtPage(CurrentPage);

    public int GetPageLimit() => mirrors.Count == 0 ? 1 : (WizardSkinManager.SkinCount + mirrors.Count - 1) / mirrors.Count;

    public void DrawMirrorsAtPage(int currentPage)
    {
        var worn = WizardSkinManager.SkinID;
        SetText(menuAlchemistNameLabel, LanguageWizard.GetAlchemistName(worn));
        if (Skins is { } skins)
        {
            SetSprite(currentHeadImage, skins.HeadSprite);
            SetSprite(currentBodyImage, skins.BodySprite);
            SetSprite(currentHandImage, skins.HandSprite);
            if (purchaseButton != null) purchaseButton.interactable = skins.UnlockedSkins.Count < WizardSkinManager.SkinCount;
        }
        if (priceLabel != null) priceLabel.text = alchemistPrice.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < mirrors.Count; i++)
        {
            var mirror = mirrors[i];
            mirror.gameObject.SetActive(false);
            var skin = currentPage * mirrors.Count + i;
            if (skin >= WizardSkinManager.SkinCount) continue;
            mirror.gameObject.SetActive(true);
            mirror.SetSprite(WizardSkinManager.GetSkingID(skin, eBodyPart.emblem), skin);
            if (mirror.mRenderer == null) continue;
            mirror.mRenderer.color = !WizardSkinManager.isSkinUnlocked(skin) ? lockedColor
                : skin == worn ? selectedColor : Color.white;
        }
    }

    /// <summary>Puts the new alchemist on the reveal panel.</summary>
    public void UpdateBFDData(int ID)
    {
        SetSprite(headImage, WizardSkinManager.GetSkingID(ID, eBodyPart.face));
        SetSprite(bodyImage, WizardSkinManager.GetSkingID(ID, eBodyPart.body));
        SetSprite(handImage, WizardSkinManager.GetSkingID(ID, eBodyPart.hands));
        SetText(alchemistNameLabel, LanguageWizard.GetAlchemistName(ID));
    }

    static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null) image.sprite = sprite;
    }

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
