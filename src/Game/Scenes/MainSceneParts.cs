using Brewhaven.Cauldron;
using Brewhaven.Economy;

namespace Brewhaven.Scenes;

/// <summary>The main scene's shared objects, handed to each part of the scene as it is built.</summary>
public sealed class MainSceneParts
{
    /// <summary>The world objects of the room (wall, floor, props).</summary>
    public required GameObject room;
    /// <summary>The cauldron's picture; its pivot is at its foot.</summary>
    public required GameObject cauldron;
    public required PotManager pot;
    /// <summary>The maker of flying coins and gems; asleep while the scene is built, so its instance is not yet set.</summary>
    public required ParticleController particles;
    /// <summary>The screen layer over the room: counters, menus, windows (drawn at order 0).</summary>
    public required Transform canvas;
    /// <summary>
    /// A layer at the bottom of the main canvas for controls that stand in the room (the advert
    /// button, the daily presents): built later than the windows, they must still lie under them.
    /// </summary>
    public Transform roomControls => roomControlsNode ??= Brewhaven.UI.Ui.Fill("RoomControls", canvas).transform;
    Transform? roomControlsNode;
    /// <summary>The full-screen reveal's own layer, over the main canvas (order 40).</summary>
    public required Transform revealCanvas;
    /// <summary>Dialogs over everything but the transition (order 100).</summary>
    public required Transform popupCanvas;
    /// <summary>The main scene's two shares (the reveal's and the alchemist's); set once sharing is built.</summary>
    public Brewhaven.Share.GameShare? gameShare;
    /// <summary>Windows the back key closes, first match first; parts add theirs as they build them.</summary>
    public readonly List<Brewhaven.UI.UIWindow> closeWindows = new();
}
