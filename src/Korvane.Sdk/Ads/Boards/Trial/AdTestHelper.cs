namespace Korvane.Sdk;

/// <summary>Hands out boards that need no network and show the hub's default picture, for trying out places.</summary>
public sealed class AdTestHelper() : PooledAdCanvas<AdTestObject, AdTestObjectWithType>("cvtest_default")
{
    // Test boards need no consent.
    public override void onShowCmpNative()
    {
    }

    public override void onCMPOK(string iABTCv2String)
    {
    }

    public override BaseAdCanvasObject? genAd(BoardRequest request)
    {
        var board = getAdsWithType(request);
        board?.flagShowBound = request.flagShowBound;
        board?.Transform.LocalScale = Vector3.One;
        if (request.flagShowBound == 0)
        {
            board?.setStatusObj(0);
        }

        return board;
    }
}
