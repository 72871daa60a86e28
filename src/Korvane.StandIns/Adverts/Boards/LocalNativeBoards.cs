namespace Korvane.StandIns;

/// <summary>Plays the network behind the native-advert holders on boards.</summary>
public sealed class LocalNativeBoards(AdvertPresenter presenter) : LocalBoardNetwork<NativeAdHolder>("native-boards", presenter)
{
    protected override void Filled(NativeAdHolder surface) => surface.ReportImpression(Earnings);

    protected override void Failed(NativeAdHolder surface) => surface.Fail(NoFill);
}
