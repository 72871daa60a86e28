namespace Korvane.Sdk;

/// <summary>A board whose surfaces are Adverty units, each two levels below it. Once shown, it stays shown.</summary>
public sealed class AdvertyObject : HouseCreativeBoard<BaseAdInfo>
{
    public void UnitActivated(SceneObject surface)
    {
        Note(nameof(UnitActivated));
        ShowLoaded(surface);
    }

    public void UnitActivationFailed(SceneObject surface) => Note(nameof(UnitActivationFailed));

    public void UnitDeactivated(SceneObject surface) => Note(nameof(UnitDeactivated));

    public void UnitViewed(SceneObject surface) => Note(nameof(UnitViewed));

    public void AdDelivered(SceneObject surface) => Note(nameof(AdDelivered));

    public void AdCompleted(SceneObject surface) => Note(nameof(AdCompleted));

    private void Note(string happened) => SdkUtil.logd($"adcv adverty ob {happened} = {Owner.Name}");
}
