namespace Korvane.Store;

/// <summary>The game's own scenes.</summary>
public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Store = "Main Scene";
}
