namespace Korvane.Sdk;

/// <summary>What the operating system tells about the machine, and does for the game.</summary>
public interface IDevice
{
    string UniqueIdentifier { get; }

    string Model { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The screen's dots per inch; 0 when unknown.</summary>
    float Density { get; }

    int MemoryMegabytes { get; }

    /// <summary>The phone system's API level.</summary>
    int ApiLevel { get; }

    /// <summary>In pixels; 0 where there is no such bar.</summary>
    int NavigationBarHeight { get; }

    /// <summary>The part of the screen, in pixels, that no cut-out covers.</summary>
    Rect SafeArea { get; }

    /// <summary>Shows a web page. Callers go through <see cref="WebLink.Open"/>, which admits only http and https.</summary>
    void OpenWebPage(Uri page);

    void RunOnUiThread(Action action);
}
