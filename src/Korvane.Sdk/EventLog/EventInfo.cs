/*
 * Holds the batch that APIHub fills, saves as JSON after an addition and restores at the next
 * start.
 */
using System.Text.Json;

namespace Korvane.Sdk;

/// <summary>One batch of event records, newest first.</summary>
public sealed class EventInfo
{
    public string package_name = AppConfig.appid;
    public string version = "";
    public List<EventDataInfo>? events = [];

    /// <summary>For the JSON reader, which fills the fields itself.</summary>
    public EventInfo()
    {
    }

    public EventInfo(string appVersion) => version = appVersion;

    internal int Count => events?.Count ?? 0;

    /// <summary>
    /// Inserting at index 0 keeps the newest first; the list is created if restored JSON left it
    /// null.
    /// </summary>
    public void AddEvent(EventDataInfo eventDataInfo) => (events ??= []).Insert(0, eventDataInfo);

    public string ConvertToString() => JsonText.Write(this);

    public bool FromData(string? sdata)
    {
        if (sdata == null)
        {
            return false;
        }

        try
        {
            // Parsing finishes before any field is assigned, so malformed text leaves the current
            // batch as it was.
            var read = JsonText.Read<EventInfo>(sdata);
            package_name = read.package_name;
            version = read.version;
            events = read.events;
            return true;
        }
        catch (JsonException error)
        {
            SdkUtil.LogCaught(error);
            return false;
        }
    }
}
