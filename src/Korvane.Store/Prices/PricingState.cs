namespace Korvane.Store;

/// <summary>How a selling price stands against the costs.</summary>
public enum PricingState
{
    /// <summary>Below the average cost.</summary>
    LOSS,

    /// <summary>Below the optimum price.</summary>
    CHEAP,

    /// <summary>Below the maximum price.</summary>
    EXPENSIVE,

    /// <summary>At or above the maximum price.</summary>
    MAXED,
}
