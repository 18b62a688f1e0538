using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>Finds (and remembers) the <see cref="IFrameTarget"/> on an animating component's object.</summary>
internal sealed class FrameTargetFinder
{
    IFrameTarget? found;
    bool missingReported;

    /// <summary>The target for <paramref name="clip"/>: the one given, else the first on the object; null for a clip without frames.</summary>
    public IFrameTarget? For(Component owner, IFrameTarget? given, AnimationClip? clip)
    {
        if (clip == null || clip.frames.Count == 0) return null;
        if (given != null && !(given is Object g && !g)) return given;
        if (found == null || (found is Object o && !o)) found = owner.GetComponent<IFrameTarget>();
        if (found == null && !missingReported)
        {
            missingReported = true;
            Debug.Log(owner.GetType().Name + " on " + owner.gameObject.name + ": clip '" + clip.name + "' has sprite frames but the object has nothing to show them");
        }
        return found;
    }
}
