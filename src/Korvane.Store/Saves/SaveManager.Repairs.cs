namespace Korvane.Store;

// A file can parse and still hold figures that no play leads to, and that nothing can be played with.
public sealed partial class SaveManager
{
    private const float WildestSensitivity = 100;
    private const int StraightAngle = 180;

    private void ReplaceImpossibleFigures()
    {
        var newStore = new ProgressionContainer();
        Progression.CurrentStoreLevel = Math.Max(Progression.CurrentStoreLevel, newStore.CurrentStoreLevel);
        Progression.Money = float.IsFinite(Progression.Money) ? Progression.Money : newStore.Money;

        var defaults = new SettingsContainer();
        Settings.FOV = Settings.FOV is > 0 and < StraightAngle ? Settings.FOV : defaults.FOV;
        if (Settings.MouseSensitivity is not (>= 0 and <= WildestSensitivity))
        {
            Settings.MouseSensitivity = defaults.MouseSensitivity;
        }
    }
}
