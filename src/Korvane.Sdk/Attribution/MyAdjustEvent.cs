namespace Korvane.Sdk;

/// <summary>An event of the <see cref="AdjustHelper"/> with its token on each platform.</summary>
public sealed record MyAdjustEvent(string name, string TokenAndroid = "", string TokenIOS = "")
{
    public string getEventToken() => TokenAndroid;
}
