/*
 * Records hook calls in a list handed in by the test, so the hooks of several objects form one
 * sequence and their order across objects can be compared.
 */
using Brewhaven.Engine.Core;

namespace Brewhaven.Engine.Tests.Core;

/// <summary>Writes every hook it receives to a shared log as "object.Hook".</summary>
public sealed class LifecycleProbe : MonoBehaviour
{
    /// <summary>
    /// Must be set before the component wakes, or Awake lands in this default list instead.
    /// </summary>
    public List<string> log { get; set; } = new();

    void Write(string hook) => log.Add(name + "." + hook);

    protected override void Awake() => Write(nameof(Awake));
    protected override void OnEnable() => Write(nameof(OnEnable));
    protected override void Start() => Write(nameof(Start));
    protected override void FixedUpdate() => Write(nameof(FixedUpdate));
    protected override void Update() => Write(nameof(Update));
    protected override void LateUpdate() => Write(nameof(LateUpdate));
    protected override void OnDisable() => Write(nameof(OnDisable));
    protected override void OnDestroy() => Write(nameof(OnDestroy));
}
