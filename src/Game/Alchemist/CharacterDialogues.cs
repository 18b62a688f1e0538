using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Popups;

namespace Brewhaven.Alchemist;

/// <summary>The alchemist's speech bubble: a random line each time it opens, fading away by itself once told to.</summary>
public sealed class CharacterDialogues : MonoBehaviour, ISpeechBubble
{
    const float FadePerFrame = 0.01f;

    public Text? label;
    public Image? sRenderer;
    public bool isFading { get; set; }

    public bool isActive => gameObject.activeInHierarchy;

    protected override void OnEnable()
    {
        if (label == null) return;
        label.text = LanguageWizard.GetRandomSpeechBubble();
        LanguageWizard.SetLocalizedOutline(label);
    }

    /// <summary>Opens the bubble, only while the cauldron cooks.</summary>
    public void EnableBubble()
    {
        if (PotManager.state != ePotState.cooking) return;
        StopAllCoroutines();
        isFading = false;
        SetAlpha(1f);
        gameObject.SetActive(true);
    }

    public void FadeBubble()
    {
        if (!gameObject.activeInHierarchy || isFading) return;
        isFading = true;
        StopAllCoroutines();
        StartCoroutine(Fade());
    }

    protected override void FixedUpdate()
    {
        if (PotManager.state == ePotState.empty) FadeBubble();
    }

    IEnumerator Fade()
    {
        while (Alpha > 0f)
        {
            SetAlpha(Alpha - FadePerFrame);
            yield return null;
        }
        SetAlpha(0f);
        gameObject.SetActive(false);
        isFading = false;
    }

    float Alpha => sRenderer != null ? sRenderer.color.a : 0f;

    // The label keeps its own ink and fades with the bubble.
    void SetAlpha(float a)
    {
        if (sRenderer != null) sRenderer.color = Color.white.WithAlpha(a);
        if (label != null) label.color = label.color.WithAlpha(a);
    }
}
