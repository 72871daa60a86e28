namespace Korvane.Store;

// TODO(guidance)
public sealed class AchievementPopup : SceneSingleton<AchievementPopup>
{
    public void Show() { }
}
