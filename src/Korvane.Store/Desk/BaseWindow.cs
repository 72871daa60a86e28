namespace Korvane.Store;

/// <summary>A named window of the desktop.</summary>
public abstract class BaseWindow : Component
{
    public string WindowName { get; init; } = "";

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);
}
