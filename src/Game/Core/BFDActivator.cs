namespace Brewhaven.Core;

/// <summary>The full-screen reveal of a collected result.</summary>
public sealed class BFDActivator : MonoBehaviour
{
    /// <summary>Prepares what the next reveal shows for result <paramref name="id"/>; the canvas calls it when the cauldron enters gather.</summary>
    public static void Prepare(int id)
    {
    }
}
