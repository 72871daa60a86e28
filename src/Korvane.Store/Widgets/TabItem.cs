namespace Korvane.Store;

/// <summary>One tab of a <see cref="TabList"/>.</summary>
public sealed class TabItem : Component
{
    private static readonly Vector3 SelectedGrowth = new(0.1f);

    public required int _id;
    public UiImage? _selectedImage;
    public Texture? _activeSprite;
    public Texture? _deactiveSprite;

    /// <summary>The button on the same object when unset.</summary>
    public UiButton? _tabBtn;
    public UiImage? _iconImage;
    public UiText? _titleText;

    /// <summary>For icon and title: first the selected colour, then the other.</summary>
    public Color[] _stateColors = [Color.White, Color.White];

    /// <summary>Whether the tab grows while it is selected.</summary>
    public bool _isScale;
    public float _scaleDuration = 0.15f;
    public Curve _animationCurve = new((0, 0), (1, 1));
    public SceneObject? _noti;

    private bool _isActive;
    private Vector3 _baseSacle = Vector3.One;

    public event Action<int>? onClickTab;

    public int Id => _id;

    public bool IsActive => _isActive;

    public void Init(Action<int> onClick)
    {
        onClickTab += onClick;
        if (_isScale)
        {
            _baseSacle = Transform.LocalScale;
        }
    }

    public void OnClickTab()
    {
        // The list answers by unselecting every tab, so the flip always leaves this one selected.
        onClickTab?.Invoke(_id);
        ScaleTo(_baseSacle + SelectedGrowth);
        ShowState(!_isActive);
    }

    /// <summary>Shows the tab as not selected.</summary>
    public void RefreshUI()
    {
        ShowState(false);
        ScaleTo(_baseSacle);
    }

    /// <summary>Shows the tab as selected, without telling anybody.</summary>
    public void SelectUI() => ShowState(true);

    public void SetActiveNoti(bool isActive) => _noti?.SetActive(isActive);

    protected override void WhenCreated()
    {
        _tabBtn ??= Require<UiButton>();
        _tabBtn.Clicked += OnClickTab;
    }

    private void ShowState(bool isActive)
    {
        _isActive = isActive;
        _selectedImage?.Texture = isActive ? _activeSprite : _deactiveSprite;
        _iconImage?.Color = _stateColors[isActive ? 0 : 1];
        _titleText?.Color = _stateColors[isActive ? 0 : 1];
    }

    private void ScaleTo(Vector3 scale)
    {
        if (_isScale)
        {
            Transform.KillTweens();
            Transform.TweenScale(scale, _scaleDuration).Eased(_animationCurve).InRealTime();
        }
    }
}
