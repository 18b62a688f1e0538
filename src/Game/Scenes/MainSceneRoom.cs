using Brewhaven.Art;
using Brewhaven.Room;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The room around the cauldron: the panorama that scrolls the wall, the floor and everything in
/// the room; the props standing on the floor and hanging from the beam; the shelf of discovered
/// creations; the strip of ingredients along the floor and the hand that moves them into the cauldron.
/// </summary>
public static class MainSceneRoom
{
    const float Loop = SceneObjectParralaxed.LoopWidth;
    /// <summary>
    /// Everything in the room moves with the wall: a texture offset of 1 moves the wall one loop,
    /// and an object 0.5 x offset x speed, so the speed is twice the loop.
    /// </summary>
    const float WithTheWall = 2 * Loop;

    /// <summary>The floor line props stand on, just in front of the skirting board.</summary>
    const float FloorLine = -3.22f;
    /// <summary>The underside of the ceiling beam props hang from.</summary>
    const float BeamLine = 4.62f;
    /// <summary>The top face of the creations shelf, at the round window's sill.</summary>
    const float ShelfLine = 0.55f;
    const float StripLine = -4.35f;
    const int StripCount = 9, ShelfBoards = 8;

    // Sorting orders: the wall and floor (-100, -90) lie behind all of these; the dark layer
    // covers them but not the cauldron, whose glow sits just behind its body (0).
    const int StandingOrder = -60, HangingOrder = -56, ShelfOrder = -50, CreationOrder = -49, StripOrder = -30;
    const int PressOrder = -1000, DarkOrder = -2, GlowOrder = -1, EyesOrder = 3, DragOrder = 20;

    public static void Build(MainSceneParts parts)
    {
        var wall = ScrollingWall(parts.room);
        var press = new GameObject("BackgroundPress", ui: false, parts.room.transform);
        press.transform.position = new Vector3(0, 0, 20);
        // The pointer finds colliders by their renderer's order; an empty one far below the rest
        // leaves the press to bare room only.
        press.AddComponent<SpriteRenderer>(r => r.sortingOrder = PressOrder);
        press.AddComponent<BoxCollider2D>(c => c.size = new Vector2(7f, 10.5f));
        press.AddComponent<RecipeScroll>(s => s.backGroundMaterial = wall);

        Props(parts.room);
        CreationShelf(parts.room);
        var strip = Strip(parts.room);
        var tweens = strip.Select(s => (IScaleTween)s.tween!).ToArray();
        parts.pot.screenIngredientsTween = tweens;

        new GameObject("RoomIngredientsManager").AddComponent<RoomIngredientsManager>(m =>
        {
            m.IngredientsOnScreen = strip;
            m.Coalsprite = ItemArt.CoalspritePaths.Select(p => Resources.Load<Sprite>(p)).OfType<Sprite>().ToArray();
        });
        Hand(parts, tweens);
    }

    /// <summary>The wall and the floor share one material, so one texture offset scrolls both; both are made one loop wide.</summary>
    static Material ScrollingWall(GameObject room)
    {
        var material = new Material(Material.Default) { name = "RoomWall" };
        foreach (var name in new[] { "Background", "Floor" })
        {
            if (room.transform.Find(name)?.GetComponent<SpriteRenderer>() is not { sprite: { } sprite } renderer)
            {
                Debug.LogError("The room has no " + name + " to scroll");
                continue;
            }
            renderer.material = material;
            var fit = Loop / sprite.size.x;
            renderer.transform.localScale = new Vector3(fit, fit, 1);
        }
        return material;
    }

    static void Props(GameObject room)
    {
        var props = new GameObject("Props", ui: false, room.transform);
        foreach (var (path, x) in new[] { (RoomArt.Telescope, -3.7f), (RoomArt.Globe, -5.15f), (RoomArt.Cactus, 2.45f), (RoomArt.JarShelf, 3.75f), (RoomArt.Chest, 5.35f) })
            Prop(props, path, new Vector3(x, FloorLine, 1), StandingOrder, hanging: false, resistance: 0);
        foreach (var (path, x, resistance) in new[] { (RoomArt.Lantern, 2.25f, 1.5f), (RoomArt.Herbs, -2.4f, 2.5f), (RoomArt.StarMobile, -4.55f, 2f), (RoomArt.Birdcage, 4.75f, 1f) })
            Prop(props, path, new Vector3(x, BeamLine, 1), HangingOrder, hanging: true, resistance);
    }

