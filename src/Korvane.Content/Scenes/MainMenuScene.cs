namespace Korvane.Content;

/// <summary>The main menu, over a picture of a well-stocked store.</summary>
public static class MainMenuScene
{
    public const string Name = SceneNames.MainMenu;

    public static void Wire(Scene scene)
    {
        scene.Add(new SaveManager());
        SoundBank.AddManager(scene.Add("Sounds"));
        scene.Add(Showroom.Build());
        scene.Add(MainMenuScreen.Build());
    }
}
