namespace Korvane.Store;

// The terms on which a customer would put up with too little change. None of them is in force: the till refuses any
// short change, so that a slip of the hand costs the player a warning and no more.
public sealed partial class Checkout
{
    /// <summary>The shortfall, in money, that would go unnoticed.</summary>
    public const float m_ChangeTolerance = 0.5f;

    /// <summary>The largest shortfall, as a share of the total.</summary>
    public const float m_MaxPercentageOfTotalPriceForMissingChange = 0.5f;

    /// <summary>Store points.</summary>
    public int m_PointPenaltyOnLowChange;

    /// <summary>Percent.</summary>
    public float m_PointPenaltyChanceOnLowChange;
}
