namespace Korvane.Sdk;

/// <summary>A surface that Adverty draws on.</summary>
public sealed class AdvertyUnit : AdvertSurface
{
    protected override void WhenEnabled() => Networks.Adverty.Serve(this);

    protected override void WhenDisabled() => Networks.Adverty.Release(this);
}
