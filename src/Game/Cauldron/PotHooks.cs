using Brewhaven.Core;

namespace Brewhaven.Cauldron;

/// <summary>
/// The room's other parts as the cauldron reaches them. Each is null until its owner exists and
/// sets it (the input manager, the tutorial, the room), and the cauldron skips what is missing.
/// </summary>
public static class PotHooks
{
    /// <summary>The input manager: which ingredient a release may drop into the cauldron.</summary>
    public static IPotInput? input;
    /// <summary>True while the tutorial's guided part runs.</summary>
    public static Func<bool>? onTutorial;
    /// <summary>The room's unlock of a new discovery (ID, book).</summary>
    public static Action<int, Books>? unlockIngredient;

    static readonly ProcessState processState = ProcessState.Register(Reset);

    public static bool tutorialRunning => onTutorial?.Invoke() ?? false;

    internal static void Reset()
    {
        input = null;
        onTutorial = null;
        unlockIngredient = null;
    }
}
