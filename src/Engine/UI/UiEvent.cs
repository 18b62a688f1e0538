namespace Brewhaven.Engine.UI;

/// <summary>What a control calls when it is used: listeners added in scene code, called in order.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();
    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke()
    {
        foreach (var a in listeners.ToArray())
        {
            try { a(); }
            catch (Exception e) { Diagnostics.Debug.LogError("A control's listener failed: " + e); }
        }
    }
}

/// <summary>A <see cref="UiEvent"/> that passes the control's new value.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    public void AddListener(Action<T> a) => listeners.Add(a);
    public void RemoveListener(Action<T> a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke(T value)
    {
        foreach (var a in listeners.ToArray())
        {
            try { a(value); }
            catch (Exception e) { Diagnostics.Debug.LogError("A control's listener failed: " + e); }
        }
    }
}
