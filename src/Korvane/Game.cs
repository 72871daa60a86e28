namespace Korvane;

/// <summary>Wires the game into the current host, whether that has a window or not.</summary>
public static class Game
{
    /// <param name="remoteConfigFile">Where remote values come from; without it, the file shipped beside the program.</param>
    public static void Start(string? remoteConfigFile = null)
    {
        SceneDirector.Register(StoreScene.Name, StoreScene.Wire);

        // TODO(services): resources, stand-ins, and the splash as the first scene.
        SceneDirector.Load(StoreScene.Name);
    }
}
