namespace Korvane.Store;

/// <summary>Shows that the day may be finished.</summary>
public sealed class DayCycleCanvas : SceneSingleton<DayCycleCanvas>
{
    public SceneObject? m_FinishTheDayIndicator;

    public bool FinishTheDay
    {
        set => m_FinishTheDayIndicator?.SetActive(value);
    }
}
