namespace Korvane.Store;

/// <summary>Renames the store and picks its sign's colour: free the first time, for an advert after that.</summary>
public sealed class QuestionChangeNameStore : PopupBase
{
    public const string FIRST_CHANGE_NAME_OPEN = "FirstChangeNameOpen";

    private const int LongestName = 15;
    private const float FieldAlpha = 0.85f;
    private const string Placement = "quest_name_store";

    // High enough for any rule that holds adverts back until some level.
    private const int AdvertLevel = 99;

    public required UiButton closeBtn;

    /// <summary>Renames for an advert.</summary>
    public required UiButton freeBtn;

    /// <summary>The first rename, which costs nothing.</summary>
    public required UiButton confirmBtn;
    public required UiTextField nameField;
    public required UiImage bgNameField;
    public required TutNameStore _tutNameStore;
    public required Color[] m_BackgroundNameStoreColors;
    public required TabList m_TabList;

    private bool _isFirstChangeName;

    public bool IsFirstChangeNameStoreOpen
    {
        get => Preferences.GetBool(FIRST_CHANGE_NAME_OPEN, true);
        private set => Preferences.SetBool(FIRST_CHANGE_NAME_OPEN, value);
    }

    public bool IsFirstChangeNameActive => m_Root is { IsActive: true } || _tutNameStore.Enabled;

    private static InfoStore Sign => InfoStore.Instance;

    /// <summary>Prepares the popup. The free rename is spent from here on, whether or not the player finishes it.</summary>
    public void CustomShow()
    {
        var isFirst = IsFirstChangeNameStoreOpen;
        freeBtn.Owner.SetActive(!isFirst);
        closeBtn.Owner.SetActive(!isFirst);
        confirmBtn.Owner.SetActive(isFirst);
        if (isFirst)
        {
            _isFirstChangeName = true;
            IsFirstChangeNameStoreOpen = false;
            FirstPersonController.Instance.RotateToTarget(Sign.Transform.Position, 0);
        }

        nameField.Text = InfoStore.SavedName;
        nameField.Label.Color = Color.White;
        ShowSavedColor();
    }

    public override void Show()
    {
        base.Show();
        if (_isFirstChangeName)
        {
            nameField.Focus();
        }
    }

    public void ChangBackgroundNameColor(int index)
    {
        if (index >= 0 && index < m_BackgroundNameStoreColors.Length)
        {
            Sign.UpdateColorBackgroundNameStore(m_BackgroundNameStoreColors[index]);
            bgNameField.Color = m_BackgroundNameStoreColors[index].WithAlpha(FieldAlpha);
        }
    }

    public bool IsCorrectFormat() => nameField.Text.Length is >= 1 and <= LongestName;

    /// <summary>The sign keeps the new name, and shows it off once the panel that follows has been closed.</summary>
    public void FirstChangeName()
    {
        if (CheckFormat())
        {
            SaveAndClose();
        }
    }

    public void ChangeName()
    {
        if (CheckFormat() && !GameAdverts.ShowRewarded(Placement, Rename, level: AdvertLevel))
        {
            CustomClose();
        }

        void Rename()
        {
            SaveAndClose();
            Sign.UpdateNameStore(InfoStore.SavedName);
            APIHub.Instance.InsTotalGiftShow(Placement);
        }
    }

    public void CustomClose()
    {
        PlayerInteraction.Instance.LeaveCurrentInteraction();
        Sign.PreviewName(InfoStore.SavedName);
        Sign.UpdateColorBackgroundNameStore(Sign.BaseColorBackgroundNameStore);
        if (_isFirstChangeName)
        {
            _tutNameStore.Show();
        }

        _isFirstChangeName = false;
        ClosePopup();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        closeBtn.Clicked += CustomClose;
        freeBtn.Clicked += ChangeName;
        confirmBtn.Clicked += FirstChangeName;
        nameField.Submitted += _ => confirmBtn.Click();

        // The sign reads what is typed, as it shows the colour picked, until the popup closes.
        nameField.Changed += Sign.PreviewName;

        // Subscribed only after the list has selected its first tab, so that the sign keeps its saved colour.
        m_TabList.Init();
        m_TabList.onSelectTab += ChangBackgroundNameColor;
    }

    private void ShowSavedColor()
    {
        var saved = Sign.BaseColorBackgroundNameStore;
        bgNameField.Color = saved.WithAlpha(FieldAlpha);
        foreach (var tab in m_TabList.TabItems)
        {
            tab.RefreshUI();
            if (m_BackgroundNameStoreColors.ElementAtOrDefault(tab.Id) == saved)
            {
                tab.SelectUI();
            }
        }
    }

    private bool CheckFormat()
    {
        if (!IsCorrectFormat())
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INCORRECT_FORMAT);
        }

        return IsCorrectFormat();
    }

    private void SaveAndClose()
    {
        SaveManager.Instance.Settings.NameStore = nameField.Text;
        SaveManager.Instance.SaveSettingMenu();
        Sign.SaveColorBackgroundNameStore();
        CustomClose();
    }
}
