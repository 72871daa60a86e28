namespace Korvane.Sdk;

/// <summary>The schedule of local notifications, handed to the device plugin once for each version.</summary>
public sealed class NotifyObject
{
    public int ver;
    public List<NotiData>? data;

    public string data2String() => data is { Count: > 0 } ? JsonText.Write(data) : "";

    /// <summary>The notifications by time of day ("07:30"); the first of each time wins.</summary>
    public OrderedDictionary<string, NotiData> getGroupNoti()
    {
        var byTime = new OrderedDictionary<string, NotiData>();
        foreach (var notification in data ?? [])
        {
            byTime.TryAdd($"{notification.hour:d2}:{notification.minus:d2}", notification);
        }

        return byTime;
    }
}
