using Brewhaven.Engine.Hosting;
using Brewhaven.Platform;
using Brewhaven.Share;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A first discovery shared: the reveal with its share control, the share sheet with the room
    /// picture, the picture saved to the pictures folder and the text copied, then the sheet closed.
    /// </summary>
    public static Scenario Share() => IntoTheRoom(Finished("share"))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .MixAndCollect()
        .Until("the share control", () => Active("ShareButton") && GameObject.Find("ShareButton")!.GetComponent<Button>()!.enabled, 10)
        .Wait(0.5f)
        .Do(() => ScenarioShots.Take("reveal-share")).Wait(ShotFrame)
        .Tap("ShareButton")
        .Until("the share sheet", () => ShareSheet.isOpen, 5)
        .Wait(0.6f)
        .Tap("ShareSave")
        .Wait(0.3f)
        .Tap("ShareCopy")
        .Wait(0.5f)
        .Do(() => ScenarioShots.Take("share-dialog")).Wait(ShotFrame)
        .Check("the picture was saved", () => Object.FindObjectOfType<ShareDialog>(includeInactive: true)?.savedPath is { } p && File.Exists(p))
        .Tap("ShareClose")
        .Wait(0.5f)
        .Check("the sheet closed", () => !ShareSheet.isOpen)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Wait(3f)
        .Tap("IngredientsButton")
        .Wait(0.8f)
        .Tap("the new ingredient", () => TileOf(FreshUnlock) is { } tile ? ScreenPoints.Of(tile.gameObject) : null)
        .Wait(0.8f)
        .Tap("BioShare")
        .Until("the share sheet", () => ShareSheet.isOpen, 5)
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("description-share")).Wait(ShotFrame)
        .Tap("ShareClose")
        .Wait(0.4f)
        .Back()
        .Wait(0.4f)
        .Back()
        .Wait(0.5f);
}
