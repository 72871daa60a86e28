namespace Korvane.StandIns;

/// <summary>A full-screen advert on its way to the player.</summary>
/// <param name="SecondsToClose">Until it can be closed. A rewarded advert always can, but pays only when it has run.</param>
public sealed record Showing(string Network, AdFormat Format, float SecondsToClose, Action<AdEvent> Report)
{
    public const float RewardedSeconds = 5f;

    public bool IsRewarded => Format == AdFormat.Rewarded;

    public float Seconds => IsRewarded ? RewardedSeconds : SecondsToClose;
}
