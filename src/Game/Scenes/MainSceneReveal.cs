/*
 * Builds three things in code and leaves them waiting: the full-screen reveal, the golem and the
 * discovery log. Build gives the reveal's root to the pot as BFD; BFDActivator holds its pictures,
 * labels and clips, and a tap on the screen calls its CallGatherIngrediendt. Results fly to two
 * markers on the main canvas, placed from points measured from the lower left. The golem and the
 * log are run by PoopGolem and LogUI, which get their labels and pictures by reference.
 */
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Engine.Animation;
using Brewhaven.Golem;
using Brewhaven.Log;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The reveal of a collected result over the whole screen, the golem that eats failed mixtures
/// at the room's left edge, and the discovery log's window.
/// </summary>
public static class MainSceneReveal
{
    /// <summary>Canvas point (from the lower left) where new discoveries fly: the catalogue button's place.</summary>
    public static readonly Vector2 NewItemTargetPoint = new(675, 1600);
    /// <summary>Canvas point where known results and trash fly: the coin counter's place.</summary>
    public static readonly Vector2 CoinsTargetPoint = new(160, 1810);
    /// <summary>Canvas point of the golem's centre once in view; it waits off the left edge.</summary>
    public static readonly Vector2 GolemShownPoint = new(150, 1150), GolemHiddenPoint = new(-200, 1150);

    static readonly Vector2 Middle = new(0.5f, 0.5f);
    /// <summary>
    /// The rays and the picture share this place, so they turn and pop about one centre.
    /// </summary>
    static readonly Vector2 PictureHome = new(0, 80);
    static readonly Color Ink = new(0.27f, 0.17f, 0.12f);
    static readonly Color Cream = new(1f, 0.96f, 0.88f);

    public static void Build(MainSceneParts parts)
    {
        // A reveal prepared by an earlier scene is stale; this scene's cauldron prepares its own.
        BFDActivator.ForgetPrepared();
        var reveal = BuildReveal(parts);
        parts.pot.BFD = reveal.gameObject;
        BuildGolem(parts.canvas);
        var log = BuildLog(parts.canvas);
        parts.closeWindows.Add(new UIWindow(log.gameObject));
    }

    /// <summary>A canvas point given from the lower left, as a position from the canvas's centre.</summary>
    static Vector2 FromCentre(Vector2 canvasPoint) => canvasPoint - new Vector2(540, 960);

    static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    // ---- the reveal ----

