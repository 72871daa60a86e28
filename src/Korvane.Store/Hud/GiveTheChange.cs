namespace Korvane.Store;

// TODO(hud)
public sealed class GiveTheChange : Component
{
    public void ActiveHandTut(int idHand) { }
}