    static void Prop(GameObject parent, string path, Vector3 at, int order, bool hanging, float resistance)
    {
        var go = new GameObject(path[RoomArt.Folder.Length..], ui: false, parent.transform);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>(path); r.sortingOrder = order; });
        go.AddComponent<SceneObjectParralaxed>(p =>
        {
            p.parallaxSpeed = WithTheWall;
            p.AtCeil = hanging;
            if (hanging) p.ResistanceValue = resistance;
        });
    }

    /// <summary>Eight boards round the whole loop; the one just left of the middle shows the first creation.</summary>
    static void CreationShelf(GameObject room)
    {
        var shelf = new GameObject("CreationShelf", ui: false, room.transform);
        var manager = shelf.AddComponent<TrophieDraweManager>();
        var board = Resources.Load<Sprite>(RoomArt.CreationShelf);
        var width = Loop / ShelfBoards;
        var drawers = new TrophieDrawer[ShelfBoards];
        for (var i = 0; i < ShelfBoards; i++)
        {
            var x = -Loop / 2 + width * (i + 0.5f);
            var slot = new GameObject("CreationSlot" + i, ui: false, shelf.transform);
            slot.transform.position = new Vector3(x, ShelfLine, 2);
            var creation = new GameObject("Creation", ui: false, slot.transform);
            creation.transform.localPosition = new Vector3(0, 0.36f, 0);
            creation.transform.localScale = new Vector3(0.7f, 0.7f, 1);
            creation.AddComponent<SpriteRenderer>(r => r.sortingOrder = CreationOrder);
            creation.SetActive(false);
            slot.AddComponent<SpriteRenderer>(r => { r.sprite = board; r.sortingOrder = ShelfOrder; });
            slot.AddComponent<SceneObjectParralaxed>(p => p.parallaxSpeed = WithTheWall);
            // Numbered from the board left of the middle, round to the right and on round the back.
            drawers[i] = slot.AddComponent<TrophieDrawer>(d => d.ID = (i - 2 + ShelfBoards) % ShelfBoards);
        }
        for (var i = 0; i < ShelfBoards; i++)
        {
            drawers[i].nextDrawer = drawers[(i + 1) % ShelfBoards];
            drawers[i].previousDrawer = drawers[(i + ShelfBoards - 1) % ShelfBoards];
        }
        manager.leftestCreation = drawers[0];
        manager.rightestCreation = drawers[^1];
    }

    /// <summary>The ingredients along the floor, evenly round the loop, each on a slot that scrolls.</summary>
    static List<ScreenIngredient> Strip(GameObject room)
    {
        var root = new GameObject("IngredientStrip", ui: false, room.transform);
        var spacing = Loop / StripCount;
        var strip = new List<ScreenIngredient>();
        for (var i = 0; i < StripCount; i++)
        {
            // Slot 4 stands at the middle, under the cauldron.
            var slot = new GameObject("StripSlot" + i, ui: false, root.transform);
            slot.transform.position = new Vector3(-Loop / 2 + spacing * (i + 0.5f), StripLine, 0);
            slot.AddComponent<SceneObjectParralaxed>(p => p.parallaxSpeed = WithTheWall);
            var go = new GameObject("Ingredient" + i, ui: false, slot.transform);
            go.transform.localScale = new Vector3(0.9f, 0.9f, 1);
            var picture = go.AddComponent<SpriteRenderer>(r => r.sortingOrder = StripOrder);
            go.AddComponent<CircleCollider2D>(c => c.radius = 0.55f);
            var tween = go.AddComponent<ScaleTweenV2>();
            strip.Add(go.AddComponent<ScreenIngredient>(s => { s.renderer = picture; s.tween = tween; }));
        }
        for (var i = 0; i < StripCount; i++)
        {
            var s = strip[i];
            s.nextIngredientSlot = strip[(i + 1) % StripCount];
            s.previousIngredientSlot = strip[(i + StripCount - 1) % StripCount];
            s.beginDragBinding = s.OnBeginDrag;
        }
        return strip;
    }

    /// <summary>The picture that follows the finger, the room's dark layer and the cauldron's eyes and glow.</summary>
    static void Hand(MainSceneParts parts, IScaleTween[] tweens)
    {
        var cauldron = parts.cauldron.transform;
        var glow = Piece(cauldron, "PotGlow", CauldronArt.Glow, CauldronLayout.HaloPosition, GlowOrder);
        var eyes = Piece(cauldron, "PotEyes", CauldronArt.Eyes, CauldronLayout.EyesPosition, EyesOrder);

        var dark = new GameObject("DarkLayer", ui: false, parts.room.transform);
        dark.transform.localScale = new Vector3(7f, 10.5f, 1);
        var darkRenderer = dark.AddComponent<SpriteRenderer>(r => { r.sprite = Sprite.Create(BlackPixel(), pixelsPerUnit: 1); r.color = Color.black.WithAlpha(0); r.sortingOrder = DarkOrder; });

        var drag = new GameObject("DragPicture");
        var dragRenderer = drag.AddComponent<SpriteRenderer>(r => r.sortingOrder = DragOrder);
        drag.SetActive(false);

        new GameObject("PlayerInputManager").AddComponent<PlayerInputManager>(m =>
        {
            m.dragRender = dragRenderer;
            m.blackDragScreen = darkRenderer;
            m.PotEyes = eyes;
            m.PotGlow = glow;
            m.PotNode = cauldron.Find("CauldronDropArea") ?? cauldron;
            m.ingredientTweens = tweens;
        });
    }

    static SpriteRenderer Piece(Transform parent, string name, string path, Vector2 at, int order)
    {
        var go = new GameObject(name, ui: false, parent);
        go.transform.localPosition = new Vector3(at.x, at.y, 0);
        return go.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>(path); r.color = Color.white.WithAlpha(0); r.sortingOrder = order; });
    }

    static Texture2D BlackPixel()
    {
        var texture = new Texture2D(1, 1, mipChain: false) { name = "DarkLayer" };
        texture.SetPixel(0, 0, Color.black);
        texture.Apply();
        return texture;
    }
}
