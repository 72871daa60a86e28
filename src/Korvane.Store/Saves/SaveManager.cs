namespace Korvane.Store;

/// <summary>
/// Owns the saved game. Others change their records in its containers and then ask for that container to be written.
/// It must be created before every other manager of its scene.
/// </summary>
public sealed partial class SaveManager : SceneSingleton<SaveManager>
{
    public const string ProgressionFile = "/Progression.es3";
    public const string SettingsFile = "/SettingMenu.es3";
    public const string OnboardingFile = "/OnBoarding.es3";
    public const string PriceFile = "/Price.es3";
    public const string ExpensesFile = "/Expenses.es3";
    public const string EmployeesFile = "/Employees.es3";
    public const string StorageFile = "/Storage.es3";
    public const string DecorStoreFile = "/DecorStore.es3";

    private const string FirstInstalledVersionKey = "mem_ver_app_ins";

    /// <summary>Earlier versions kept the look sensitivity on another scale.</summary>
    private const int FirstVersionWithSensitivity = 19;
    private const float DefaultAdvertPause = 120;

    private static Task<(byte[], ProgressionContainer)?>? progressionAhead;

    private bool isProgressionDue;

    /// <summary>A read ahead belongs to the run that asked for it.</summary>
    static SaveManager() => RunState.Register(() => progressionAhead = null);

    public ProgressionContainer Progression { get; private set; } = new();
    public SettingsContainer Settings { get; private set; } = new();
    public OnboardingContaioner Onboarding { get; private set; } = new();
    public PriceContainer Price { get; private set; } = new();
    public ExpensesData Expenses { get; private set; } = new();
    public EmployeesData Employees { get; private set; } = new();
    public StorageData Storage { get; private set; } = new();
    public DecorStoreData DecorStore { get; private set; } = new();
    public TimeDelay CfTimeDelay { get; set; } = new();

    /// <summary>Whether there is a game to continue.</summary>
    public bool HasProgression => DataFolder.Exists(ProgressionFile);

    /// <summary>
    /// The game has been wiped. The scene's managers still hold its records, so nothing more is written until another
    /// scene brings a new save manager.
    /// </summary>
    public bool IsCleared { get; private set; }

    public void Load()
    {
        Progression = SaveJson.Read(ProgressionFile, TakeProgressionReadAhead()) ?? Progression;
        Settings = LoadSettings() ?? Settings;
        Onboarding = SaveJson.Read<OnboardingContaioner>(OnboardingFile) ?? Onboarding;
        Price = SaveJson.Read<PriceContainer>(PriceFile) ?? Price;
        Expenses = SaveJson.Read<ExpensesData>(ExpensesFile) ?? Expenses;
        Employees = SaveJson.Read<EmployeesData>(EmployeesFile) ?? Employees;
        Storage = SaveJson.Read<StorageData>(StorageFile) ?? Storage;
        DecorStore = SaveJson.Read<DecorStoreData>(DecorStoreFile) ?? DecorStore;
        ReplaceImpossibleFigures();
    }

    /// <summary>
    /// Parses the progression, by far the largest save file, on another thread while the store waits to come into play. Its
    /// start takes the records only if the file still holds what was parsed, and reads it as ever otherwise.
    /// </summary>
    public static Task ReadAhead()
    {
        var path = DataFolder.PathOf(ProgressionFile);
        return progressionAhead = Task.Run(() =>
        {
            var ahead = SaveJson.ParseAhead<ProgressionContainer>(path, DataFolder.LargestFile);

            // A store writes its progression in its first steps, once rebuilt: the serializer's first sight of a whole one,
            // among the store's first pictures. Should this fail, the records are not taken, and the file is read as ever.
            if (ahead is { Records: var records })
            {
                SaveJson.WriteToNowhere(records);
            }

            return ahead;
        });
    }

    /// <summary>Whether the progression is being parsed ahead at this moment.</summary>
    public static bool IsReadingAhead => progressionAhead is { IsCompleted: false };

    /// <summary>The progression parsed ahead, if that is done and the file was whole: only to be read.</summary>
    public static ProgressionContainer? ReadAheadProgression =>
        progressionAhead is { IsCompletedSuccessfully: true, Result: { } ahead } ? ahead.Item2 : null;

