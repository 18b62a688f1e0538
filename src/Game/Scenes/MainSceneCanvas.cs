namespace Brewhaven.Scenes;

/// <summary>Builds its share of the main scene.</summary>
public static class MainSceneCanvas
{
    public static void Build(MainSceneParts parts)
    {
    }
}
