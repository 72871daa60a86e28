namespace Korvane.Store;

/// <summary>A marker that pulses between two colours, also while game time is frozen.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public required Color m_ColorA { get; init; }

    public required Color m_ColorB { get; init; }

    /// <summary>One pulse, which is repeated.</summary>
    public required Curve m_Curve { get; init; }

    /// <summary>For a style that spells the distance out; the store's own markers have none.</summary>
    public UiText? m_DistanceLabel { get; init; }

    public int lastDistance { get; private set; }

    public override void UpdateDistanceLabel(float distance) => lastDistance = (int)distance;

    protected override void EachFrame() =>
        IconColor = Color.Lerp(m_ColorA, m_ColorB, m_Curve.Sample(Maths.Wrap(GameTime.RealNow, m_Curve.Keys[^1].Time)));
}
