namespace Korvane.Sdk;

/// <summary>What the gates of a full-screen format answer.</summary>
public enum ShowCheck
{
    CapReached = -1,
    Refused = 0,
    Show = 1,
    LoadOnly = 2,
    ShowImage = 3,
}
