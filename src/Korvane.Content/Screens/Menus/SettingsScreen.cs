/*
 * Fills a given window with the settings and puts a SettingsMenuManager that holds the controls on
 * a given owner. Build adds the rows from top to bottom, using SwitchButton for the on and off
 * settings and Slider for the ranges. PaintSwitch draws the two switch pictures once, and the
 * three switches share them.
 */
namespace Korvane.Content;

/// <summary>The settings, as the pause menu and the main menu both show them.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Public because both menus size their settings window with it.
    /// </summary>
    public const float Width = 560;

    private const float ControlWidth = 230;

    /// <summary>The theme's toggle as two pictures, off and on, for the switches that are buttons.</summary>
    private static readonly Texture[] Switch =
        [PaintSwitch(Palette.Line.Darker(0.1f), knobAt: 32), PaintSwitch(Palette.Green, knobAt: 84)];

    /// <summary>What the view is turned with: a finger on the look pad under touch, or else the mouse.</summary>
    private static Texture LookIcon => Touches.AreInUse ? Icons.Swipe : Icons.Mouse;

    /// <param name="owner">Carries the manager, and stays active while the window is hidden.</param>
    public static SettingsMenuManager Build(SceneObject owner, Popup window)
    {
        UiColumn list = window.Body;
        list.Spacing = 8;
        window.Root.SetActive(false);
        var sound = SwitchButton(list, "Sound", Icons.Sound);
        var music = SwitchButton(list, "Music", Icons.Music);
        var vibration = SwitchButton(list, "Vibration", Icons.Vibrate);
        list.Divider();
        // Sensitivity runs from 0 to 2, with 1 in the middle; the field of view below uses 50 to
        // 90.
        var (sensitivity, sensitivityText) = Slider(list, "Look sensitivity", LookIcon, 0, 2);
        var invertY = list.Setting("Invert up and down", Icons.ArrowUp).Toggle("Invert up and down");
        var invertX = list.Setting("Invert left and right", Icons.ArrowRight).Toggle("Invert left and right");
        list.Divider();
        var (fieldOfView, fieldOfViewText) = Slider(list, "Field of view", Icons.Eye, 50, 90);
        // Quality and Language get their rows while this initializer runs, which puts them after
        // the field of view. The three Spr fields hold the same array, so changing an element
        // through one would change it for the others.
        var settings = owner.Add(new SettingsMenuManager
        {
            m_Menu = window.Root,
            soundBtn = sound,
            musicBtn = music,
            vibrateBtn = vibration,
            soundSpr = Switch,
            musicSpr = Switch,
            vibrateSpr = Switch,
            m_MouseSensitivitySetting = sensitivity,
            m_SensitivityText = sensitivityText,
            m_InvertYAxisToggle = invertY,
            m_InvertXAxisToggle = invertX,
            m_FOVSetting = fieldOfView,
            m_FOVText = fieldOfViewText,
            m_QualitySetting =
                list.Setting("Quality", Icons.Computer).Dropdown("Quality", "Low", "Medium", "High").Wide(ControlWidth),
            m_LanguageSetting = list.Setting("Language", Icons.Globe).Dropdown("Language", "English").Wide(ControlWidth),
        });
        // Closing goes through the manager's Enable instead of hiding the window directly. The
        // lambda captures the manager, so it is attached after that is made.
        window.Close.OnClick(() => settings.Enable = false);
        return settings;
    }

    /// <summary>
    /// The area of 58 by 32 is exactly half the painted picture's 116 by 64, so the switch keeps
    /// its proportions.
    /// </summary>
    private static UiButton SwitchButton(UiColumn list, string name, Texture icon) =>
        list.Setting(name, icon).Area(name).Sized(58, 32).Backed(Color.White, 0).AsButton();

    /// <summary>
    /// The value is added before the slider and so stands to its left. Its fixed width keeps the
    /// slider still when the number changes length.
    /// </summary>
    private static (UiSlider Slider, UiText Value) Slider(UiColumn list, string name, Texture icon, float min, float max)
    {
        var row = list.Setting(name, icon);
        var value = row.Label("", Typo.Strong, Palette.Teal).Aligned(TextAlign.Right).Wide(48);
        return (row.Slider(name, min, max).Wide(ControlWidth), value);
    }

    /// <summary>
    /// The corner radius of 32 is half the height, which makes the ends round. A knob of radius 24
    /// leaves a margin of 8: off, at 32, it spans 8 to 56, and on, at 84, it spans 60 to 108 of
    /// 116. The faint circle goes first so that the knob covers all but its rim.
    /// </summary>
    private static Texture PaintSwitch(Color track, float knobAt) => Brush.Define(116, 64, brush =>
    {
        brush.Rect(0, 0, brush.Width, brush.Height, track, radius: 32);
        brush.Circle(knobAt, 34, 25, Palette.Ink.WithAlpha(0.12f));
        brush.Circle(knobAt, 32, 24, Palette.Paper);
    });
}
