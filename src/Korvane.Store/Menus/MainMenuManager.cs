namespace Korvane.Store;

/// <summary>The main menu: continue the saved game, or start a new one.</summary>
public sealed class MainMenuManager : Component
{
    public required UiButton m_ContinueButton;

    /// <summary>Asks before a saved game is thrown away.</summary>
    public required SceneObject m_ApproveNewGameMenu;

    public void Continue() => SceneDirector.Load(SceneNames.Store);

    public void TryNewGame()
    {
        if (SaveManager.Instance.HasProgression)
        {
            m_ApproveNewGameMenu.SetActive(true);
        }
        else
        {
            NewGame();
        }
    }

    public void NewGame()
    {
        SaveManager.Instance.Clear();
        SaveManager.Instance.Save();
        SceneDirector.Load(SceneNames.Store);
    }

    public void DisapproveNewGame() => m_ApproveNewGameMenu.SetActive(false);

    public void Settings() => SettingsMenuManager.Instance.Enable = true;

    public void Quit() => Host.Current.RequestQuit();

    protected override void WhenCreated() => m_ContinueButton.Interactable = SaveManager.Instance.HasProgression;
}
