using Brewhaven.Art;
using Brewhaven.Boot;
using Brewhaven.Data;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>The boot screen: the logo on a colour layer, then the title picture with a progress bar and the tap prompt.</summary>
public static class BootScene
{
    static readonly Color plum = new(0.16f, 0.09f, 0.22f, 1f);
    static readonly Color gold = new(1f, 0.86f, 0.45f, 1f);

    /// <summary>Where the logo stands on the colour layer, and its box, on the 1080 x 1920 canvas.</summary>
    static readonly Vector2 logoPosition = new(0, 120), logoSize = new(900, 412);

    /// <summary>How far the logo's pop had got in the last frame <see cref="BootSplash"/> showed before the scene was built; the scene goes on from there.</summary>
    internal static float splashPopSeconds;
    static readonly ProcessState processState = ProcessState.Register(() => splashPopSeconds = 0);

    public static IEnumerable Build()
    {
        // The player's face is made in the background while the logo shows (a Chinese one takes seconds).
        Graphics.Prepare(LanguageWizard.GetCurrentFont());
        // The scene is built in one step, so the logo is on the very first frame; the pictures the
        // logo hides (the title, the bar, the prompt) are filled in over the frames after it,
        // painted meanwhile on worker threads.
        BootArt.PaintAhead();
        var canvas = Ui.Canvas("SplashCanvas", sortingOrder: 100);
        var root = Ui.Fill("SplashRoot", canvas.transform);
        var later = root.AddComponent<SplashPictures>();

        var title = Ui.Fill("GameSplashImage", root.transform);
        var titleImage = later.Add(Ui.Image(title, null), BootArt.SplashTitle);
        later.Add(Ui.Image(Ui.Node("TitleLogo", title.transform, new Vector2(0.5f, 1f), new Vector2(0, -420), new Vector2(900, 412)), null), BootArt.Logo).preserveAspect = true;
        title.SetActive(false);

        var bar = Ui.Node("ProgressBar", root.transform, new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(760, 64));
        var frame = later.Add(Ui.Image(bar, null), BootArt.ProgressBarFrame);
        frame.type = Image.Type.Sliced;
        var fillNode = Ui.Fill("Fill", bar.transform);
        ((RectTransform)fillNode.transform).sizeDelta = new Vector2(-16, -16);
        var fill = later.Add(Ui.Image(fillNode, null), BootArt.ProgressBarFill);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;
        // Behind the colour layer until the pictures are in.
        bar.SetActive(false);
        later.shownOnceFilled.Add(bar);

        var prompt = Ui.Node("TapToContinue", root.transform, new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(700, 110));
        later.Add(Ui.Image(prompt, null), BootArt.TapPromptBack).type = Image.Type.Sliced;
        var promptLabel = Ui.Label(Ui.Fill("Label", prompt.transform), "", 54, gold);
        prompt.AddComponent<LocalizedGameText>(l => { l.Ulabel = promptLabel; l.ids = Sheets.Game.rowIds.UI_TapToContinue; l.hasOutline = true; });
        prompt.AddComponent<PromptPulse>();
        prompt.SetActive(false);

        // The colour layer hides the title, the bar and the prompt until it fades; the logo stays above it.
        var color = Ui.Image(Ui.Fill("ColorScreen", root.transform), null, plum);

        var logo = Ui.Node("Logo", root.transform, new Vector2(0.5f, 0.5f), logoPosition, logoSize);
        Ui.Image(logo, Resources.Load<Sprite>(BootArt.Logo)).preserveAspect = true;
        var loader = logo.AddComponent<SplashSceneLoader>(l =>
        {
            l.colorScreen = color;
            l.GameSplashImage = titleImage;
            l.progressBar = fill;
            l.tapToContinue = prompt;
            // The boot waits for the cloud check, which runs only while cloud save may be used.
            l.loadingData = PlayerPrefs.GetInt(Save.CloudKeys.CanDownload) != 1;
        });
        var source = logo.AddComponent<AudioSource>(s => { s.clip = Resources.Load<AudioClip>(Brewhaven.Audio.SplashSound.Path); s.playOnAwake = false; });
        loader.SplashSource = source;
        var poppedAhead = splashPopSeconds;
        splashPopSeconds = 0;
        logo.AddComponent<BootLogoIntro>(i => { i.loader = loader; i.startSeconds = poppedAhead; });
        SceneCloud.BuildBoot(loader);
        yield break;
    }

    /// <summary>
    /// Draws the scene's first look straight to the screen, without the engine: the colour layer
    /// over the whole view and the logo at <paramref name="scale"/> of its size, placed as the
    /// scene places them, so the frames the scene draws next take over without a jump.
    /// </summary>
    internal static void DrawLogoScreen(IRenderBackend screen, Texture2D logo, float scale)
    {
        float w = screen.Width, h = screen.Height;
        screen.BeginTarget(null, Color.black);
        screen.DrawQuad(null, new Rect(0, 0, 1, 1), [new(0, 0), new(0, h), new(w, h), new(w, 0)], plum, null);
        // The canvas is 1920 units tall whatever the view's shape; the logo keeps its picture's aspect inside its box.
        var unit = h / 1920f;
        var aspect = (float)logo.width / logo.height;
        var box = logoSize.x / logoSize.y > aspect ? new Vector2(logoSize.y * aspect, logoSize.y) : new Vector2(logoSize.x, logoSize.x / aspect);
        var centre = new Vector2(w / 2f + logoPosition.x * unit, h / 2f + logoPosition.y * unit);
        var half = box * (unit * scale / 2f);
        if (half.x > 0 && half.y > 0)
        {
            screen.DrawQuad(logo, new Rect(0, 0, 1, 1),
                [new(centre.x - half.x, centre.y - half.y), new(centre.x - half.x, centre.y + half.y), new(centre.x + half.x, centre.y + half.y), new(centre.x + half.x, centre.y - half.y)],
                Color.white, null);
        }
        screen.EndTarget();
    }
}
