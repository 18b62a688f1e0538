using Brewhaven.Boot;
using Brewhaven.Data;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>The boot screen: the logo on a colour layer, then the title picture with a progress bar and the tap prompt.</summary>
public static class BootScene
{
    static readonly Color plum = new(0.16f, 0.09f, 0.22f, 1f);
    static readonly Color gold = new(1f, 0.86f, 0.45f, 1f);

    public static IEnumerable Build()
    {
        // The player's face is made in the background while the logo shows (a Chinese one takes seconds).
        Graphics.Prepare(LanguageWizard.GetCurrentFont());
        var canvas = Ui.Canvas("SplashCanvas", sortingOrder: 100);
        var root = Ui.Fill("SplashRoot", canvas.transform);

        var title = Ui.Fill("GameSplashImage", root.transform);
        var titleImage = Ui.Image(title, Resources.Load<Sprite>("UI/SplashTitle"));
        Ui.Image(Ui.Node("TitleLogo", title.transform, new Vector2(0.5f, 1f), new Vector2(0, -420), new Vector2(900, 412)), Resources.Load<Sprite>("UI/Logo")).preserveAspect = true;
        title.SetActive(false);
        yield return null;


        var bar = Ui.Node("ProgressBar", root.transform, new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(760, 64));
        var frame = Ui.Image(bar, Resources.Load<Sprite>("UI/ProgressBarFrame"));
        frame.type = Image.Type.Sliced;
        var fillNode = Ui.Fill("Fill", bar.transform);
        ((RectTransform)fillNode.transform).sizeDelta = new Vector2(-16, -16);
        var fill = Ui.Image(fillNode, Resources.Load<Sprite>("UI/ProgressBarFill"));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;

        var prompt = Ui.Node("TapToContinue", root.transform, new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(700, 110));
        Ui.Image(prompt, Resources.Load<Sprite>("UI/TapPromptBack")).type = Image.Type.Sliced;
        var promptLabel = Ui.Label(Ui.Fill("Label", prompt.transform), "", 54, gold);
        prompt.AddComponent<LocalizedGameText>(l => { l.Ulabel = promptLabel; l.ids = Sheets.Game.rowIds.UI_TapToContinue; l.hasOutline = true; });
        prompt.AddComponent<PromptPulse>();
        prompt.SetActive(false);

        // The colour layer hides the title, the bar and the prompt until it fades; the logo stays above it.
        var color = Ui.Image(Ui.Fill("ColorScreen", root.transform), null, plum);

        var logo = Ui.Node("Logo", root.transform, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(900, 412));
        Ui.Image(logo, Resources.Load<Sprite>("UI/Logo")).preserveAspect = true;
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
        logo.AddComponent<BootLogoIntro>(i => i.loader = loader);
        SceneCloud.BuildBoot(loader);
    }
}
