namespace Korvane.Store;

// TODO(hud)
public sealed class InfoItemHint : Component
{
    public void ShowInfoItem(Box box) { }
    public void ShowCountItem(int count) { }
    public void RefreshUI() { }
}
