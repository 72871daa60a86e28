namespace Korvane.Sdk;

// TODO(ads)
/// <summary>The show rule of one placement.</summary>
public sealed class AdCfPlacement
{
    public int flagShow;
}
