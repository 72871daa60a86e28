namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsMaxMy : AdsBase
{
    public void setCfNtFull(string config) { }
}
