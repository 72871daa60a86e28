/*
 * Voices a customer's complaints through WarningSystem. It holds no state beyond the customer it
 * speaks for, and reads the shopping list and Transform at the moment of each complaint, so one
 * instance serves visit after visit. Missing products and high prices go to a bubble or to speech
 * depending on the switch; the full-checkout routine only speaks.
 */
namespace Korvane.Store;

/// <summary>What a customer says when it is let down: in pictures, or in words when product bubbles are switched off.</summary>
internal sealed class CustomerComplaints(Customer customer)
{
    private const string MissingText = "= ?";
    private const string ExpensiveText = " EXPENSIVE";
    private const float ShortestComplaintPeriod = 6;
    private const float LongestComplaintPeriod = 12;

    public void OfMissingProducts(CustomerSpeechType speech)
    {
        // A list of its own, so the bubble doesn't depend on later changes to the shopping list.
        List<int> missing = [.. customer.ShoppingList.Products.Keys];
        if (ABTestConfigure.IsEnableBubbleProduct)
        {
            WarningSystem.Instance.SpawnCustomerBubble(missing, customer.Transform, MissingText);
        }
        else
        {
            // Picking needs a non-empty list. CheckForProductsMissing sees to that before it asks
            // for CANT_FIND_SOMETHING; CANT_FIND_ANYTHING takes no name and so works with an empty
            // one.
            Say(speech, speech == CustomerSpeechType.CANT_FIND_SOMETHING ? [NameOf(Rng.Pick(missing))] : []);
        }
    }

    public void OfPrice(CustomerSpeechType objection, int productID)
    {
        // This objection is tested before the bubble switch, so it is spoken in either mode, and
        // without a product name.
        if (objection == CustomerSpeechType.CHANGE_PRICE_WHILE_SHOPPING)
        {
            Say(objection);
        }
        else if (ABTestConfigure.IsEnableBubbleProduct)
        {
            WarningSystem.Instance.SpawnCustomerBubble([productID], customer.Transform, ExpensiveText);
        }
        else
        {
            Say(objection, NameOf(productID));
        }
    }

    /// <summary>Grumbles about the full lanes, now and then, for as long as the routine runs.</summary>
    public IEnumerable<Wait> ISpawnSpeechFullCheckout()
    {
        // The wait is chosen once per routine, so a customer keeps its own rhythm while different
        // customers drift apart.
        var period = Rng.Range(ShortestComplaintPeriod, LongestComplaintPeriod);
        while (true)
        {
            Say(CustomerSpeechType.FULL_CHECKOUTS);
            yield return Wait.Seconds(period);
        }
    }

    private static string NameOf(int productID) =>
        IDManager.Instance.KnownProduct(productID).ComplexName(WarningSystem.Instance.CustomerSpeechFontSize);

    private void Say(CustomerSpeechType speech, params string[] args) =>
        WarningSystem.Instance.SpawnCustomerSpeech(speech, customer.Transform, args);
}
