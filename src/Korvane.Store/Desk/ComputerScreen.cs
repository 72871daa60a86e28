namespace Korvane.Store;

// TODO(desk)
public sealed class ComputerScreen : SceneSingleton<ComputerScreen>
{
    public required UiButton m_BackBtn;
    public void Hide() { }
}
