namespace Korvane.Store;

/// <summary>Brings in the report's parts one after another. It runs on real time, on an object that stays active.</summary>
public sealed class DailyStatisticsScreenAnimation : Component
{
    public required SceneObject m_Screen;
    public required UiGroup[] m_UIElements;
    public required float m_FadeInDurationPerElement;
    public required float m_IntervalBetweenElements;
    public required float m_FadeOutDurationOfTheScreen;

    public void Open()
    {
        Tween.KillAll(this);
        m_Screen.SetActive(true);
        foreach (var (index, element) in m_UIElements.Index())
        {
            element.Alpha = 0;
            MakeOpaque(element, m_FadeInDurationPerElement).Delayed(index * m_IntervalBetweenElements);
        }
    }

    /// <summary>The report stays whole for a moment and then goes at once.</summary>
    public void Close()
    {
        Tween.KillAll(this);
        foreach (UiGroup element in m_UIElements)
        {
            MakeOpaque(element, m_FadeOutDurationOfTheScreen);
        }

        Tween.AfterRealTime(m_FadeOutDurationOfTheScreen, () => m_Screen.SetActive(false), this);
    }

    private Tween MakeOpaque(UiGroup element, float seconds) =>
        Tween.Value(() => element.Alpha, 1, seconds, alpha => element.Alpha = alpha, this).InRealTime();
}
