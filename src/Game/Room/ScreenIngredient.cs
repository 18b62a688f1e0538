using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Animation;
using Brewhaven.Recipes;
using Brewhaven.UI;

namespace Brewhaven.Room;

/// <summary>
/// One ingredient standing on the room's floor strip: tapped, it flies into the cauldron;
/// dragged, its picture follows the finger until it is let go over the cauldron. It nods now
/// and then to be noticed, and when it wraps round the room it takes the next ingredient.
/// </summary>
public sealed class ScreenIngredient : MonoBehaviour, IDroppedIngredient, IPointerClickHandler, IBeginDragHandler
{
    const float PulseDegrees = 15f, PulseSeconds = 0.7f, PulseEvery = 5f;
    const int PulseVibrato = 10;
    const float PulseElasticity = 5f;

    /// <summary>Shows the ingredient; the picture's name ends in the ingredient's ID ("Book_1/7").</summary>
    public SpriteRenderer? renderer;
    public IngredientPair? pair;
    /// <summary>Position among the unlocked room ingredients.</summary>
    public int UnlockedIndex;
    public ScreenIngredient? nextIngredientSlot, previousIngredientSlot;
    public IScaleTween? tween;
    /// <summary>What the scene binds to the start of a drag, beside the engine's own notice.</summary>
    public Action? beginDragBinding;

    SpriteRenderer? IDroppedIngredient.renderer => renderer;
    SceneObjectParralaxed? parallax;
    Coroutine? pulse;

    /// <summary>The picture's name read as a whole number; −1 when it is none.</summary>
    public int ID
    {
        get
        {
            var name = renderer?.sprite?.name;
            if (name == null) return -1;
            var digits = name[(name.LastIndexOf('/') + 1)..];
            return int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id) ? id : -1;
        }
    }

    protected override void Awake()
    {
        parallax = GetComponentInParent<SceneObjectParralaxed>();
        if (parallax != null) parallax.teleportedAction += UpteIngredientData;
    }

    protected override void Start()
    {
        if (renderer == null) Debug.LogError(name + " has no renderer to show its ingredient");
        PotManager.pulseIngredients.Add(this, PulseAnimation);
        PulseAnimation();
    }

    protected override void OnDestroy()
    {
        if (parallax != null) parallax.teleportedAction -= UpteIngredientData;
    }

    /// <summary>Shows <paramref name="shown"/> as the strip's ingredient number <paramref name="index"/>.</summary>
    public void Show(IngredientPair shown, int index)
    {
        pair = shown;
        UnlockedIndex = index;
        if (renderer != null) renderer.sprite = shown.Sprite;
        gameObject.SetActive(true);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnTap();

    /// <summary>A tap: the ingredient flies into the cauldron, unless the cauldron is busy or another is on its way.</summary>
    public void OnTap()
    {
        if (PotManager.state != ePotState.empty || PotManager.onTap || PlayerInputManager.instance is not { } input) return;
        SoundHooks.PlaySound("SFX_Grab Item");
        PotManager.onTap = true;
        tween?.RunTween();
        input.EnableTapAnimation(this);
    }

    /// <summary>The engine's notice of a drag starting on this ingredient.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        // While a tapped ingredient flies, the one picture is its own; a drag now would take it over.
        if (PotManager.state != ePotState.empty || PotManager.onTap || PlayerInputManager.instance is not { } input) return;
        input.CallDrag(this);
        tween?.RunTween();
        beginDragBinding?.Invoke();
    }

    /// <summary>The scene's entry for a drag starting: no squash, but the grab is heard.</summary>
    public void OnBeginDrag()
    {
        if (PotManager.state != ePotState.empty || PotManager.onTap || PlayerInputManager.instance is not { } input) return;
        input.CallDrag(this);
        SoundHooks.PlaySound("SFX_Grab Item");
    }

    /// <summary>Starts the nod that repeats every few seconds while the cauldron is not cooking.</summary>
    public void PulseAnimation()
    {
        if (!gameObject.activeInHierarchy) return;
        if (pulse != null) StopCoroutine(pulse);
        pulse = StartCoroutine(Pulse());
    }

    IEnumerator Pulse()
    {
        // While the cauldron cooks the nodding stops until the cauldron asks for it again.
        while (PotManager.state != ePotState.cooking)
        {
            Tweens.Kill(transform, complete: true);
            Tweens.PunchRotation(transform, new Vector3(0, 0, PulseDegrees), PulseSeconds, PulseVibrato, PulseElasticity).SetEase(Ease.InBack);
            yield return new WaitForSeconds(PulseEvery);
        }
        pulse = null;
    }

    /// <summary>The strip object wrapped round the room: +1 to the left end, −1 to the right end.</summary>
    public void UpteIngredientData(int offset) => RoomIngredientsManager.instance?.StripWrapped(this, offset);
}
