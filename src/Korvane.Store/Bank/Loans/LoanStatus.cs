namespace Korvane.Store;

/// <summary>Which face a credit's card shows.</summary>
public enum LoanStatus
{
    LOCKED,
    AVAILABLE,
    TAKEN,
}
