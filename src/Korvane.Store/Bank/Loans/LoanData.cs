namespace Korvane.Store;

/// <summary>The saved state of one bank credit.</summary>
public sealed class LoanData
{
    private const int NotTaken = -1;

    public int LoanID { get; set; } = IDefinition.NoID;
    public int TermLength { get; set; } = NotTaken;

    /// <summary>Repayment bills still to be issued.</summary>
    public int RemainingPayments { get; set; } = NotTaken;
    public bool Taken { get; set; }

    public void Reset()
    {
        TermLength = NotTaken;
        RemainingPayments = NotTaken;
        Taken = false;
    }
}
