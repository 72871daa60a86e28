namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsMaxMy : DisabledAdapter
{
    public override string getname() => "";

    public void setCfNtFull(string config) { }
}
