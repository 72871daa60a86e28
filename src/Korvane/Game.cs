using System.Text.Json;

namespace Korvane;

/// <summary>Wires the game into the current host, whether that has a window or not.</summary>
public static class Game
{
    public static string ShippedRemoteConfig => Path.Join(AppContext.BaseDirectory, "remote-config.json");

    private static string ShippedSettings => Path.Join(AppContext.BaseDirectory, "services.json");

    /// <summary>The first scene is loaded at the end of the next frame.</summary>
    /// <param name="remoteConfigFile">Where remote values come from; without it, the file shipped beside the program.</param>
    /// <param name="settings">The outside services' addresses; without them, those shipped beside the program.</param>
    /// <returns>The stand-ins, which nothing has asked anything yet.</returns>
    public static LocalServices Start(string? remoteConfigFile = null, ServiceSettings? settings = null)
    {
        var services = new LocalServices(remoteConfigFile ?? ShippedRemoteConfig, ConsentForm.Show, new AdvertStudio());
        services.Install(settings ?? ReadSettings());
        TextAssets.Register();
        SdkResources.Register();
        SceneDirector.Register(StartScene.Name, StartScene.Wire);
        SceneDirector.Register(StoreScene.Name, StoreScene.Stages);
        SceneDirector.Register(MainMenuScene.Name, MainMenuScene.Wire);
        SceneDirector.Load(StartScene.Name);
        return services;
    }

    private static ServiceSettings ReadSettings()
    {
        try
        {
            return JsonText.Read<ServiceSettings>(File.ReadAllText(ShippedSettings));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Couldn't read {ShippedSettings}, so no outside service has an address.");
            return new ServiceSettings();
        }
    }
}
