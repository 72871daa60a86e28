namespace Korvane.Sdk;

/// <summary>A floor adapter has one placement a format, so most of its lines don't name it.</summary>
internal sealed class FloorLog(string network, AdFormat format) : FullScreenLog(network, format)
{
    protected override string? LoadLabel(AdPlacementFull adpl) => IsRewarded ? null : adpl.placement;

    protected override string? TryLabel(AdPlacementFull adpl) => null;
}
