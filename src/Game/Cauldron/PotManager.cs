using Brewhaven.Core;
using Brewhaven.Engine.Animation;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Reminders;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Cauldron;

/// <summary>
/// The cauldron: two slots filled from the room, a mixture looked up in the current book, a cook
/// timed on the trusted clock, and a result to collect. Its state and pending result are stored,
/// so a cook started before the game closed finishes, or waits to be collected, when it reopens.
/// </summary>
public sealed class PotManager : MonoBehaviour
{
    public const string potstatekey = PotKeys.PotState;
    public const string dateeventkey = CookingKeys.PotCookingValue;
    public const string ingredienttounlockkey = PotKeys.PotIngredient;
    /// <summary>World units around the release point in which the cauldron's drop area is looked for.</summary>
    public const float dropRadius = 1f;

    public static ePotState state = ePotState.empty;
    public static PotManager? instance;
    /// <summary>True while a tapped ingredient flies into the cauldron.</summary>
    public static bool onTap;
    /// <summary>The pair now in the slots has been tried before.</summary>
    public static bool repeated;

    public static readonly SceneEvent StartTravel = new();
    public static readonly SceneEvent EndTravel = new();
    public static readonly SceneEvent GotItem = new();
    public static readonly SceneEvent<Books> endBook = new();
    public static readonly SceneEvent pulseIngredients = new();

    public static Action? emptyStateTrigger, cookingStateTrigger;
    /// <summary>Told the pending result's ID when the state becomes gather.</summary>
    public static Action<int>? gatherStateTrigger;
    /// <summary>Told 2 when both slots hold an ingredient, else 0.</summary>
    public static Action<int>? gatherDropTrigger;
    public static Action? potReadyToCook, tutorialFirstTravel, tutorialFirstCooked;

    static readonly ProcessState processState = ProcessState.Register(ResetProcess);

    public IngredientPair[] OnPotIngredientsData = [new(), new()];
    public SpriteRenderer?[] OnPotPreviews = new SpriteRenderer?[2];
    /// <summary>World units the slot picture is fitted into.</summary>
    public float previewSize = 0.8f;
    public int index;
    /// <summary>Recipes still to discover with the ingredient in slot 1; −1 while the slot is empty.</summary>
    public int LeftRecipeSize = -1;
    /// <summary>Recipes still to discover with the ingredient in slot 0; −1 while the slot is empty.</summary>
    public int RightRecipeSize = -1;
    public GameObject? PotParticle;
    public int potMask;
    public Sprite? EmptySprite;
    public Animation? animationController;
    public Animator? characterAnimator;
    public SpriteRenderer[] WaterSprites = [];
    public Color NormalWaterColor = new(0.45f, 1f, 0.85f, 1f);
    public Color CoalWaterColor = new(0.15f, 0.12f, 0.14f, 1f);
    public Color RepeatedWaterColor = new(0.8f, 0.4f, 1f, 1f);
    public SpriteRenderer[] redPotPearls = [];
    public Coroutine? PearlsNumerator;
    public GameObject? hourGlass;
    public bool showHourglass = true;
    public bool canSchedule = true;
    public IScaleTween? tween;
    public IScaleTween[] screenIngredientsTween = [];
    public GameObject? BFD;
    public Sheets.Game.rowIds[] firstNotifRows = [Sheets.Game.rowIds.notification_1, Sheets.Game.rowIds.notification_2, Sheets.Game.rowIds.notification_3];

    public bool isFull => LeftRecipeSize != -1 && RightRecipeSize != -1;

    protected override void Awake()
    {
        Singleton.Claim(ref RecipesManager.clearCauldronSlot, DisableIngredientBubble);
        if (potMask == 0) Debug.LogError(name + " has no drop layers; nothing can be dropped into it");
    }

    protected override void Start()
    {
        Singleton.Claim(ref instance, this);
        OnPotIngredientsData = [new(), new()];
        PotStates.Restore(this);
        // A reveal left before its coins had all landed (the game killed, or closed while it was open) still owes them.
        PotRewards.PayOwed(this, tween);
        // Desktop reminders need no permission, so the ask is only noted.
        if (PlayerPrefs.GetInt(TutorialKeys.TutorialStep) > 8) Debug.Log("NOTIFICACTION ASK");
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
        Singleton.Release(ref RecipesManager.clearCauldronSlot, DisableIngredientBubble);
    }

