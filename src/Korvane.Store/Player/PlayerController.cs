namespace Korvane.Store;

// TODO(player)
public sealed class PlayerController : SceneSingleton<PlayerController>
{
    public void EnableController(bool enable, bool includeCamera) { }
}
