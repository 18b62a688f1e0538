namespace Brewhaven.Room;

/// <summary>The creations shelf: which of its slots now stand at the two ends of the ring.</summary>
public sealed class TrophieDraweManager : MonoBehaviour
{
    public TrophieDrawer? leftestCreation;
    public TrophieDrawer? rightestCreation;
}
