namespace Korvane.Store;

// TODO(customers)
public sealed class SettingPriceCanvas : SceneSingleton<SettingPriceCanvas>
{
    public bool Enable { set { } }
    public bool IsEnable => false;
    public void OpenMenu(PriceTag tag) { }
    public void CloseMenu() { }
}
