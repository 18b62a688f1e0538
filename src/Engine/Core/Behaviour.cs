namespace Brewhaven.Engine.Core;

/// <summary>A component that can be switched on and off on its own.</summary>
public abstract class Behaviour : Component
{
    bool enabledSelf = true;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            EnabledChanged();
        }
    }

    public bool isActiveAndEnabled => enabledSelf && !destroyed && gameObject.activeInHierarchy;

    private protected virtual void EnabledChanged() { }
}
