namespace Korvane.Store;

// TODO(player)
public sealed class FirstPersonController : SceneSingleton<FirstPersonController>
{
    public bool CameraEnabled { get; set; }
    public bool MovementEnabled { get; set; }
}
