namespace Korvane.Store;

// TODO(hud)
public abstract class PopupBase : Component
{
    public virtual void Show() { }
}
