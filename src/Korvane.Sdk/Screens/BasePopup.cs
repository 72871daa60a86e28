/*
 * Takes one popup from Show through its clip to OnShowFinish, and from Hide through its clip to
 * DoHide, which takes it off the stack shared through Manager. isShowed changes as soon as Show or
 * Hide is called, not when the clip ends, so a repeated Hide starts no second clip. Delayed steps
 * wait in the queue of AdsProcessCB. The screen in front loses its controls when the first popup
 * opens and gets them back when the last has gone.
 */
namespace Korvane.Sdk.GamePlugins;

/// <summary>A popup of the SDK's stack. Its delays count real time, so it works while the game is paused.</summary>
public class BasePopup : StackedView<BasePopup>
{
    public bool isShowed { get; private set; }

    public bool isQueueShow { get; set; }

    private protected override PopupManager Manager => PopupManager.Instance;

    private protected override string Kind => "Popup";

    /// <param name="overlay">False hides the other popups first, and waits for their clips.</param>
    public void Show(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null,
        bool overlay = true, bool isRenderCamera = false)
    {
        TraceStep("Show");
        Initialise();
        // Asked before Push, while an empty stack still means that this is the first popup.
        if (refStacks.Count == 0)
        {
            ScreenManager.CheckInstance?.showPopup();
        }

        isQueueShow = false;
        if (isShowed)
        {
            // Lifted before Reshow, because the manager places the backdrop by the popup's sibling
            // index.
            LiftIfCovered();
            Reshow();
            return;
        }

        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        isShowed = true;
        // Comes before Push, or this popup would be the top one and be hidden with the rest.
        var wait = ClearTheWay(overlay);
        Push();
        // Push has made sure that the stack isn't empty, which Max needs. With orders 3 and 5
        // stacked and 6 for this popup, it gets 7.
        ChangeSortOrder(refStacks.Max(popup => popup.SortOrder()) + 1);
        Owner.SetActive(true);
        // Hiding popups with clips of 0.3 and 0.2 seconds delays the show clip by 0.5. onShowPopup
        // below doesn't wait for it.
        After(wait > 0 ? wait : null, AnimateShow);
        onShowPopup();
    }

    public void Reshow()
    {
        TraceStep("Reshow");
        After(Play(showAnimationClip), OnShowFinish);
        Manager.onShowPopup(this);
    }

    public void Hide(Action? hideCompletedCallback = null, bool isRenderCamera = false)
    {
        TraceStep("hide");
        this.hideCompletedCallback = hideCompletedCallback;
        if (isShowed)
        {
            isShowed = false;
            AnimateHide();
        }

        // Runs on every call, even if the popup wasn't showing. When there is no hide clip, DoHide
        // and its onDestroyPopup have already run by now.
        onHidePopup();
    }

    public void AnimateShow()
    {
        TraceStep("AnimateShow");
        Owner.SetActive(true);
        // A clip of 0.5 seconds gives 0.6. Without a clip the sum is null, so OnShowFinish runs at
        // once.
        After(Play(showAnimationClip) + ShowMargin, OnShowFinish);
        Manager.onShowPopup(this);
    }

    /// <summary>While game time is frozen, the popup goes at once.</summary>
    public void AnimateHide()
    {
        TraceStep("AnimateHide");
        // In a plain Hide this popup is still stacked here, so the manager takes a count below 2
        // to mean that no other is left.
        Manager.onHidePopup(this);
        var length = Play(hideAnimationClip);
        After(GameTime.Scale == 0 ? null : length, DoHide);
    }

    public void DoHide()
    {
        TraceStep("DoHide");
        onDestroyPopup();
        refStacks.Remove(this);
        if (isCache)
        {
            MoveToCache("DoHide");
        }
        else
        {
            Owner.Destroy();
        }

        // Called before the look at what lies beneath: a popup opened by the callback is then the
        // top one, and the screen doesn't get its controls back.
        hideCompletedCallback?.Invoke();
        Manager.ResetOrder();
        UncoverWhatLiesBeneath();
    }

    /// <summary>Hides every stacked popup, and adds the lengths of their clips to the wait.</summary>
    public void ForceHideAllCurrent(ref float waitTime)
    {
        TraceStep("ForceHideAllCurrent");
        waitTime += Manager.PopAndHideAll();
    }

    public virtual void onCreatePopup() => TraceStep("onCreatePopup of");

    public virtual void onShowPopup() => TraceStep("onShowPopup of");

    public virtual void onHidePopup() => TraceStep("onHidePopup of");

    public virtual void onDestroyPopup() => TraceStep("onDestroyPopup of");

    public virtual void OnShowFinish()
    {
        TraceStep("OnShowFinish");
        showCompletedCallback?.Invoke();
    }

    public virtual void OnCloseClick() => Hide();

    protected override void WhenCreated() => Initialise();

    private protected override void OnCreate() => onCreatePopup();

    /// <returns>The seconds that the popups being hidden need.</returns>
    private float ClearTheWay(bool overlay)
    {
        var wait = 0f;
        if (!overlay && refStacks.Count > 0)
        {
            ForceHideAllCurrent(ref wait);
        }

        // After ForceHideAllCurrent the stack is empty, so this concerns only a popup laid over
        // others.
        if (!Manager.isShowOverPop && refStacks is [.., var top])
        {
            top.Owner.SetActive(false);
        }

        return wait;
    }

    private void UncoverWhatLiesBeneath()
    {
        if (refStacks is not [.., var top])
        {
            ScreenManager.CheckInstance?.hidePopup();
            return;
        }

        top.Owner.SetActive(true);
        ChangeSortOrder(top.SortOrder() + 1);
        Manager.onShowPopup(top);
    }

    /// <summary>Without a delay the step is taken at once.</summary>
    private void After(float? seconds, Action step)
    {
        if (seconds == null)
        {
            step();
            return;
        }

        void StepUnlessGone()
        {
            // The popup may have been destroyed while the step waited in the queue.
            if (!IsDestroyed)
            {
                step();
            }
        }

        AdsProcessCB.Instance().Enqueue(StepUnlessGone, seconds.Value);
    }
}
