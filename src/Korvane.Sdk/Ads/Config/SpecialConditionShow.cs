/*
 * Holds one condition, read from a JSON map and written back as JSON. Remote and stored conditions
 * pass through the same constructor, so toJsonOb must write the names that fromStringData reads.
 */
using System.Text.Json.Nodes;

namespace Korvane.Sdk;

/// <summary>Other networks and spacing for a range of sessions or of play time.</summary>
public sealed class SpecialConditionShow
{
    public int startCon;

    /// <summary>The first value outside the range.</summary>
    public int endCon;

    /// <summary>Above 1, the milliseconds between interstitials.</summary>
    public int deltal4Show;
    public string stepFull = "";
    public string stepGift = "";

    public SpecialConditionShow(JsonMap dicdata) => fromStringData(dicdata);

    /// <summary>
    /// A step text needs at least four characters to count, so an absent one, held as "", changes
    /// nothing.
    /// </summary>
    internal bool ChangesInterstitials => stepFull.Length > 3;

    internal bool ChangesRewarded => stepGift.Length > 3;

    public string toJsonOb()
    {
        var json = new JsonObject { ["start"] = startCon, ["end"] = endCon, ["delta"] = deltal4Show };
        if (ChangesInterstitials)
        {
            json["full"] = stepFull;
        }

        if (ChangesRewarded)
        {
            json["gift"] = stepGift;
        }

        return json.ToJsonString();
    }

    private void fromStringData(JsonMap dicdata)
    {
        string Step(string name) => dicdata.GetValueOrDefault(name) is null ? "" : dicdata.Text(name);

        // A value that fails to parse ends the reading: fields set before it keep their new
        // values, and later ones their defaults.
        try
        {
            startCon = dicdata.Integer("start", 0);
            endCon = dicdata.Integer("end", 0);
            deltal4Show = dicdata.Integer("delta", 0);
            stepFull = Step("full");
            stepGift = Step("gift");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.Trace("fromStringData ex=" + error.Message);
        }
    }
}
