namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsAdmobMyLow : DisabledAdapter
{
    public override string getname() => "";

    public void initIdLow(string placements) { }
}
