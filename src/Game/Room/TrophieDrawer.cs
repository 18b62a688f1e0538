using Brewhaven.Recipes;

namespace Brewhaven.Room;

/// <summary>
/// One slot of the creations shelf. The slots form a ring that scrolls round the room; a slot
/// that wraps to one end takes the creation after (or before) the one at that end, so with
/// enough creations the shelf shows them all in turn.
/// </summary>
public sealed class TrophieDrawer : MonoBehaviour
{
    /// <summary>Fewer discovered creations than this and the slots keep the ones they show.</summary>
    public const int EnoughCreations = 8;

    public TrophieDrawer? nextDrawer;
    public TrophieDrawer? previousDrawer;
    /// <summary>Index into the discovered creations.</summary>
    public int ID;

    TrophieDraweManager? manager;
    SceneObjectParralaxed? parallax;

    /// <summary>The slot's picture: the renderer of its first child.</summary>
    public SpriteRenderer? picture => transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;

    TrophieDraweManager? Manager => manager ??= GetComponentInParent<TrophieDraweManager>();

    static IReadOnlyList<IngredientPair> Creations => (IReadOnlyList<IngredientPair>?)RoomIngredientsManager.instance?.UnlockedTrophies ?? [];

    protected override void Awake()
    {
        parallax = GetComponent<SceneObjectParralaxed>();
        if (parallax != null) parallax.teleportedAction += TeleportEvent;
        else Debug.LogError(name + " has no scroll of its own; it stays where it is");
    }

    protected override void OnDestroy()
    {
        if (parallax != null) parallax.teleportedAction -= TeleportEvent;
    }

    protected override void Start() => StartCoroutine(FirstDraw());

    IEnumerator FirstDraw()
    {
        // A frame later the room has sorted the book's creations.
        yield return null;
        DrawCreation();
        RecipesManager.BookLoaded.Add(this, ResetDrawer);
    }

    public void DrawCreation()
    {
        if (picture is not { } shown) return;
        var creations = Creations;
        if (ID < 0 || ID >= creations.Count)
        {
            shown.gameObject.SetActive(false);
            return;
        }
        shown.sprite = creations[ID].Sprite;
        shown.gameObject.SetActive(true);
    }

    /// <summary>The slot wrapped: −1 from the left edge to the right end, +1 from the right edge to the left end.</summary>
    public void TeleportEvent(int direction)
    {
        if (Manager is not { } m) return;
        var count = Creations.Count;
        var enough = count >= EnoughCreations;
        if (direction < 0)
        {
            if (enough && m.rightestCreation != null) ID = m.rightestCreation.ID + 1 >= count ? 0 : m.rightestCreation.ID + 1;
            m.rightestCreation = this;
            m.leftestCreation = nextDrawer;
        }
        else
        {
            if (enough && m.leftestCreation != null) ID = m.leftestCreation.ID - 1 < 0 ? count - 1 : m.leftestCreation.ID - 1;
            m.leftestCreation = this;
            m.rightestCreation = previousDrawer;
        }
        DrawCreation();
    }

    /// <summary>A new book: the ring is numbered again from its leftmost slot.</summary>
    public void ResetDrawer()
    {
        if (Manager is not { } m || m.leftestCreation != this) return;
        var ring = new List<TrophieDrawer>();
        for (var d = this; d != null && !ring.Contains(d); d = d.nextDrawer) ring.Add(d);
        for (var i = 0; i < ring.Count; i++) ring[i].ID = i;
        for (var i = ring.Count - 1; i >= 0; i--) ring[i].DrawCreation();
    }
}
