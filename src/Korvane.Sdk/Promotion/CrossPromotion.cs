namespace Korvane.Sdk;

/// <summary>Tells the attribution service that one of the maker's other games was seen or clicked in this one.</summary>
internal static class CrossPromotion
{
    private const string Campaign = "cross_promo_campaign";

    private static readonly Dictionary<string, string> Origin = new() { ["af_promo_appid"] = AppConfig.appid };

    public static void ReportImpression(PromoGameOb game) =>
        OutsideServices.Current.Attribution.RecordCrossPromoteImpression(game.appid, Campaign, Origin);

    public static void ReportClick(PromoGameOb game) =>
        OutsideServices.Current.Attribution.AttributeAndOpenStore(game.appid, Campaign, Origin);
}
