/*
 * Turns game events into EventParameter records and passes them to LogEvent, which adds them to
 * the current batch. Money and energy events are built by Flow, and store purchases by Purchase,
 * so a change to either helper reaches all of its events. These methods set only what is
 * particular to the event; the EventDataInfo constructor then adds the day, play time, money and
 * energy totals.
 */
using System.Globalization;

namespace Korvane.Sdk;

// Callers may leave out the two play times: a record always takes the hub's own.
public sealed partial class APIHub
{
    /// <summary>
    /// These two names are written into the records as the source or sink, so changing them changes
    /// the logged data.
    /// </summary>
    private const string Money = "money";
    private const string Energy = "energy";

    /// <summary>
    /// Keeps the letter case of where, unlike the money and energy events, which go through Flow.
    /// </summary>
    public void logEvent(
        MyEventLog eventLog, float value, string where, float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(eventLog, new EventParameter { where = where, value = value });

    /// <summary>
    /// OnSplashEnded calls this with the total number of starts and the seconds played so far in
    /// this session.
    /// </summary>
    public void LogEventOpenApp(int openTime, float waitTime) =>
        LogEvent(MyEventLog.open_app, new EventParameter { open_time = openTime, wait_open = waitTime });

    /// <param name="energy_units">The energy paid, which is recorded as a negative number.</param>
    public void LogEventSetPrice(
        int product_name, float price, float profit, float energy_units, float value, string where,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.set_price, new EventParameter
        {
            where = where,
            value = value,
            product_name = product_name,
            profit = profit,
            price = price.ToString(CultureInfo.InvariantCulture),
            energy_units = 0 - energy_units,
        });

    /// <summary>
    /// The amount recorded is value, which appears both as the record's own value and inside its
    /// source.
    /// </summary>
    public void LogEventAddMoney(
        float money_amount, string add_from, float value, string where, string? placement,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.add_money, Flow(value, where, placement, source: Money));

    /// <summary>
    /// Spending is marked by filling sink in place of source; the value keeps the sign the caller
    /// gave it.
    /// </summary>
    public void LogEventSpendMoney(
        float money_amount, string spend_for, float value, string where, string? placement,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.spend_money, Flow(value, where, placement, sink: Money));

    public void LogEventAddEnergy(
        float money_amount, string add_from, float value, string where, string? placement,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.add_energy, Flow(value, where, placement, source: Energy));

    public void LogEventSpendEnergy(
        float money_amount, string spend_for, float value, string where, string? placement,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.spend_energy, Flow(value, where, placement, sink: Energy));

    public void LogEventStoreBuyProduct(
        string list_product_purchase, string status_payment, string? reason_fail, float value, string where,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.store_buy_product, Purchase(list_product_purchase, status_payment, reason_fail, value, where));

    /// <summary>
    /// LogEvent records the enum member's name as text, so renaming store_buy_funiture would change
    /// the event name that is logged.
    /// </summary>
    public void LogEventStoreBuyFurniture(
        string list_product_purchase, string status_payment, string? reason_fail, float value, string where,
        float time_play_total = 0, float time_play_in_section = 0) =>
        LogEvent(MyEventLog.store_buy_funiture, Purchase(list_product_purchase, status_payment, reason_fail, value, where));

    /// <summary>
    /// Reads the counter without raising it, so a show must be counted before this call to be
    /// included.
    /// </summary>
    public void InsTotalFullShow(string where) => logEvent(MyEventLog.total_ads_inter, totalFullShow, where);

    public void InsTotalGiftShow(string where) => logEvent(MyEventLog.total_ads_rewarded, totalGiftShow, where);

    /// <summary>
    /// A non-empty placement replaces where, and the result is lower-cased: "Shop" with placement
    /// "Popup" gives "popup", and with null gives "shop". A value of 50 with source "money" yields
    /// a source of ("money", 50) and a null sink.
    /// </summary>
    private static EventParameter Flow(
        float value, string where, string? placement, string? source = null, string? sink = null) => new()
        {
            where = (string.IsNullOrEmpty(placement) ? where : placement).ToLowerInvariant(),
            value = value,
            source = source == null ? null : new SourceData(source, value),
            sink = sink == null ? null : new SourceData(sink, value),
        };

    private static EventParameter Purchase(string products, string status, string? reason, float value, string where) =>
        new() { list_product_purchase = products, status_payment = status, reason_fail = reason, value = value, where = where };
}
