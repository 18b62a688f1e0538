namespace Brewhaven.UI;

/// <summary>Runs the calls a scene wires to it, for animation and control events that can only name one method.</summary>
public sealed class GenericEventCaller : MonoBehaviour
{
    public List<Action> callEvents = new();

    public void CallLinkedEvents()
    {
        foreach (var call in callEvents.ToArray())
        {
            try { call(); }
            catch (Exception e) { Debug.LogError(name + ": a linked event failed: " + e.Message); }
        }
    }
}
