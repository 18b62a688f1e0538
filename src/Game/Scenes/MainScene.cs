using Brewhaven.Art;
using Brewhaven.Boot;
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>The alchemist's room: the wall, the floor and the cauldron, with the interface canvas over them.</summary>
public static class MainScene
{
    public static IEnumerable Build()
    {
        // The first object woken, so a new install's store is cleared before anything reads it.
        var tutorial = MainSceneTutorial.Begin();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 5f;
            c.backgroundColor = new Color(0.1f, 0.07f, 0.12f);
            c.cullingMask = ~(1 << ParticleController.FlyingLayer | 1 << MainSceneShare.PictureLayer);
        });
        // Coins and gems fly over every window to the counters.
        LayerMask.Define(ParticleController.FlyingLayer, "Flying");
        var flyingCam = new GameObject("FlyingCamera");
        flyingCam.transform.position = cam.transform.position;
        flyingCam.AddComponent<Camera>(c => { c.orthographicSize = 5f; c.cullingMask = 1 << ParticleController.FlyingLayer; c.drawOverCanvases = true; });

        var room = new GameObject("Room");
        Sprite(room, "Background", "Room/Background", new Vector3(0, 0, 5), -100);
        Sprite(room, "Floor", "Room/Floor", new Vector3(0, -4.2f, 4), -90);
        // The rug and the firelight stay under the cauldron while the floor scrolls past.
        Sprite(room, "Rug", BootArt.RoomRug, new Vector3(0, -3.93f, 3.5f), -80);
        yield return null;
        var cauldron = Sprite(room, "Cauldron", "Pots/Body_0", new Vector3(0, -3.6f, 0), 0);
        yield return null;
        var pot = BuildCauldron(cauldron);
        var particles = new GameObject("ParticleController").AddComponent<ParticleController>(p =>
        {
            p.coinSprite = PlainSprites.LoadOr(UiSprites.CoinPiece, 0.42f, 0.42f, new Color(1f, 0.8f, 0.2f));
            p.gemSprite = PlainSprites.LoadOr(UiSprites.GemPiece, 0.42f, 0.42f, new Color(0.4f, 0.9f, 1f));
            p.coinBG = Resources.Load<Sprite>(UiSprites.CoinGlow);
            p.gemBG = Resources.Load<Sprite>(UiSprites.GemGlow);
        });
        yield return null;

        var parts = new MainSceneParts
        {
            room = room,
            cauldron = cauldron,
            pot = pot,
            particles = particles,
            canvas = Ui.Canvas("MainCanvas", sortingOrder: 0).transform,
            revealCanvas = Ui.Canvas("RevealCanvas", sortingOrder: 40).transform,
            popupCanvas = Ui.Canvas("PopupCanvas", sortingOrder: 100).transform,
        };
        // Made first, so it lies under every window built after it.
        _ = parts.roomControls;
        // One part a frame, so the splash keeps moving while the room is put together.
        MainSceneSound.Build(parts);
        MainSceneRoom.Build(parts);
        yield return null;
        MainSceneReveal.Build(parts);
        MainSceneShare.Build(parts, parts.pot.BFD!.GetComponent<BFDActivator>()!);
        yield return null;
        MainSceneShop.Build(parts);
        MainScenePromo.Build(parts);
        MainScenePopups.Build(parts);
        SceneCloud.BuildMain(parts);
        yield return null;
        var canvasManager = MainSceneCanvas.Build(parts);
        MainSceneAds.Build(parts, canvasManager);
        MainSceneTutorial.Build(parts, tutorial);
        yield return null;
        MainSceneStores.Build(parts);
        yield return null;

        // The book is built last, once the room and the canvas are there to receive it.
        new GameObject("RecipesManager").AddComponent<RecipesManager>();

        var transitionCanvas = Ui.Canvas("TransitionCanvas", sortingOrder: 200);
        var cover = Ui.Image(Ui.Fill("TransitionImage", transitionCanvas.transform), Resources.Load<Sprite>("UI/TransitionImage"), Color.white.WithAlpha(0f));
        var transition = new GameObject("Transition");
        transition.AddComponent<TransitionManager>(t => t.GameSplashImage = cover);
    }

    /// <summary>The drop area on the cauldron's layer.</summary>
    const int PotLayer = 8;

    /// <summary>
    /// The cauldron's working parts around its picture (whose pivot is at the bottom): the drop
    /// area, the liquid, two slot bubbles above the rim, a row of recipe pearls and the splash.
    /// Pictures come from "Pot/Water", "Pot/SlotBubble", "Pot/Pearl" and "Pot/Splash"; plain ovals
    /// stand in for the first three while they are missing.
    /// </summary>
    static PotManager BuildCauldron(GameObject cauldron)
    {
        LayerMask.Define(PotLayer, "Pot");
        var area = Child(cauldron, "CauldronDropArea", new Vector3(0, 1.7f, 0));
        area.layer = PotLayer;
        area.AddComponent<CircleCollider2D>(c => c.radius = 1.2f);

        var water = Child(cauldron, "Water", new Vector3(0, 2.27f, 0)).AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = PlainSprites.LoadOr("Pot/Water", 2.5f, 0.6f, Color.white);
            r.sortingOrder = 1;
        });
        // The rim closes over the liquid so the brew sits inside the cauldron.
        Child(cauldron, "CauldronRim", Vector3.zero).AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Resources.Load<Sprite>("Pots/Rim_0");
            r.sortingOrder = 2;
        });

        var bubble = PlainSprites.LoadOr("Pot/SlotBubble", 1.1f, 1.1f, Color.white.WithAlpha(0.35f));
        var previews = new SpriteRenderer?[2];
        for (var slot = 0; slot < 2; slot++)
        {
            // Slot 0 is the right-hand bubble, slot 1 the left, as the recipe sizes name them.
            var node = Child(cauldron, "Slot" + slot + "Bubble", new Vector3(slot == 0 ? 1.25f : -1.25f, 3.95f, 0));
            node.AddComponent<SpriteRenderer>(r => { r.sprite = bubble; r.sortingOrder = 2; });
            previews[slot] = Child(node, "Slot" + slot + "Preview", Vector3.zero).AddComponent<SpriteRenderer>(r => r.sortingOrder = 3);
            node.SetActive(false);
        }

        var pearlSprite = PlainSprites.LoadOr("Pot/Pearl", 0.2f, 0.2f, new Color(0.9f, 0.15f, 0.2f));
        var pearls = new SpriteRenderer[10];
        for (var i = 0; i < pearls.Length; i++)
        {
            var x = -1.17f + i * 0.26f;
            var pearl = Child(cauldron, "Pearl" + i, new Vector3(x, 1.2f - 0.12f * x * x, 0));
            pearls[i] = pearl.AddComponent<SpriteRenderer>(r => { r.sprite = pearlSprite; r.sortingOrder = 4; });
            pearl.SetActive(false);
        }

        var splash = Child(cauldron, "PotParticle", new Vector3(0, 2.4f, 0));
        splash.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>("Pot/Splash"); r.sortingOrder = 5; });
        splash.SetActive(false);

        return new GameObject("PotManager").AddComponent<PotManager>(p =>
        {
            p.potMask = LayerMask.GetMask("Pot");
            p.WaterSprites = [water];
            p.OnPotPreviews = previews;
            p.redPotPearls = pearls;
            p.PotParticle = splash;
            water.color = p.NormalWaterColor;
        });
    }

    static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name, ui: false, parent.transform);
        go.transform.localPosition = localPosition;
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, string path, Vector3 position, int order)
    {
        var go = new GameObject(name, ui: false, parent.transform);
        go.transform.position = position;
        go.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>(path); r.sortingOrder = order; });
        return go;
    }
}
