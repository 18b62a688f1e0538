using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Hosting;

/// <summary>Counts the quit notices it hears and, like the game's own behaviours, stores something on the way out.</summary>
sealed class QuitWatcher : MonoBehaviour
{
    public int notices { get; private set; }

    protected override void OnApplicationQuit()
    {
        notices++;
        PlayerPrefs.SetInt("LEFT", notices);
    }
}
