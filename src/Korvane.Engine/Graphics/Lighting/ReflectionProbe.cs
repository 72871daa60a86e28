namespace Korvane.Engine;

/// <summary>Photographs the surroundings from its place, for reflecting materials to mirror.</summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>How often a new photograph has been asked for. One is always taken at the start.</summary>
    public int Requests { get; private set; }

    public void RenderProbe() => Requests++;

    protected override void WhenEnabled() => RenderScene.Current.Probe = this;

    protected override void WhenDisabled()
    {
        if (RenderScene.Current.Probe == this)
        {
            RenderScene.Current.Probe = null;
        }
    }
}
