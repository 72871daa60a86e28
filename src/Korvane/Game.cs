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

    /// <summary>
    /// Reads the outside services' addresses shipped beside the program, before there is a log to tell of a fault: the first
    /// reading of a file of this kind costs more than opening the window, so it may be done on a worker meanwhile.
    /// </summary>
    /// <returns>None when the file can't be read, which <see cref="Start"/> then tells of as it reads it again.</returns>
    public static ServiceSettings? TryReadShippedSettings()
    {
        try
        {
            return JsonText.Read<ServiceSettings>(File.ReadAllText(ShippedSettings));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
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
