namespace Korvane.Store;

/// <summary>The pause menu: it freezes the game and shows the settings over it.</summary>
public sealed class EscapeMenuManager : Component
{
    /// <summary>Real seconds for which the saving notice is seen before the main menu loads.</summary>
    private const float LeavingSeconds = 1;

    public required SettingsMenuManager m_SettingsMenu;

    /// <summary>Shown for as long as the game is paused, with or without the settings.</summary>
    public required SceneObject m_PauseButtons;

    private bool m_Paused;
    private bool isLeaving;

    public bool OpenEscapeMenu
    {
        set
        {
            if (PlayerInteraction.Instance.Pause == value)
            {
                return;
            }

            PlayerInteraction.Instance.Pause = value;
            PlayerController.Instance.EnableController(!value, includeCamera: true);
            m_PauseButtons.SetActive(value);
            m_SettingsMenu.Enable = value;
            GameTime.Scale = value ? 0 : 1;
            m_Paused = value;
        }
    }

    /// <summary>Goes one step back: hides the settings if they show, and otherwise pauses or resumes.</summary>
    public void Pause()
    {
        if (PlayerInteraction.InstanceOrNull is not { } hub || KeepsEscToItself(hub))
        {
            return;
        }

        if (m_SettingsMenu.Enable)
        {
            m_SettingsMenu.Enable = false;
        }
        else
        {
            OpenEscapeMenu = !m_Paused;
        }
    }

    /// <summary>The HUD's settings button. A carton that is being set down goes back into the hands first.</summary>
    public void PauseByButton()
    {
        if (PlayerInteraction.InstanceOrNull is { IsSettingCartonDown: true } hub)
        {
            hub.OnCancel(new InputContext(InputPhase.Started));
        }

        Pause();
    }

    public void Continue()
    {
        OpenEscapeMenu = false;
        GameAdverts.ShowInterstitial("close_setting");
    }

    public void Settings() => m_SettingsMenu.Enable = true;

    /// <summary>Writes the two files that can lag behind: the cart and the average costs aren't saved as they change.</summary>
    public void Save()
    {
        var saves = SaveManager.Instance;
        saves.Save();
        saves.SaveProgression();
        saves.SavePrice();
        SavingCanvas.Instance.PlaySavingIndicator();
    }

    public void MainMenu()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Save();
        Tween.AfterRealTime(LeavingSeconds, LeaveStore, this);
    }

    public void Quit() => Host.Current.RequestQuit();

    // Subscribing here puts the menu ahead of every mode, so that the Esc that ends a mode doesn't pause as well.
    protected override void WhenEnabled()
    {
        PlayerInteraction.InstanceOrNull?.onCancel += Pause;
        IngameScreen.InstanceOrNull?.onOpenSetting = PauseByButton;
    }

    protected override void WhenDisabled() => PlayerInteraction.InstanceOrNull?.onCancel -= Pause;

    // A mode with a step of its own to go back keeps Esc. Carrying has none, and there the menu is the only way to pause.
    private static bool KeepsEscToItself(PlayerInteraction hub) => hub.InInteraction && !IsCarrying(hub);

    private static bool IsCarrying(PlayerInteraction hub) =>
        hub.BoxInteraction is { Enable: true, m_PlacingMode: false }
        || hub.FurnitureBoxInteraction is { Enable: true, m_PlacingMode: false };

    private void LeaveStore()
    {
        OpenEscapeMenu = false;
        SceneDirector.Load(SceneNames.MainMenu);
    }
}
