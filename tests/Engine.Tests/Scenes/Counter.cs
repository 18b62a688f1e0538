using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Scenes;

/// <summary>Counts its wake-ups in a static; each instance keeps its own serial.</summary>
public sealed class Counter : MonoBehaviour
{
    public static int made;
    public int serial;

    protected override void Awake() => serial = ++made;
}
