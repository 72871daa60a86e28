namespace Korvane.Sdk;

/// <summary>
/// The AdMob plugin class: all that the MAX one does, and the other formats. A banner may be asked to show before it is loaded,
/// and then appears when it arrives.
/// </summary>
public interface IAdmobPlugin : IMaxPlugin, IAdmobCalls
{
    bool showBanner(string placement, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBanner(string placement, string adsId, bool iPad);
}
