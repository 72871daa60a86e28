namespace Korvane.Testing;

/// <summary>
/// A saved game for a test to start on. As it comes, it is a new store whose owner has been through the onboarding.
/// </summary>
public sealed class PreparedSave
{
    private const int DayStart = 8;
    private const int Noon = 12;

    private SavedClock? clock;

    public SaveManager.ProgressionContainer Progression { get; } = new();
    public SaveManager.SettingsContainer Settings { get; } = new();
    public SaveManager.OnboardingContaioner Onboarding { get; } = new() { Step = 20, LightsTutorial = true, OverChange = true };
    public SaveManager.PriceContainer Price { get; } = new();
    public SaveManager.ExpensesData Expenses { get; } = new();
    public SaveManager.EmployeesData Employees { get; } = new();
    public SaveManager.StorageData Storage { get; } = new();
    public SaveManager.DecorStoreData DecorStore { get; } = new();

    /// <summary>Sets the day and, on the 24-hour dial, the time. A clock past 8:00 runs on by itself.</summary>
    public void SetClock(int day, int hour = DayStart, int minute = 0) => clock = new SavedClock(
        hour > Noon ? hour - Noon : hour, minute, day, (int)new TimeSpan(hour - DayStart, minute, 0).TotalSeconds, hour <= Noon);

    internal void Write()
    {
        SaveJson.Write(SaveManager.ProgressionFile, Progression);
        SaveJson.Write(SaveManager.SettingsFile, Settings);
        SaveJson.Write(SaveManager.OnboardingFile, Onboarding);
        SaveJson.Write(SaveManager.PriceFile, Price);
        SaveJson.Write(SaveManager.ExpensesFile, Expenses);
        SaveJson.Write(SaveManager.EmployeesFile, Employees);
        SaveJson.Write(SaveManager.StorageFile, Storage);
        SaveJson.Write(SaveManager.DecorStoreFile, DecorStore);
        if (clock is { } saved)
        {
            DataFolder.Write(SaveManager.DateTimeFile, saved.ToBytes());
        }
    }
}
