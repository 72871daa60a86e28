/*
 * Ties the settings controls to m_Settings. WhenStarted subscribes the handlers and then calls
 * LoadSettings, which fills the controls and runs the setters once, so that the stored values take
 * effect. Later a changed control calls its setter, which applies the value, stores it in
 * m_Settings and saves.
 */
namespace Korvane.Store;

/// <summary>Shows the settings, applies each change at once and saves it. It sits on an object that stays active.</summary>
public sealed partial class SettingsMenuManager : SceneSingleton<SettingsMenuManager>
{
    public required SceneObject m_Menu;
    public required UiDropdown m_QualitySetting;
    public required UiDropdown m_LanguageSetting;
    public required UiToggle m_InvertYAxisToggle;
    public required UiToggle m_InvertXAxisToggle;
    public required UiSlider m_MouseSensitivitySetting;
    public required UiSlider m_FOVSetting;
    public required UiText m_FOVText;
    public required UiText m_SensitivityText;

    // These two have no effect, so a scene may leave them out.
    public UiDropdown? m_ResolutionSetting;
    public UiToggle? m_FullscreenToggle;

    /// <summary>
    /// Starts with defaults, so the menu also works in a scene without a SaveManager.
    /// </summary>
    private SaveManager.SettingsContainer m_Settings = new();
    /// <summary>
    /// True from an accepted language change to the end of that frame; SetLanguage ignores calls
    /// meanwhile.
    /// </summary>
    private bool m_ChangingLocale;

    /// <summary>
    /// Reads and switches the menu object, not this component's own, so the handlers stay
    /// subscribed while the menu is hidden.
    /// </summary>
    public bool Enable
    {
        get => m_Menu.IsActiveSelf;
        set => m_Menu.SetActive(value);
    }

    private static IReadOnlyList<ScreenMode> m_Resolutions => Screen.Modes;

    public void LoadSettings()
    {
        m_Settings = SaveManager.InstanceOrNull?.Settings ?? m_Settings;
        // The controls are set silently because the setters are called explicitly below. The two
        // inversions need no such call: they are only read from the settings.
        m_QualitySetting.SetSilently(m_Settings.QualitySetting);
        m_MouseSensitivitySetting.SetSilently(m_Settings.MouseSensitivity);
        m_InvertYAxisToggle.SetSilently(m_Settings.InvertYAxis);
        m_InvertXAxisToggle.SetSilently(m_Settings.InvertXAxis);
        m_FOVSetting.SetSilently(m_Settings.FOV);
        // These setters also save, so loading writes the settings back.
        SetQuality(m_Settings.QualitySetting);
        SetSensitivity(m_Settings.MouseSensitivity);
        SetFOV(m_Settings.FOV);
        // A negative index means that no language is stored; the dropdown is then left as it is
        // and nothing is recorded.
        if (m_Settings.LanguageSetting >= 0)
        {
            m_LanguageSetting.SetSilently(m_Settings.LanguageSetting);
            SetLanguage(m_Settings.LanguageSetting);
        }

        SetupIcon();
    }

    public void SaveSettings() => SaveManager.InstanceOrNull?.SaveSettingMenu();

    public void SetQuality(int level)
    {
        // The dropdown's index is cast directly, so its options must stand in the order of the
        // QualityLevel values.
        RenderSettings.Current.Quality = (QualityLevel)level;
        m_Settings.QualitySetting = level;
        SaveSettings();
    }

    /// <summary>The player's controls read this, and the two inversions, at every turn.</summary>
    public void SetSensitivity(float sensitivity)
    {
        m_Settings.MouseSensitivity = sensitivity;
        m_SensitivityText.Text = $"{sensitivity:0.00}";
        SaveSettings();
    }

    /// <summary>
    /// The cast drops the fraction: 72.8 is stored and shown as 72, while the camera gets 72.8
    /// until the settings are next loaded. Without a camera in the scene the value is still stored.
    /// </summary>
    public void SetFOV(float degrees)
    {
        m_Settings.FOV = (int)degrees;
        m_FOVText.Text = $"{m_Settings.FOV}";
        CameraSettings.InstanceOrNull?.SetFOV(degrees);
        SaveSettings();
    }

    public void InvertYAxis(bool invert)
    {
        // An unchanged value is skipped to spare a save.
        if (invert != m_Settings.InvertYAxis)
        {
            m_Settings.InvertYAxis = invert;
            SaveSettings();
        }
    }

    public void InvertXAxis(bool invert)
    {
        if (invert != m_Settings.InvertXAxis)
        {
            m_Settings.InvertXAxis = invert;
            SaveSettings();
        }
    }

    /// <summary>Only stored, and once a frame at most: the texts follow the SDK's language.</summary>
    public void SetLanguage(int index)
    {
        if (!m_ChangingLocale)
        {
            StartRoutine(HoldLocaleForThisFrame());
            m_Settings.LanguageSetting = index;
            SaveSettings();
        }
    }

    /// <summary>Does nothing: the window is the player's to size.</summary>
    public void SetFullscreen(bool fullScreen)
    {
    }

    /// <inheritdoc cref="SetFullscreen"/>
    public void SetResolution(int index)
    {
    }

    /// <summary>
    /// Makes one option per screen mode, such as 1920x1080@60Hz, and does nothing if the scene has
    /// no such dropdown.
    /// </summary>
    public void LoadResolutions() =>
        m_ResolutionSetting?.Options = [.. m_Resolutions.Select(mode => $"{mode.Width}x{mode.Height}@{mode.RefreshRate}Hz")];

    protected override void WhenStarted()
    {
        m_QualitySetting.Changed += SetQuality;
        m_LanguageSetting.Changed += SetLanguage;
        m_InvertYAxisToggle.Changed += InvertYAxis;
        m_InvertXAxisToggle.Changed += InvertXAxis;
        m_MouseSensitivitySetting.Changed += SetSensitivity;
        m_FOVSetting.Changed += SetFOV;
        m_ResolutionSetting?.Changed += SetResolution;
        m_FullscreenToggle?.Changed += SetFullscreen;
        soundBtn.Clicked += OnClickSound;
        musicBtn.Clicked += OnClickMusic;
        vibrateBtn.Clicked += OnClickVibrate;
        LoadSettings();
    }

    /// <summary>
    /// Holds the flag across one yield, so it drops only when the frame ends.
    /// </summary>
    private IEnumerable<Wait> HoldLocaleForThisFrame()
    {
        m_ChangingLocale = true;
        yield return Wait.EndOfFrame;
        m_ChangingLocale = false;
    }
}