    static BFDActivator BuildReveal(MainSceneParts parts)
    {
        // Children draw in the order they are made: backdrop, rays, picture, white flash, then
        // name, recipe and description, and last the tap area and the share row. Moving a block
        // changes what covers what, and which control gets a tap.
        var root = Ui.Fill("BFD", parts.revealCanvas);
        var black = Ui.Image(Ui.Fill("BFDBlackBG", root.transform), null, Color.black.WithAlpha(0.42f), raycastTarget: true);

        var back = Ui.Image(Ui.Node("NewItemBG", root.transform, Middle, PictureHome, new Vector2(900, 900)), Load(UiSprites.RevealBackIngredient));
        back.gameObject.SetActive(false);

        // The pop sits on a holder so the flight can scale the picture itself.
        var pop = Ui.Node("BFDIngredientPop", root.transform, Middle, PictureHome, new Vector2(560, 560));
        var popTween = pop.AddComponent<ScaleTweenV2>();
        var pictureNode = Ui.Node("BFDIngredient", pop.transform, Middle, Vector2.zero, new Vector2(560, 560));
        pictureNode.transform.localScale = new Vector3(BFDActivator.ShownScale, BFDActivator.ShownScale, BFDActivator.ShownScale);
        var picture = Ui.Image(pictureNode, null);
        picture.preserveAspect = true;
        pictureNode.SetActive(false);

        var shade = Ui.Image(Ui.Fill("WhiteShade", root.transform), null, Color.white.WithAlpha(0f));

        var nameObject = Ui.Node("NameObject", root.transform, Middle, new Vector2(0, 600), new Vector2(980, 200));
        var label = Ui.Label(nameObject, "", 92, Color.white, LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        nameObject.SetActive(false);

        var (recipeObject, recipeOne, recipeTwo, plus) = BuildRecipeRow(root.transform);

        var descriptionGroup = Ui.Node("BoxDescriptionGrp", root.transform, Middle, new Vector2(0, -640), new Vector2(940, 300));
        var box = Ui.Fill("BoxDescription", descriptionGroup.transform);
        Ui.Image(box, Load(UiSprites.Panel)).type = Image.Type.Sliced;
        // The label fills the box and is then made 90 narrower and 70 lower, which leaves a margin
        // of 45 at the sides and 35 above and below. In the 940 by 300 group the text gets 850 by
        // 230.
        var descriptionNode = Ui.Fill("DescriptionLabel", box.transform);
        ((RectTransform)descriptionNode.transform).sizeDelta = new Vector2(-90, -70);
        var description = Ui.Label(descriptionNode, "", 42, Cream, LanguageWizard.GetOutlinedMaterial());
        description.resizeTextForBestFit = true;

        // The whole screen is the gather tap; the share row lies above it.
        var tapNode = Ui.Fill("BFDTapArea", root.transform);
        // A button needs a graphic that takes raycasts to receive taps; this one is fully
        // transparent, so it catches them without being seen.
        var tapImage = Ui.Image(tapNode, null, Color.clear, raycastTarget: true);
        var tap = tapNode.AddComponent<Button>(b => b.targetGraphic = tapImage);

        var share = Ui.Node("ShareObject", root.transform, Middle, new Vector2(0, -880), new Vector2(420, 120));
        var shareButton = Ui.Button("ShareButton", share.transform, Middle, Vector2.zero, new Vector2(420, 120), Load(UiSprites.ButtonGreen), () => { }, sliced: true);
        Ui.Image(Ui.Node("ShareIcon", shareButton.transform, Middle, Vector2.zero, new Vector2(90, 90)), Load(UiSprites.IconShare)).preserveAspect = true;
        share.SetActive(false);

        // With automatic play off, activating the root does not start the reveal by itself;
        // something has to call Play.
        var animation = root.AddComponent<Animation>(a => a.playAutomatically = false);
        var activator = root.AddComponent<BFDActivator>(b =>
        {
            b.bfdLabel = label;
            b.descriptionLabel = description;
            b.boxDescription = box;
            b.boxDescriptionGrp = descriptionGroup;
            b.bfdIngredeintRenderer = picture;
            b.NewItemBG = back;
            b.IngredientBFDSprite = Load(UiSprites.RevealBackIngredient);
            b.CreationBFDSprite = Load(UiSprites.RevealBackCreation);
            b.BFDBlackBG = black;
            b.WhiteShade = shade;
            b.mAnimator = animation;
            b.RecipeOne = recipeOne;
            b.RecipeTwo = recipeTwo;
            b.RecipeLabel = plus;
            b.RecipeObject = recipeObject;
            b.ShareObject = share;
            b.NameObject = nameObject;
            b.shareButton = shareButton;
            b.ingredientTween = popTween;
            // The markers are children of the main canvas, not of the reveal, so they stay in
            // place and active when the reveal's root is hidden.
            b.ingredientTargetTransform = Marker("NewItemTarget", parts.canvas, NewItemTargetPoint);
            b.coinsTargetTransform = Marker("CoinsTarget", parts.canvas, CoinsTargetPoint);
        });
        // The tap area and the clips both call into the activator, so they are connected after it
        // exists and before the root is hidden.
        tap.onClick.AddListener(activator.CallGatherIngrediendt);
        AddRevealClips(animation, activator, black, back, picture, shade);
        root.SetActive(false);
        return activator;
    }

    static (GameObject row, Image one, Image two, Text plus) BuildRecipeRow(Transform parent)
    {
        var row = Ui.Node("RecipeObject", parent, Middle, new Vector2(0, -330), new Vector2(720, 230));
        Ui.Image(Ui.Fill("RecipeBack", row.transform), Load(UiSprites.PanelInset), Color.white.WithAlpha(0.85f)).type = Image.Type.Sliced;
        // The pictures are 190 wide and centred 210 from the middle, so their inner edges are at
        // -115 and 115. The plus label spans -80 to 80, which leaves 35 units clear on both sides.
        var one = Picture("RecipeOne", row.transform, new Vector2(-210, 0), 190);
        var two = Picture("RecipeTwo", row.transform, new Vector2(210, 0), 190);
        var plus = Ui.Label(Ui.Node("RecipeLabel", row.transform, Middle, Vector2.zero, new Vector2(160, 160)), "+", 110, Color.white, LanguageWizard.GetOutlinedMaterial());
        row.SetActive(false);
        return (row, one, two, plus);
    }

    static Image Picture(string name, Transform parent, Vector2 at, float size)
    {
        var image = Ui.Image(Ui.Node(name, parent, Middle, at, new Vector2(size, size)), null);
        image.preserveAspect = true;
        return image;
    }

    /// <summary>An empty point of the main canvas that a flight aims at.</summary>
    static Transform Marker(string name, Transform canvas, Vector2 canvasPoint) =>
        Ui.Node(name, canvas, Middle, FromCentre(canvasPoint), Vector2.zero).transform;

    /// <summary>
    /// The reveal: the backdrop darkens, the rays swell in, a flash and the result pops at 0.3 s
    /// (where the pictures are put in place), then the rays turn slowly until the tap.
    /// </summary>
    static void AddRevealClips(Animation animation, BFDActivator activator, Image black, Image back, Image picture, Image shade)
    {
        var reveal = new AnimationClip(BFDActivator.RevealClip) { wrapMode = WrapMode.Once };
        // The end value 0.42 is the alpha the backdrop was built with; change the two together.
        // The setter replaces the alpha alone and keeps the colour.
        reveal.AddCurve(AnimationCurve.Linear(0f, 0f, 0.25f, 0.42f), a => black.color = black.color.WithAlpha(a));
        // The rays overshoot to 1.12 at 0.4 s and settle at 1 by 0.55 s, which gives the swell its
        // bounce.
        reveal.AddCurve(new AnimationCurve(new Keyframe(0.1f, 0f), new Keyframe(0.4f, 1.12f), new Keyframe(0.55f, 1f)), s => back.transform.localScale = new Vector3(s, s, 1));
        // The flash starts at 0.28 s and peaks at 0.32 s, so it is already rising when the event
        // at 0.3 s puts the pictures in place, and it covers the change. Move the event and these
        // keys together.
        reveal.AddCurve(new AnimationCurve(new Keyframe(0.28f, 0f), new Keyframe(0.32f, 0.75f), new Keyframe(0.7f, 0f)), a => shade.color = Color.white.WithAlpha(a));
        // The picture starts from scale 0 at the moment of the event and ends on ShownScale, the
        // scale it was built with, so the clip leaves it at its resting size.
        reveal.AddCurve(new AnimationCurve(new Keyframe(0.3f, 0f), new Keyframe(0.5f, 0.88f), new Keyframe(0.65f, BFDActivator.ShownScale)),
            s => picture.transform.localScale = new Vector3(s, s, s));
        reveal.AddEvent(0.3f, activator.CallShowItem);
        // The last curve key is at 0.7 s, so the idle clip takes over after the curves have
        // finished. It is found by name when the event fires, which is why it can be added further
        // down.
        reveal.AddEvent(0.75f, () => animation.Play(IdleClip));
        animation.clip = reveal;

        // At 18 degrees a second, 20 seconds make a full turn of 360, so the loop restarts at the
        // angle where it ended. Change the speed or the length alone and the rays jump at each
        // restart.
        var idle = new AnimationClip(IdleClip) { wrapMode = WrapMode.Loop, length = 20f };
        idle.OnSample(t => back.transform.localEulerAngles = new Vector3(0, 0, -18f * t));
        animation.AddClip(idle);
    }

    const string IdleClip = "RevealIdle";

    // ---- the golem ----

    static void BuildGolem(Transform canvas)
    {
        // The hidden point (-200, 1150) becomes (-740, 190) from the centre. At 250 wide the
        // golem's right edge is then at -615, beyond the canvas's left edge at -540. The shown
        // point gives x -390, so its left edge stands at -515, just inside.
        var node = Ui.Node("PoopGolem", canvas, Middle, FromCentre(GolemHiddenPoint), new Vector2(250, 265));
        var body = Ui.Image(node, Load(UiSprites.Golem), raycastTarget: true);
        body.preserveAspect = true;
        var tween = node.AddComponent<ScaleTweenV2>();

        var meter = Ui.Node("GolemMeter", node.transform, Middle, new Vector2(0, -160), new Vector2(240, 60));
        Ui.Image(meter, Load(UiSprites.GolemMeterFrame)).type = Image.Type.Sliced;
        var fill = Ui.Image(Ui.Node("GolemMeterFill", meter.transform, Middle, Vector2.zero, new Vector2(216, 36)), Load(UiSprites.GolemMeterFill));
        // A filled image shows the share of itself given by fillAmount, from 0 to 1, so the meter
        // starts empty, in step with the label's 0%.
        fill.type = Image.Type.Filled;
        fill.fillAmount = 0f;
        var label = Ui.Label(Ui.Fill("GolemLabel", meter.transform), "0%", 36, Color.white, LanguageWizard.GetOutlinedMaterial());

        var golem = node.AddComponent<PoopGolem>(g =>
        {
            g.shownPosition = FromCentre(GolemShownPoint);
            g.hiddenPosition = FromCentre(GolemHiddenPoint);
            g.label = label;
            g.tween = tween;
            g.meterFill = fill;
            g.body = body;
            g.hungrySprite = body.sprite;
            g.fullSprite = Load(UiSprites.GolemFull);
        });
        node.AddComponent<Button>(b =>
        {
            b.targetGraphic = body;
            b.onClick.AddListener(golem.ClaimReward);
        });
    }

    // ---- the discovery log ----

    static LogUI BuildLog(Transform canvas)
    {
        var window = Ui.Node("LogWindow", canvas, Middle, new Vector2(0, -20), new Vector2(920, 1260));
        // The panel takes the taps that miss its rows, so nothing behind it reacts.
        Ui.Image(window, Load(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var header = Ui.Node("LogHeader", window.transform, Middle, new Vector2(0, 560), new Vector2(720, 140));
        Ui.Image(header, Load(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var title = Ui.Caption(header, LanguageWizard.GetBookName((int)RecipesManager.currentBook), 64);

        var rows = new LogBlock[IngredientLog.Count];
        // Row i is centred at y 340 - i * 215, and rows 190 high leave gaps of 25. Row 4 lies at
        // -520 with its foot at -615, just above the window's lower edge at -630, so a sixth row
        // would need a new layout.
        for (var i = 0; i < rows.Length; i++) rows[i] = BuildLogRow(window.transform, i);

        var log = window.AddComponent<LogUI>(l =>
        {
            l.logs = rows;
            l.title = title;
        });
        // The close button is made after LogUI because its action is that object's Close method.
        Ui.Button("LogClose", window.transform, Middle, new Vector2(400, 580), new Vector2(120, 120), Load(UiSprites.ButtonClose), log.Close);
        Singleton.Claim(ref LogUI.instance, log);
        window.SetActive(false);
        return log;
    }

    static LogBlock BuildLogRow(Transform window, int slot)
    {
        var row = Ui.Node("LogRow" + slot, window, Middle, new Vector2(0, 340 - slot * 215), new Vector2(800, 190));
        Ui.Image(row, Load(UiSprites.Tile)).type = Image.Type.Sliced;
        // The three pictures and two signs stand 135 apart, from -270 to 270. Pictures are 150
        // wide and signs 100, so neighbours are 10 units clear of each other.
        var one = Picture("LogIngredientOne", row.transform, new Vector2(-270, 0), 150);
        Ui.Label(Ui.Node("LogPlus", row.transform, Middle, new Vector2(-135, 0), new Vector2(100, 100)), "+", 72, Ink);
        var two = Picture("LogIngredientTwo", row.transform, new Vector2(0, 0), 150);
        Ui.Label(Ui.Node("LogEquals", row.transform, Middle, new Vector2(135, 0), new Vector2(100, 100)), "=", 72, Ink);
        var result = Picture("LogResult", row.transform, new Vector2(270, 0), 150);
        // Made last, so the badge draws over the upper right corner of the result picture.
        var alert = Ui.Node("LogNew", row.transform, Middle, new Vector2(330, 62), new Vector2(125, 75));
        Ui.Image(alert, Load(UiSprites.BadgeNew)).preserveAspect = true;
        alert.SetActive(false);
        row.SetActive(false);
        // LogBlock is made with new and gathers references to the row's objects; it is not a
        // component on the row. The row and its badge are both inactive at this point, so showing
        // the row does not show the badge.
        return new LogBlock { Root = row, ingredientOne = one, ingredientTwo = two, resultImage = result, alert = alert };
    }
}
