/*
 * Reports the licence objective as complete and ignores requests for the canvas.
 */
namespace Korvane.Store;

// TODO(guidance)
public sealed class MissionSystem : SceneSingleton<MissionSystem>
{
    public bool CompletedLicenseObjective => true;

    public void ActiveMissionCanvas(bool state) { }
}
