namespace Brewhaven.Core;

/// <summary>
/// The sound manager's entry points as the cauldron and the flying pieces call them. Each stays
/// null until the sound manager exists and assigns it; until then the game is silent.
/// </summary>
public static class SoundHooks
{
    /// <summary>Plays an effect by name ("SFX_Item Cauldron1").</summary>
    public static Action<string>? playSound;
    /// <summary>Plays one giggle of the giggle group.</summary>
    public static Action? playRandomGiggle;
    /// <summary>Silences the background music (the reveal is opening).</summary>
    public static Action? disableBGMusic;
    /// <summary>Plays one tap of the tap group: every button press.</summary>
    public static Action? playRandomTap;

    static readonly ProcessState processState = ProcessState.Register(Reset);

    public static void PlaySound(string id) => playSound?.Invoke(id);

    internal static void Reset()
    {
        playSound = null;
        playRandomGiggle = null;
        disableBGMusic = null;
        playRandomTap = null;
    }
}
