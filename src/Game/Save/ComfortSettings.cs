using Brewhaven.Engine.Animation;

namespace Brewhaven.Save;

/// <summary>The player's comfort settings, read from and written to <see cref="AccessKeys"/>.</summary>
public static class ComfortSettings
{
    public const int MinScale = 100, MaxScale = 200;

    /// <summary>Told after any setting changes, so what shows them can follow.</summary>
    public static Action? changed;

    static readonly ProcessState processState = ProcessState.Register(() => changed = null);

    public static int UiScalePercent
    {
        get => Math.Clamp(PlayerPrefs.GetInt(AccessKeys.UiScale, MinScale), MinScale, MaxScale);
        set { PlayerPrefs.SetInt(AccessKeys.UiScale, Math.Clamp(value, MinScale, MaxScale)); changed?.Invoke(); }
    }

    public static bool ReducedMotion
    {
        get => PlayerPrefs.GetInt(AccessKeys.ReducedMotion) == 1;
        set { PlayerPrefs.SetInt(AccessKeys.ReducedMotion, value ? 1 : 0); Tweens.reducedMotion = value; changed?.Invoke(); }
    }

    public static bool HighContrast
    {
        get => PlayerPrefs.GetInt(AccessKeys.HighContrast) == 1;
        set { PlayerPrefs.SetInt(AccessKeys.HighContrast, value ? 1 : 0); changed?.Invoke(); }
    }

    public static bool ShapedBadges
    {
        get => PlayerPrefs.GetInt(AccessKeys.ShapedBadges) == 1;
        set { PlayerPrefs.SetInt(AccessKeys.ShapedBadges, value ? 1 : 0); changed?.Invoke(); }
    }

    /// <summary>Puts the stored settings in force where the engine holds them (the motion of tweens).</summary>
    public static void Apply() => Tweens.reducedMotion = ReducedMotion;
}
