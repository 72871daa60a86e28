/*
 * Lists parameter names as constants whose text matches fields that APIHub and EventDataInfo set
 * on EventParameter, such as open_time and time_play_total. Being constants, they are copied into
 * the assemblies that use them, so a changed value takes effect there only after a rebuild.
 */
namespace Korvane.Sdk;

/// <summary>The parameter names that the event-log service knows.</summary>
public static class EventParamName
{
    public const string OPEN_TIME = "open_time";
    public const string WAIT_OPEN = "wait_open";
    public const string TOTAL_TIME = "total_time";
    public const string PKG = "pkg";
    public const string POSITION_PKG = "position_pkg";
    public const string CURRENCY_CODE = "currency_code";
    /// <summary>
    /// LogEventSetPrice writes the price as culture-invariant text, so its decimal separator is a
    /// point.
    /// </summary>
    public const string PRICE = "price";
    public const string POSITION_ADS = "position_ads";
    public const string PRODUCT_NAME = "product_name";
    public const string PRODUCT_CATEGORY = "product_category";
    public const string PROFIT = "profit";
    /// <summary>
    /// LogEventSetPrice negates this: 5 units paid are recorded as -5.
    /// </summary>
    public const string ENERGY_UNITS = "energy_units";
    public const string MONEY_AMOUNT = "money_amount";
    public const string ENERGY_AMOUNT = "energy_amount";
    public const string ADD_FROM = "add_from";
    public const string SPEND_FOR = "spend_for";
    public const string TOTAL_PRICE = "total_price";
    public const string STATUS_PAYMENT = "status_payment";
    public const string REASON_FAIL = "reason_fail";
    public const string TYPE_FURNITURE = "type_furniture";
    public const string VALUE = "value";
    public const string WHERE = "where";
    public const string TIME_PLAY_TOTAL = "time_play_total";
    public const string TIME_PLAY_IN_SECTION = "time_play_in_section";
}
