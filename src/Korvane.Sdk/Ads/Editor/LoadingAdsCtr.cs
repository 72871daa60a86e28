/*
 * Shows itself, asks AdsHelper in each frame whether an interstitial is ready, and reports the
 * outcome to the callback. showPgr stores the placement and callback before it activates the
 * panel, because enabling it starts the time limit.
 */
namespace Korvane.Sdk;

/// <summary>An overlay that waits a short while for an interstitial to load.</summary>
public sealed class LoadingAdsCtr : Component
{
    private const float LongestWait = 3f;

    private onSHowPgr? _cb;
    private string placement = "";

    public void showPgr(string placement, onSHowPgr? cb)
    {
        (this.placement, _cb) = (placement, cb);
        SetShown(true);
    }

    protected override void WhenEnabled() => StartRoutine(GiveUpInTime());

    protected override void EachFrame()
    {
        // Without a callback there is no polling, so the overlay then closes only at the time
        // limit.
        if (_cb is not null && AdsHelper.Instance?.isFull4Show(placement, false, true) == true)
        {
            Finish(1);
        }
    }

    private IEnumerable<Wait> GiveUpInTime()
    {
        yield return Wait.Seconds(LongestWait);
        Finish(0);
    }

    private void Finish(int state)
    {
        _cb?.Invoke(state);
        _cb = null;
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        Owner.SetActive(shown);
        Owner.Parent?.SetActive(shown);
    }
}
