namespace Korvane.Store;

/// <summary>The notice that the game has been saved. Its times are real seconds.</summary>
public sealed class SavingCanvas : SceneSingleton<SavingCanvas>
{
    public required UiGroup m_SavingIndicator;
    public required float m_FadeInDuration;
    public required float m_FadeOutDuration;
    public required float m_Lifetime;

    public void PlaySavingIndicator() => m_SavingIndicator.OpenAnimation(
        m_FadeInDuration, m_FadeOutDuration, m_Lifetime, () => m_SavingIndicator.Owner.SetActive(false), realTime: true);
}
