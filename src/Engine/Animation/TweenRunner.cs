using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>Moves every running tween on once a frame; one lives on a hidden object that survives scene loads.</summary>
internal sealed class TweenRunner : MonoBehaviour
{
    static TweenRunner? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);
    readonly List<Tween> tweens = new();

    /// <summary>Adds a tween to the runner, making the runner first if needed; false when there is no scene to make it in.</summary>
    internal static bool Run(Tween tween)
    {
        if (!instance)
        {
            try
            {
                var go = new GameObject("[Tweens]");
                DontDestroyOnLoad(go);
                Singleton.Claim(ref instance, go.AddComponent<TweenRunner>());
            }
            catch (InvalidOperationException e)
            {
                Debug.LogError("A tween could not start: " + e.Message);
                return false;
            }
        }
        instance!.tweens.Add(tween);
        return true;
    }

    /// <summary>Kills every running tween linked to <paramref name="target"/> (or, for an object, to one of its components) and returns how many.</summary>
    internal static int KillLinked(Object target, bool complete)
    {
        if (!instance) return 0;
        var count = 0;
        foreach (var tween in instance!.tweens.ToArray())
        {
            var linked = ReferenceEquals(tween.link, target)
                || (target is GameObject go && tween.link is Component c && ReferenceEquals(c.gameObject, go));
            if (!tween.isActive || !linked) continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    internal static int CountRunning(Func<Tween, bool> which)
    {
        if (!instance) return 0;
        var count = 0;
        foreach (var tween in instance!.tweens)
            if (tween.isActive && which(tween)) count++;
        return count;
    }

    protected override void Update()
    {
        // Tweens made while this runs wait for the next frame anyway, so a plain index walk is safe.
        for (var i = 0; i < tweens.Count; i++) tweens[i].Step();
        tweens.RemoveAll(t => !t.isActive);
    }

    protected override void OnDestroy()
    {
        foreach (var tween in tweens) tween.Kill();
        tweens.Clear();
        Singleton.Release(ref instance, this);
    }
}
