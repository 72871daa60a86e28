namespace Korvane.Sdk;

/// <summary>One post that the event-log service has not accepted yet; one line of the buffer file.</summary>
public sealed class ObjectLog
{
    private const string Separator = ";s;";
    private const int FieldCount = 4;

    /// <summary>When the post was buffered, in wall-clock milliseconds.</summary>
    public long logId;
    public int tryCount;
    public string url = "";
    public string jsonData = "";

    public string toString() => string.Join(Separator, logId, tryCount, url, jsonData);

    public bool fromData(string? sdata)
    {
        // The body comes last and may itself contain the separator.
        if (sdata?.Split(Separator, FieldCount) is not [var id, var tries, var address, var body])
        {
            return false;
        }

        try
        {
            logId = long.Parse(id);
            tryCount = int.Parse(tries);
            url = address;
            jsonData = body;
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.LogCaught(error);
            return false;
        }
    }
}
