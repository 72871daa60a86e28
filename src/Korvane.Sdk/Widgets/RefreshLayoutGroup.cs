namespace Korvane.Sdk;

/// <summary>Lays out its object's children anew a moment after it is enabled.</summary>
public sealed class RefreshLayoutGroup : Component
{
    public bool refreshOnEnable;

    /// <summary>In game seconds.</summary>
    public float delay;

    protected override void WhenEnabled()
    {
        if (refreshOnEnable)
        {
            StartRoutine(Refresh());
        }
    }

    private IEnumerable<Wait> Refresh()
    {
        yield return Wait.Seconds(delay);
        Require<UiLayout>().Rebuild();
    }
}
