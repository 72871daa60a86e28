/*
 * Forwards the advert revenue calls made on FIRhelper to AdRevenueReport with their arguments
 * unchanged, so the scaling, the sums and the sending all happen there.
 */
namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    /// <summary>
    /// Pass the revenue as the network gave it, since the reported percentage is applied further on
    /// and would otherwise count twice.
    /// </summary>
    public static void logEventAdsPaidAdmob(
        int typeAds, string adunitId, int precisionType, string currencyCode, long rvalueMicros) =>
        AdRevenueReport.logEventAdsPaidAdmob(typeAds, adunitId, precisionType, currencyCode, rvalueMicros);

    public static void logEventAdsPaidMax(
        string adunitId, string adUnitIdentifier, string adSource, string adformat, double rrevenue, string countrycode,
        string netplacement) =>
        AdRevenueReport.logEventAdsPaidMax(
            adunitId, adUnitIdentifier, adSource, adformat, rrevenue, countrycode, netplacement);

    public static void logEventAdsPaidIron(
        string adunitId, string adSource, string adunitName, string adformat, double rrevenue, string countrycode,
        string netplacement) =>
        AdRevenueReport.logEventAdsPaidIron(adunitId, adSource, adunitName, adformat, rrevenue, countrycode, netplacement);

    /// <inheritdoc cref="AdRevenueReport.logEventAdsPaid"/>
    public static void logEventAdsPaid(Dictionary<string, object> parameters, double ltv) =>
        AdRevenueReport.logEventAdsPaid(parameters, ltv);

    /// <summary>
    /// Sends the event whatever the amount: the threshold isn't checked and the stored sums aren't
    /// touched.
    /// </summary>
    public static void logEventTroasAdrevenue(double ltv) => AdRevenueReport.logEventTroasAdrevenue(ltv);
}
