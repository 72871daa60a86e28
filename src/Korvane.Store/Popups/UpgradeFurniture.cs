namespace Korvane.Store;

// TODO(hud)
public sealed class UpgradeFurniture : PopupBase
{
    public void Upgrade() { }
}
