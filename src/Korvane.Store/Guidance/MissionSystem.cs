namespace Korvane.Store;

// TODO(guidance)
public sealed class MissionSystem : SceneSingleton<MissionSystem>
{
    public void ActiveMissionCanvas(bool state) { }
}
