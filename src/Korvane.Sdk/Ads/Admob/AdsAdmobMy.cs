namespace Korvane.Sdk;

// TODO(ads)
public sealed class AdsAdmobMy : DisabledAdapter
{
    public override string getname() => "";

    public void setCfNtFull(string config) { }

    public void checkFloorInitRemote() { }
}
