namespace Korvane.Sdk;

/// <summary>Tells the player that an action was refused for lack of a connection.</summary>
public sealed class PopupNoConnectionCtr : Component
{
    private const int ShortestText = 6;

    public required UiText title;
    public required UiText msgtxt;

    public void show(string? ti, string? msg)
    {
        title.Text = ti?.Length >= ShortestText ? ti : "Warning!";
        msgtxt.Text = msg?.Length >= ShortestText
            ? msg
            : "Can't load new levels from server. Please check the connection and try again";
    }
}
