/*
 * Turns a customer's objections into a picture bubble or a spoken line above its Transform. The
 * product bubble switch chooses between the two, except for a price changed while shopping and for
 * full checkouts, which are put in words either way. Product names come from NameOf, and spoken
 * lines go out through Say.
 */
namespace Korvane.Store;

// Complaints: in pictures, or in words when product bubbles are switched off.
public sealed partial class Customer
{
    private const string MissingText = "= ?";
    private const string ExpensiveText = " EXPENSIVE";
    private const float ShortestComplaintPeriod = 6;
    private const float LongestComplaintPeriod = 12;

    private static string NameOf(int productID) =>
        IDManager.Instance.KnownProduct(productID).ComplexName(WarningSystem.Instance.CustomerSpeechFontSize);

    private void Say(CustomerSpeechType speech, params string[] args) =>
        WarningSystem.Instance.SpawnCustomerSpeech(speech, Transform, args);

    private void ComplainOfMissingProducts(CustomerSpeechType speech)
    {
        List<int> missing = [.. ShoppingList.Products.Keys];
        if (ABTestConfigure.IsEnableBubbleProduct)
        {
            WarningSystem.Instance.SpawnCustomerBubble(missing, Transform, MissingText);
        }
        else
        {
            // Only CANT_FIND_SOMETHING names a product, picked from the list, so that speech needs
            // at least one entry left.
            Say(speech, speech == CustomerSpeechType.CANT_FIND_SOMETHING ? [NameOf(Rng.Pick(missing))] : []);
        }
    }

    private void ComplainOfPrice(CustomerSpeechType objection, int productID)
    {
        if (objection == CustomerSpeechType.CHANGE_PRICE_WHILE_SHOPPING)
        {
            Say(objection);
        }
        else if (ABTestConfigure.IsEnableBubbleProduct)
        {
            WarningSystem.Instance.SpawnCustomerBubble([productID], Transform, ExpensiveText);
        }
        else
        {
            Say(objection, NameOf(productID));
        }
    }

    private IEnumerable<Wait> ISpawnSpeechFullCheckout()
    {
        // Drawn once, before the loop: a period of 8 gives a line at 0, 8 and 16 seconds. The loop
        // has no end of its own, so its routine has to be stopped.
        var period = Rng.Range(ShortestComplaintPeriod, LongestComplaintPeriod);
        while (true)
        {
            Say(CustomerSpeechType.FULL_CHECKOUTS);
            yield return Wait.Seconds(period);
        }
    }
}