    /// <summary>Sets, stores and shows a state, and tells the matching trigger.</summary>
    public void SaveAndSetState(ePotState newState) => PotStates.Apply(this, newState);

    // ---- dropping ----

    protected override void Update()
    {
        if (state != ePotState.empty || !Input.GetMouseButtonUp(0) || PotHooks.input is not { } input) return;
        var cam = Camera.main;
        if (cam == null) return;
        Vector2 world = cam.ScreenToWorldPoint(Input.mousePosition);
        if (Physics2D.OverlapCircle(world, dropRadius, potMask) != null)
        {
            if (input.onDragIngredient is { } dragged) PotDrop(input, dragged);
            return;
        }
        input.DisableDrag();
        if (!onTap) HideDragPicture(input);
    }

    void PotDrop(IPotInput input, IDroppedIngredient dragged)
    {
        AddIngredient(dragged);
        tween?.RunTween();
        Debug.Log(dragged.ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        input.DisableDrag();
        HideDragPicture(input);
    }

    static void HideDragPicture(IPotInput input)
    {
        if (input.dragRender != null) input.dragRender.gameObject.SetActive(false);
    }

    /// <summary>Puts a room ingredient into the next slot, or back into the slot that already holds it.</summary>
    public void AddIngredient(IDroppedIngredient ingredient)
    {
        var id = ingredient.ID;
        if (state != ePotState.empty)
        {
            Debug.Log("The cauldron is " + state + "; ingredient " + id + " stays in the room");
            return;
        }
        if (PotBook.Item(id) is not { } pair)
        {
            Debug.LogError("Ingredient " + id + " is no item of " + RecipesManager.currentBook + "; it stays out of the cauldron");
            return;
        }
        if (PotParticle != null) { PotParticle.SetActive(false); PotParticle.SetActive(true); }
        if (PotHooks.tutorialRunning) ingredient.gameObject.SetActive(false);
        else
            for (var slot = 0; slot < 2; slot++)
                if (IsFilled(slot) && OnPotIngredientsData[slot].ID == id) index = slot;
        if (index is < 0 or >= 2) index = 0;

        OnPotIngredientsData[index] = pair;
        var picture = pair.Sprite;
        PotLooks.ShowInSlot(this, index, ingredient.renderer != null && ingredient.renderer.sprite != null ? ingredient.renderer.sprite : picture);
        if (index == 1)
        {
            SoundHooks.PlaySound("SFX_Item Cauldron2");
            LeftRecipeSize = RecipesManager.GetRecipesLeft(id);
        }
        else
        {
            SoundHooks.PlaySound("SFX_Item Cauldron1");
            RightRecipeSize = RecipesManager.GetRecipesLeft(id);
        }
        index++;
        gatherDropTrigger?.Invoke(isFull ? 2 : 0);
        if (isFull) CheckTried();
        DrawRecipeBubbles();
    }

    void CheckTried()
    {
        if (PotCombination.WasTried(OnPotIngredientsData[0].ID, OnPotIngredientsData[1].ID))
        {
            Debug.Log("Repeated");
            repeated = true;
            SoundHooks.playRandomGiggle?.Invoke();
            StartCoroutine(PotLooks.FlashTipRoutine(this, GetCurrentIngredientsID() < 0 ? CoalWaterColor : RepeatedWaterColor));
        }
        else
        {
            Debug.Log("Not repeated");
            repeated = false;
            PaintWater(NormalWaterColor);
        }
        potReadyToCook?.Invoke();
    }

    /// <summary>Empties one slot (0 or 1), which the next drop then fills.</summary>
    public void DisableIngredientBubble(int slot)
    {
        if (PotHooks.tutorialRunning) return;
        if (slot is not (0 or 1))
        {
            Debug.LogError("The cauldron has no slot " + slot);
            return;
        }
        PotLooks.SetBubble(this, slot, false);
        OnPotIngredientsData[slot] = new IngredientPair();
        index = slot;
        if (slot == 1) LeftRecipeSize = -1;
        else RightRecipeSize = -1;
        PaintWater(NormalWaterColor);
        gatherDropTrigger?.Invoke(isFull ? 2 : 0);
        DrawRecipeBubbles();
    }

    bool IsFilled(int slot) => (slot == 0 ? RightRecipeSize : LeftRecipeSize) != -1;

    internal SpriteRenderer? Preview(int slot) => slot < OnPotPreviews.Length ? OnPotPreviews[slot] : null;

    // ---- mixing and cooking ----

    /// <summary>Mixes the two slots and starts the cook; the merge control calls it.</summary>
    public void TryCombineIngredients()
    {
        if (state != ePotState.empty)
        {
            Debug.Log("The cauldron is " + state + "; a new mixture waits until it is empty");
            return;
        }
        if (!isFull)
        {
            Debug.Log("The cauldron needs two ingredients to mix");
            return;
        }
        StartTravel.Invoke();
        if (TimeManager.TravelCount == 0) tutorialFirstTravel?.Invoke();
        PotCombination.Record(OnPotIngredientsData[0].ID, OnPotIngredientsData[1].ID);
        canSchedule = true;
        AddTimeToTravel();
        for (var slot = 0; slot < 2; slot++)
        {
            if (Preview(slot) is { } preview) preview.sprite = EmptySprite;
            OnPotIngredientsData[slot] = new IngredientPair();
            PotLooks.SetBubble(this, slot, false);
        }
        index = 0;
        LeftRecipeSize = RightRecipeSize = -1;
        DrawRecipeBubbles();
        SaveAndSetState(ePotState.cooking);
    }

    /// <summary>Stores the end of the cook now starting (a third-level ingredient adds minutes to minute-long cooks).</summary>
    public void AddTimeToTravel()
    {
        var withThird = false;
        for (var slot = 0; slot < 2; slot++)
            withThird |= IsFilled(slot) && OnPotIngredientsData[slot].type == eIngredientType.third;
        showHourglass = PotCooking.Schedule(repeated, withThird);
    }

    protected override void FixedUpdate()
    {
        if (state == ePotState.cooking) CheckCookingEnd();
    }

    /// <summary>The per-fixed-step check: a cook whose end time has passed on the trusted clock is ready.</summary>
    public void CheckCookingEnd()
    {
        if (state != ePotState.cooking || GetPotEndTime() >= TrustedClock.Now) return;
        if (TimeManager.TravelCount == 1) tutorialFirstCooked?.Invoke();
        SaveAndSetState(ePotState.gather);
    }

    /// <summary>The cooking end time; the minimum date when none is stored.</summary>
    public static DateTime GetPotEndTime() => DateEvents.GetDate(dateeventkey);

    /// <summary>Collects the ready result: the cauldron empties and the reveal opens.</summary>
    public void CallNewIngredientBFD()
    {
        if (state != ePotState.gather)
        {
            Debug.Log("Nothing to collect: the cauldron is " + state);
            return;
        }
        SaveAndSetState(ePotState.empty);
        SoundHooks.disableBGMusic?.Invoke();
        if (BFD != null) BFD.SetActive(true);
    }

    /// <summary>Skips the rest of the cook (hourglass or advert) and opens the reveal at once.</summary>
    public void ForceReturnTime()
    {
        if (state != ePotState.cooking)
        {
            Debug.Log("No cook to skip: the cauldron is " + state);
            return;
        }
        canSchedule = false;
        SaveAndSetState(ePotState.gather);
        CallNewIngredientBFD();
        DateEvents.UpdateDatePair(dateeventkey, DateTime.MinValue);
    }

    /// <summary>Unlocks the pending result; the reveal calls it for a new discovery.</summary>
    public static void UnlockCookedIngredient() => PotUnlock.UnlockCookedIngredient();

    /// <summary>The result the pair in the slots would make, or −1.</summary>
    public int GetCurrentIngredientsID() =>
        RecipesManager.instance?.TryGetPairData([OnPotIngredientsData[0].ID, OnPotIngredientsData[1].ID])?.ID ?? -1;

    // ---- rewards ----

    /// <summary>
    /// The coins after a reveal: 8–11 for trash or a known result, 10–24 for a new ingredient, 35–49 for
    /// a new creation. Pays what <see cref="OweGoldReward"/> stored as the reveal opened, else draws them now.
    /// </summary>
    public void CallGoldReward(bool isIngredientReward, bool isCreationReward, bool isTrash)
    {
        if (PotHooks.tutorialRunning) return;
        if (PlayerPrefs.GetInt(CookingKeys.GiveRepeatedReward) == 1)
        {
            Debug.Log("Repeated");
            return;
        }
        if (PlayerPrefs.HasKey(RevealKeys.RevealCoins)) PotRewards.PayOwed(this, tween);
        else
        {
            var amount = PotRewards.Draw(isIngredientReward, isCreationReward, isTrash);
            if (amount > 0) CallGoldGift(amount);
        }
        pulseIngredients.Invoke();
    }

    /// <summary>
    /// Draws the coins of the reveal now opening and stores them with its result, in the same frame as
    /// the discovery itself, so that a game ended before the tap still pays them when it starts again.
    /// </summary>
    public static void OweGoldReward(bool isIngredientReward, bool isCreationReward, bool isTrash)
    {
        var amount = DrawGoldReward(isIngredientReward, isCreationReward, isTrash);
        if (amount > 0) PlayerPrefs.SetInt(RevealKeys.RevealCoins, amount);
        else PlayerPrefs.DeleteKey(RevealKeys.RevealCoins);
    }

    /// <summary>The coins of a reward drawn now: none during the tutorial or after a repeated combination.</summary>
    public static int DrawGoldReward(bool isIngredientReward, bool isCreationReward, bool isTrash) =>
        PotHooks.tutorialRunning || PlayerPrefs.GetInt(CookingKeys.GiveRepeatedReward) == 1
            ? 0
            : PotRewards.Draw(isIngredientReward, isCreationReward, isTrash);

    /// <summary>Pays coins flying out of the liquid, bumping the cauldron with each.</summary>
    public void CallGoldGift(int amount) => PotRewards.PayCoins(this, amount, tween);

    /// <summary>Pays coins flying out of the liquid without a bump.</summary>
    public void GiveCoins(int amount) => PotRewards.PayCoins(this, amount, null);

    /// <summary>Pays coins flying out of the liquid, owed under <paramref name="owedKey"/> until each piece lands.</summary>
    public void GiveCoins(int amount, string owedKey) => PotRewards.PayOwing(this, amount, null, owedKey);

    // ---- looks ----

    public void PaintWater(Color colour)
    {
        foreach (var water in WaterSprites)
            if (water != null) water.color = colour;
    }

    public void RunScreenIngredientsTween()
    {
        foreach (var t in screenIngredientsTween) t?.RunTween();
    }

    /// <summary>Shows one pearl for each undiscovered recipe the ingredients in the slots take part in.</summary>
    public void DrawRecipeBubbles()
    {
        if (PearlsNumerator != null) StopCoroutine(PearlsNumerator);
        PearlsNumerator = null;
        var routine = StartCoroutine(PotLooks.PearlsRoutine(this));
        if (routine is { isDone: false }) PearlsNumerator = routine;
    }

    // ---- static calls of the reveal ----

    public static void CallEndTravel() => EndTravel.Invoke();

    public static void CallGotItem() => GotItem.Invoke();

    // ---- reminders ----

    /// <summary>Rebuilds the reminders; called when the game loses focus and when it quits.</summary>
    public void SchedulePotNotifications() => PotReminders.Schedule(this);

    // Every way out of the game (its quit prompt, the window's close button, the session ending)
    // brings this notice, and the player may never have switched away first.
    protected override void OnApplicationQuit() => SchedulePotNotifications();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            NotificationMngr.CancelNotifications();
            return;
        }
        Debug.Log("OnApplicationPause");
        SchedulePotNotifications();
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void ResetProcess()
    {
        state = ePotState.empty;
        instance = null;
        onTap = false;
        repeated = false;
        StartTravel.Clear();
        EndTravel.Clear();
        GotItem.Clear();
        endBook.Clear();
        pulseIngredients.Clear();
        emptyStateTrigger = cookingStateTrigger = null;
        gatherStateTrigger = gatherDropTrigger = null;
        potReadyToCook = tutorialFirstTravel = tutorialFirstCooked = null;
    }
}
