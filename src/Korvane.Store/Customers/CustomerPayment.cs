namespace Korvane.Store;

/// <summary>How customers count out cash.</summary>
public static class CustomerPayment
{
    /// <summary>Percent.</summary>
    public const float ExactPaymentChance = 30;

    /// <summary>The small notes are listed twice, as more people carry them.</summary>
    public static readonly IReadOnlyList<float> BanknoteDenominations = [1, 1, 5, 5, 10, 20, 50, 100];

    /// <summary>The exact total, or the next multiple of some note above it.</summary>
    public static float GenerateRandomPayment(float total)
    {
        // The lesson on giving change needs some change to give.
        var mayBeExact = Guidance.Step > OnboardingManager.CollectChange;
        if (mayBeExact && Rng.Range(0f, 100f) <= ExactPaymentChance)
        {
            return total;
        }

        var note = Rng.Pick(BanknoteDenominations);
        return note + (total - total % note);
    }
}
