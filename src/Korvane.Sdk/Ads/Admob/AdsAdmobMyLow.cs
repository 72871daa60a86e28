namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsAdmobMyLow : AdsBase
{
    public void initIdLow(string placements) { }
}
