namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsAdmobMy : AdsBase
{
    public void setCfNtFull(string config) { }
}
