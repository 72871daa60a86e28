namespace Korvane.Store;

// TODO(render)
public sealed class StoreLightManager : SceneSingleton<StoreLightManager>
{
    public bool isAutoChange;

    public bool TurnOn { get; set; }
}
