/*
 * Draws the store level and the progress towards the next one, driven by two events of
 * StoreLevelManager. On a level-up the manager raises onLevelChanged before onPointChanged, so
 * m_ChangingBarForNewLevel is already set when ShowPoints runs, and the bar's run to its end isn't
 * cut short. Once that run is over, the bar starts again from zero and fills to the current
 * progress.
 */
namespace Korvane.Store;

/// <summary>The HUD's level bar. It moves at one bar a second, and runs to its end before it shows a new level.</summary>
public sealed class StorePointSlider : Component
{
    public required UiImage m_StorePointSlider;
    public required UiText m_StoreLevelText;
    public required Template<InGameTextIndicator> m_StorePointIndicator;
    public required Transform m_IndicatorPosition;

    private bool m_ChangingBarForNewLevel;
    private Tween? m_FillingTween;

    private static StoreLevelManager m_StoreLevelManager => StoreLevelManager.Instance;


    /// <summary>
    /// The cast prevents whole-number division: 30 of 120 points gives 0.25, not 0. The clamp
    /// matters after a level-up whose leftover points exceed the next requirement.
    /// </summary>
    private static float Progress =>
        Maths.Clamp01((float)m_StoreLevelManager.CurrentPoint / m_StoreLevelManager.NextLevelRequirement);

    protected override void WhenStarted()
    {
        m_StoreLevelManager.onLevelChanged += ShowLevelUp;
        m_StoreLevelManager.onPointChanged += ShowPoints;
        ShowLevel();
        m_StorePointSlider.FillAmount = Progress;
    }

    protected override void WhenDestroyed()
    {
        StoreLevelManager.InstanceOrNull?.onLevelChanged -= ShowLevelUp;
        StoreLevelManager.InstanceOrNull?.onPointChanged -= ShowPoints;
    }

    private void ShowLevel() => m_StoreLevelText.Text = m_StoreLevelManager.IsLastLevel
        ? "MAX"
        : $"{MutilLanguage.getStringWithKey("store_lvl")} {m_StoreLevelManager.CurrentLevel}";

    private void ShowPoints(int amount, bool increased)
    {
        Pool.Spawn(m_StorePointIndicator, m_IndicatorPosition).Setup($"{(increased ? '+' : '-')}{amount} SP", increased);
        if (!m_ChangingBarForNewLevel)
        {
            FillTo(Progress);
        }
    }

    private void ShowLevelUp(bool _)
    {
        m_ChangingBarForNewLevel = true;
        FillTo(1).Then(() =>
        {
            m_ChangingBarForNewLevel = false;
            m_StorePointSlider.FillAmount = 0;
            ShowLevel();
            FillTo(Progress);
        });
    }

    /// <summary>
    /// Kills the running tween first, so that two never write the fill at once. The duration equals
    /// the distance: 0.25 to 1 takes 0.75 seconds.
    /// </summary>
    private Tween FillTo(float fill)
    {
        float from = m_StorePointSlider.FillAmount;
        m_FillingTween?.Kill();
        return m_FillingTween =
            Tween.Value(from, fill, MathF.Abs(fill - from), value => m_StorePointSlider.FillAmount = value, this);
    }
}