    /// <summary>What was read ahead and is done; each read ahead is taken once.</summary>
    private static (byte[], ProgressionContainer)? TakeProgressionReadAhead()
    {
        var ahead = progressionAhead is { IsCompletedSuccessfully: true } done ? done.Result : null;
        progressionAhead = null;
        return ahead;
    }

    /// <summary>
    /// Whether the saved settings let the music play, read on any thread without telling anything. A missing or broken file
    /// leaves the music on, as the store's own reading of it does.
    /// </summary>
    public static bool IsMusicSavedOn() =>
        SaveJson.ParseAhead<SettingsContainer>(DataFolder.PathOf(SettingsFile), DataFolder.LargestFile)
            is not { Records.IsMusicEnable: false };

    /// <summary>Readies the reading and writing of the save files ahead of need, on any thread.</summary>
    public static void PrepareToRead() => SaveJson.Prepare(
        typeof(ProgressionContainer), typeof(SettingsContainer), typeof(OnboardingContaioner), typeof(PriceContainer),
        typeof(ExpensesData), typeof(EmployeesData), typeof(StorageData), typeof(DecorStoreData));

    /// <summary>Writes nothing: every container is written by whoever changes it.</summary>
    public void Save()
    {
    }

    public void SaveProgression() => Write(ProgressionFile, Progression);

    /// <summary>Writes the progression once, at the end of this frame, however many ask for it.</summary>
    public void SaveProgressionAtFrameEnd()
    {
        if (!isProgressionDue)
        {
            isProgressionDue = true;
            StartRoutine(SaveAtFrameEnd());
        }
    }

    public void SaveSettingMenu() => Write(SettingsFile, Settings);

    public void SaveOnBoarding() => Write(OnboardingFile, Onboarding);

    public void SavePrice() => Write(PriceFile, Price);

    public void SaveExpenses() => Write(ExpensesFile, Expenses);

    public void SaveEmployees() => Write(EmployeesFile, Employees);

    public void SaveStorage() => Write(StorageFile, Storage);

    /// <summary>Written at the error level each time the paint is saved, as it always has been.</summary>
    public const string DecorStoreSavedLine = "Save Decor Store";

    public void SaveDecorStore()
    {
        Write(DecorStoreFile, DecorStore);
        Log.Error(DecorStoreSavedLine);
    }

    /// <summary>Wipes the saved game. The settings and the paints stay in memory until the next scene.</summary>
    public void Clear()
    {
        IsCleared = true;
        DateTimeFS.Dispose();
        DeleteOrderFiles();
        foreach (string file in DataFolder.List("*.es3"))
        {
            DataFolder.Delete(file);
        }

        Progression = new();
        Price = new();
        Expenses = new();
        Onboarding = new();
        Employees = new();
        Storage = new();
    }

    protected override void WhenCreated()
    {
        Load();
        CfTimeDelay = SaveJson.ParseSwitch<TimeDelay>(ABTestConfigure.TimeDelayAds) ?? new TimeDelay
        {
            TimeDelayCloseComputer = DefaultAdvertPause,
            TimeDelayCloseSetPrice = DefaultAdvertPause,
            TimeDelayCloseCheckout = DefaultAdvertPause,
        };
    }

    protected override void WhenStarted()
    {
        // In the main menu, a write would invent a game to continue.
        if (Scene.Current.Name != SceneNames.MainMenu)
        {
            StartRoutine(SaveOnceRebuilt());
        }
    }

    protected override void WhenDestroyed()
    {
        DateTimeFS.Dispose();
        CloseFile();
    }

    private static SettingsContainer? LoadSettings()
    {
        var settings = SaveJson.Read<SettingsContainer>(SettingsFile);
        if (settings is not null
            && Preferences.GetInt(FirstInstalledVersionKey, FirstVersionWithSensitivity) < FirstVersionWithSensitivity)
        {
            settings.MouseSensitivity = SettingsContainer.DefaultSensitivity;
        }

        return settings;
    }

    private IEnumerable<Wait> SaveOnceRebuilt()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        SaveProgression();
    }

    private IEnumerable<Wait> SaveAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        isProgressionDue = false;
        SaveProgression();
    }

    private void Write<T>(string file, T record)
    {
        if (!IsCleared)
        {
            SaveJson.Write(file, record);
        }
    }
}
