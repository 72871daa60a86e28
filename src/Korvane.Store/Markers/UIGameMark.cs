namespace Korvane.Store;

/// <summary>
/// Points the player at things in the store: arrows at the edge for what is out of sight, and a hand on what to touch.
/// </summary>
public sealed partial class UIGameMark : SceneSingleton<UIGameMark>
{
    /// <summary>How far inside the view, in metres, the hand's target must be.</summary>
    private const float HandMargin = 0.5f;

    /// <summary>A target may hang on a wall or stand on the floor; this near, in metres, neither hides it.</summary>
    private const float ClearOfOwnWall = 0.5f;

    private readonly List<MarkContainer> m_DinamicMarks = [];

    /// <summary>The objective.</summary>
    public required MarkContainer m_StaticMark { get; init; }

    /// <summary>The pointing hand.</summary>
    public required MarkContainer m_LootBoxMark { get; init; }

    /// <summary>The advert box.</summary>
    public required MarkContainer m_AdsMark { get; init; }

    public required MarkListBase m_MarksData { get; init; }

    public required Template<UIMarkViewBase> m_UIMarkSimplePrefab { get; init; }

    /// <summary>Windows during which the hand is hidden, besides those that take the pointer.</summary>
    public List<SceneObject> listCheckEnableHandMarks { get; } = [];

    /// <summary>The open dialog, for whoever asks; the markers take no notice of it.</summary>
    public SceneObject? m_DialogWindow { get; set; }

    public Transform? TargetStaticMark
    {
        get => m_StaticMark.Target;
        set => m_StaticMark.Target = value;
    }

    public Transform? TargetLootBoxMark
    {
        get => m_LootBoxMark.Target;
        set => m_LootBoxMark.Target = value;
    }

    public Transform? TargetAdsMark
    {
        get => m_AdsMark.Target;
        set => m_AdsMark.Target = value;
    }

    private bool IsSomethingInFront =>
        NeedsPointer.Blocker is not null
        || SettingPriceCanvas.InstanceOrNull is { IsEnable: true }
        || TutorialManager.InstanceOrNull is { IsUITutActived: true }
        || SettingsMenuManager.InstanceOrNull is { Enable: true }
        || listCheckEnableHandMarks.Exists(static window => window.IsActive);

    public static void HideMark(MarkContainer marker, bool hidden)
    {
        marker.mark.Hide(hidden);
        marker.arrowRect?.Owner.SetActive(!hidden);
    }

    public MarkContainer AddDinamicMark(Transform target, string typeMark)
    {
        var view = m_UIMarkSimplePrefab.Instantiate(Transform);
        m_DinamicMarks.Add(new MarkContainer(view, target, m_MarksData.GetMarkByType(typeMark)));
        return m_DinamicMarks[^1];
    }

    public void RemoveDinamicMarks(MarkContainer marker)
    {
        marker.FreeResources();
        m_DinamicMarks.Remove(marker);
    }

    public void ActivateStaticMark(bool active) => m_StaticMark.mark.Owner.SetActive(active);

    public void ActivateLootBoxMark(bool active) => m_LootBoxMark.mark.Owner.SetActive(active);

    protected override void EachLateFrame()
    {
        var hub = PlayerInteraction.Instance;

        // The ghost of a carton being set down is what the player looks at then, and the markers would sit on it. A target
        // behind a wall is out of sight as well: a lesson's turn towards it would otherwise end on the wall, with nothing to
        // show what lies beyond.
        var isObjectiveHidden = TargetStaticMark is { } objective && (IsOutOfSight(objective) || IsBehindWall(objective));
        var showsObjective = isObjectiveHidden && !hub.IsAtComputer && !hub.IsSettingCartonDown;
        Update(m_StaticMark, showsObjective);
        Update(m_AdsMark, IsOutOfSight(TargetAdsMark) && (!hub.InInteraction || hub.IsBoxInteracted()) && !hub.IsSettingCartonDown);
        foreach (var marker in m_DinamicMarks)
        {
            Update(marker, showsObjective && marker.Target is { Owner.IsActive: true });
        }

        // After the first day the hand may finish pointing, but never starts again.
        if ((!Guidance.IsComplete || m_LootBoxMark.mark.IsEnable) && ABTestConfigure.IsEnableHandTouchTargetTut)
        {
            Update(m_LootBoxMark, IsHandWanted(hub));
        }
    }

    private static bool IsOutOfSight(Transform? target) =>
        target is not null && !PlayerView.Camera.Frustum.Contains(target.Position);

    // Drawn over a wall, the hand would seem to mean whatever stands on this side of it.
    private static bool IsBehindWall(Transform target)
    {
        var eye = PlayerView.Camera.Transform.Position;
        var way = target.Position - eye;
        return Physics.Raycast(new Ray(eye, way), out _, MathF.Max(0, way.Length() - ClearOfOwnWall), Layer.Default);
    }

    private bool IsHandWanted(PlayerInteraction hub)
    {
        if (TargetLootBoxMark is not { } target || Guidance.Step <= 0 || hub.IsAtComputer || IsSomethingInFront)
        {
            return false;
        }

        // Outside the till's own lessons, nothing that the hand points at can be reached from the till, and from there it
        // would seem to point at the customers in between.
        return Guidance.Step is >= OnboardingManager.Scan and <= OnboardingManager.ApproveCardReader
            ? hub.IsAtCheckout
            : !hub.IsAtCheckout && PlayerView.Camera.Frustum.Contains(target.Position, HandMargin) && !IsBehindWall(target);
    }
}
