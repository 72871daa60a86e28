namespace Korvane.Sdk;

/// <summary>Sits on the object that a holder activates when it has drawn an advert, and tells the board.</summary>
public sealed class GreedyNativeOb : Component
{
    public required GreedyObject adOb;

    protected override void WhenEnabled() => adOb.setAdLoaded();
}
