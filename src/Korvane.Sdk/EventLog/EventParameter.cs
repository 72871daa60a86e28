/*
 * Collects one event's details in public fields and turns them into a JSON object. ToJson passes
 * the fields in a fixed order into an ordered dictionary, mostly through a local filter, and
 * JsonText writes the result. The field names become the JSON keys by way of nameof, so renaming a
 * field changes what is sent.
 */
namespace Korvane.Sdk;

/// <summary>The details of one event record. A member that holds its default is left out of the JSON.</summary>
public sealed class EventParameter
{
    private const int NotGiven = -1;

    public string? where;
    public float value;
    public int day_ingame;
    /// <summary>
    /// Starts at -1 so that a 0 can be reported; day_ingame has no such mark, and its 0 is left
    /// out.
    /// </summary>
    public int day_real = NotGiven;
    public float time_play_total;
    public float durations_play;
    public int open_time;
    public float wait_open;
    public string? pkg;
    public string? currency_code;
    public string? price;
    public int product_name;
    public float profit;
    public float energy_units = NotGiven;
    public float total_money;
    public float time_play_in_section;
    public string? list_product_purchase;
    public string? status_payment;
    public string? reason_fail;
    public SourceData? source;
    public SourceData? sink;
    public int total_energy;

    public string ToJson()
    {
        var members = new OrderedDictionary<string, object>();
        Add(nameof(where), where);
        // Set directly rather than through Add, so a 0 is still written; time_play_in_section is
        // treated alike.
        members[nameof(value)] = value;
        Add(nameof(day_ingame), day_ingame);
        Add(nameof(day_real), day_real, NotGiven);
        Add(nameof(time_play_total), time_play_total);
        Add(nameof(durations_play), durations_play);
        Add(nameof(open_time), open_time);
        Add(nameof(wait_open), wait_open);
        Add(nameof(pkg), pkg);
        Add(nameof(currency_code), currency_code);
        Add(nameof(price), price);
        Add(nameof(product_name), product_name);
        Add(nameof(profit), profit);
        Add(nameof(energy_units), energy_units, NotGiven);
        Add(nameof(total_money), total_money);
        members[nameof(time_play_in_section)] = time_play_in_section;
        Add(nameof(list_product_purchase), list_product_purchase);
        Add(nameof(status_payment), status_payment);
        Add(nameof(reason_fail), reason_fail);
        Add(nameof(source), source);
        Add(nameof(sink), sink);
        Add(nameof(total_energy), total_energy);
        return JsonText.Write(members);

        void Add<T>(string name, T? member, T? omittedWhen = default)
        {
            // With the default mark, a number at 0 and a null text or source are dropped, but an
            // empty text is kept.
            if (member != null && !member.Equals(omittedWhen))
            {
                members[name] = member;
            }
        }
    }
}
