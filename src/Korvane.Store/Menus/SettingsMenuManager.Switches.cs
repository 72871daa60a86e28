/*
 * Handles the sound, music and vibration switches. A click flips its flag in the shared
 * m_Settings, then all three pictures are redrawn and the settings are saved. LoadSettings calls
 * SetupIcon too, once it has the stored flags.
 */
namespace Korvane.Store;

public sealed partial class SettingsMenuManager
{
    public required UiButton soundBtn;
    public required UiButton musicBtn;
    public required UiButton vibrateBtn;

    // Two pictures each: off, then on.
    public required Texture[] soundSpr;
    public required Texture[] musicSpr;
    public required Texture[] vibrateSpr;

    public void OnClickSound()
    {
        m_Settings.IsSoundEnable ^= true;
        ShowAndSaveSwitches();
    }

    public void OnClickMusic()
    {
        m_Settings.IsMusicEnable ^= true;
        // Gets no argument, so the flag has to be flipped before this call.
        SFXManager.InstanceOrNull?.StopOrPlayMusic();
        ShowAndSaveSwitches();
    }

    public void OnClickVibrate()
    {
        m_Settings.IsVibrateEnable ^= true;
        ShowAndSaveSwitches();
    }

    public void SetupIcon()
    {
        ShowSwitch(soundBtn, soundSpr, m_Settings.IsSoundEnable);
        ShowSwitch(musicBtn, musicSpr, m_Settings.IsMusicEnable);
        ShowSwitch(vibrateBtn, vibrateSpr, m_Settings.IsVibrateEnable);
    }

    /// <summary>
    /// The picture array needs at least two entries: index 0 is shown for off, 1 for on.
    /// </summary>
    private static void ShowSwitch(UiButton button, Texture[] pictures, bool isOn) =>
        button.Require<UiImage>().Texture = pictures[isOn ? 1 : 0];

    private void ShowAndSaveSwitches()
    {
        SetupIcon();
        SaveSettings();
    }
}
