namespace Korvane.Sdk;

// An adapter's subscriptions to its bridge, which end with it.
public abstract partial class AdsBase
{
    private Action? unsubscribe;

    protected override void WhenDestroyed() => unsubscribe?.Invoke();

    private protected void Listen<T>(BridgeEvent<T>? happening, Action<T> handler)
    {
        happening?.Add(handler);
        unsubscribe += () => happening?.Remove(handler);
    }

    /// <summary>Clicks come on the plugin's thread, so the work is handed to the main one.</summary>
    private protected void ListenToClicks(BridgeEvent<AdNotice> click, Action work) =>
        Listen(click, _ => AdsProcessCB.Instance().Enqueue(work));

    private protected void Listen(FormatEvents events, FullScreenFormat format)
    {
        Listen(events.Loaded, format.OnLoaded);
        Listen(events.LoadFail, format.OnLoadFailed);
        Listen(events.Showed, format.OnShowed);
        Listen(events.Impression, notice => format.Note(notice.placement, "impression"));
        Listen(events.FailedToShow, format.OnFailedToShow);
        Listen(events.Dismissed, format.OnDismissed);
        Listen(events.Reward, format.OnRewarded);
    }

    private protected void ListenToFinish(BridgeEvent<AdNotice> finishShow) =>
        Listen(finishShow, _ => advhelper.onCloseFullGift(true));
}
