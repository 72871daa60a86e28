namespace Korvane.Store;

// TODO(player)
public sealed class PlayerInteraction : SceneSingleton<PlayerInteraction>
{
    public event Action? onFinishDay { add { } remove { } }
    public event Action? onCancel { add { } remove { } }
    public event Action? onDisable { add { } remove { } }

    public bool Pause { get; set; }
    public bool InInteraction => false;
}
