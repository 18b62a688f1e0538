using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.UI;

namespace Brewhaven.Room;

/// <summary>
/// The player's hand in the room: the picture of the ingredient being dragged or tapped into the
/// cauldron, its flight after a tap, and how the cauldron answers while an ingredient comes (the
/// room darkens, its eyes open and it glows).
/// </summary>
public sealed class PlayerInputManager : MonoBehaviour, IPotInput
{
    /// <summary>Flight progress added per fixed step, and where the flight ends.</summary>
    const float FlightStep = 0.05f, FlightEnd = 0.65f;
    /// <summary>How dark the room gets while an ingredient is on its way.</summary>
    const float DarkAlpha = 0.6f;
    // Below this a fading layer is simply gone, rather than approaching nothing for ever.
    const float Gone = 1f / 512f;

    public static PlayerInputManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public SpriteRenderer? dragRender;
    public ScreenIngredient? onDragIngredient;
    public SpriteRenderer? blackDragScreen;
    public SpriteRenderer? PotEyes, PotGlow;
    /// <summary>Where a tapped ingredient flies to.</summary>
    public Transform? PotNode;
    public IScaleTween[] ingredientTweens = [];

    /// <summary>A tapped ingredient is on its way; onTap is cleared when its flight ends, however it ends.</summary>
    bool inFlight;

    IDroppedIngredient? IPotInput.onDragIngredient => onDragIngredient;
    SpriteRenderer? IPotInput.dragRender => dragRender;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        Singleton.Claim<IPotInput>(ref PotHooks.input, this);
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
        Singleton.Release<IPotInput>(ref PotHooks.input, this);
    }

    /// <summary>The ingredient is taken up: its picture appears under the finger. Refused while a tapped one flies.</summary>
    public void CallDrag(ScreenIngredient ingredient)
    {
        // The flight and the drag share the one picture, and the cauldron takes whatever is held on release.
        if (inFlight) return;
        onDragIngredient = ingredient;
        ShowDragPicture(ingredient);
    }

    /// <summary>Flies a tapped ingredient into the cauldron.</summary>
    public void EnableTapAnimation(ScreenIngredient ingredient) => StartCoroutine(TapFlight(ingredient));

    IEnumerator TapFlight(ScreenIngredient ingredient)
    {
        inFlight = true;
        onDragIngredient = ingredient;
        ShowDragPicture(ingredient);
        var fixedStep = new WaitForFixedUpdate();
        for (var t = 0f; t <= FlightEnd; t += FlightStep)
        {
            if (dragRender != null && PotNode != null) dragRender.transform.position = Vector3.Lerp(dragRender.transform.position, PotNode.position, t);
            yield return fixedStep;
        }
        if (PotManager.instance is { } pot)
        {
            pot.AddIngredient(ingredient);
            pot.tween?.RunTween();
        }
        EndFlight();
    }

    // A flight cut short by switching the room off (a reload of the scene among them) never lands,
    // and onTap outlives the scene: left set, the cauldron would refuse every later tap.
    protected override void OnDisable()
    {
        if (inFlight) EndFlight();
    }

    void EndFlight()
    {
        inFlight = false;
        if (dragRender != null) dragRender.gameObject.SetActive(false);
        PotManager.onTap = false;
    }

    void ShowDragPicture(ScreenIngredient ingredient)
    {
        if (dragRender == null) return;
        dragRender.sprite = ingredient.renderer?.sprite;
        dragRender.transform.position = PointerInWorld();
        dragRender.gameObject.SetActive(true);
    }

    static Vector3 PointerInWorld()
    {
        var cam = Camera.main;
        if (cam == null) return Vector3.zero;
        var world = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector3(world.x, world.y, 0);
    }

    /// <summary>Forgets the held ingredient; the cauldron calls it on every release.</summary>
    public void DisableDrag() => onDragIngredient = null;

    public void RunIngredientTweens()
    {
        foreach (var t in ingredientTweens) t?.RunTween();
    }

    protected override void FixedUpdate()
    {
        var dt = Time.deltaTime;
        if (onDragIngredient != null && dragRender != null && dragRender.gameObject.activeSelf)
        {
            // A tapped ingredient flies on its own; only a dragged one follows the pointer.
            if (!PotManager.onTap) dragRender.transform.position = PointerInWorld();
            Darken(dt);
            EyesRise(dt);
        }
        else if (PotManager.onTap)
        {
            Darken(4 * dt);
            EyesRise(dt);
        }
        else if (PotManager.state != ePotState.empty)
        {
            Lighten(dt);
            SetAlpha(PotEyes, Towards(Alpha(PotEyes), 1, 5 * dt));
            Glow(Alpha(blackDragScreen));
        }
        else
        {
            Lighten(dt);
            var eyes = Alpha(PotEyes);
            if (eyes == 0) return;
            eyes = Towards(eyes, 0, 3 * dt);
            SetAlpha(PotEyes, eyes < Gone ? 0 : eyes);
            Glow(Alpha(PotEyes));
        }
    }

    void Darken(float f)
    {
        var dark = Alpha(blackDragScreen);
        if (dark <= DarkAlpha) SetAlpha(blackDragScreen, Towards(dark, DarkAlpha, f));
    }

    void Lighten(float dt)
    {
        var dark = Alpha(blackDragScreen);
        if (dark == 0) return;
        dark = Towards(dark, 0, 2 * dt);
        SetAlpha(blackDragScreen, dark < Gone ? 0 : dark);
    }

    void EyesRise(float dt)
    {
        SetAlpha(PotEyes, Towards(Alpha(PotEyes), 1, 5 * dt));
        Glow(Alpha(PotEyes));
    }

    void Glow(float alpha)
    {
        if (PotGlow != null) PotGlow.color = Color.white.WithAlpha(alpha);
    }

    static float Towards(float current, float target, float f) => Mathf.Lerp(current, target, f);

    static float Alpha(SpriteRenderer? r) => r == null ? 0 : r.color.a;

    static void SetAlpha(SpriteRenderer? r, float a)
    {
        if (r != null) r.color = r.color.WithAlpha(a);
    }
}
