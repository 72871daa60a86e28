namespace Korvane.Sdk;

/// <summary>Native slots that take taps together, while no later layer lies over them.</summary>
internal sealed class LayerNativeOb
{
    public List<AdsNativeWrapper> listNativeOb { get; } = [];
}
