/*
 * Takes one screen through showing, going to the background and leaving, with
 * Manager.currentScreen as the shared mark of the one in front. Show sends the current screen away
 * with Hide and takes its place. Finish leads to Destroy, which takes the screen off the stack
 * and, if it was in front, shows the one then on top. AnimateShow and AnimateHide play the clips
 * and leave the closing step to After, which delays it or runs it at once.
 */
namespace Korvane.Sdk.GamePlugins;

/// <summary>A full-screen view of the SDK's stack. Showing one sends the one before it to the background.</summary>
public class BaseScreen : StackedView<BaseScreen>
{
    private const float FlowCheckDelay = 0.5f;

    /// <summary>
    /// True from Show until the next Hide or Finish; WhenStarted reads it to tell whether the
    /// screen still has to show itself.
    /// </summary>
    private bool isCallShow;
    private bool isAniShow;
    private bool isAniHide;
    private bool sawCreation;
    private bool sawEnabling;

    public ScreenStatus screenStatus { get; private set; }

    public ScreenStatus screenStatusInLifecycle => IsRunning ? ScreenStatus.Foreground : ScreenStatus.Background;

    private protected override ScreenManager Manager => ScreenManager.Instance;

    private protected override string Kind => "Screen";

    /// <summary>A screen that went with a clip comes back with one, whatever <paramref name="isAni"/> is.</summary>
    public void Show(bool isAni = false, Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
    {
        TraceStep("show");
        if (Manager.currentScreen == this)
        {
            Trace("show curr is this");
            return;
        }

        initScreen();
        // A hide clip may still be running from an earlier Hide; its pending step would switch the
        // screen off again after it is shown.
        CancelCalls(gotoBackground);
        (isCallShow, isAniShow) = (true, isAni || isAniHide);
        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        Owner.SetActive(true);
        screenStatus = ScreenStatus.Foreground;
        // Must come before currentScreen is set, or the screen would hide itself.
        pushCurrScreenToBg();
        Manager.currentScreen = this;
        // Lifting acts only on a screen already stacked, and Push only on one that isn't, so a
        // single call serves both cases.
        LiftIfCovered();
        Push();
        // In a stack numbered 3, 4, 5, lifting the bottom screen renumbers the others 3 and 4 and
        // gives it 5; this step makes it 6.
        ChangeSortOrder(SortOrder() + 1);
        AnimateShow(isAniShow);
        onShowScreen();
    }

    /// <summary>Sends the screen to the background; it stays on the stack.</summary>
    public void Hide(Action? hideCompletedCallback = null)
    {
        BeginToLeave("hide", ScreenStatus.Background, hideCompletedCallback);
        // A screen that stood active without a call to Show can be hidden too.
        if (isCallShow || Owner.IsActive)
        {
            isCallShow = false;
            AnimateHide(isAni: false, isFinish: false);
        }
    }

    /// <summary>Takes the screen off the stack, which brings back the one beneath.</summary>
    public void Finish(bool isAni = false, Action? hideCompletedCallback = null)
    {
        BeginToLeave("finish", ScreenStatus.Destroy, hideCompletedCallback);
        if (isCallShow)
        {
            isCallShow = false;
            AnimateHide(isAni, isFinish: true);
        }
    }

    public void pushCurrScreenToBg()
    {
        if (Manager.currentScreen is { } current)
        {
            TraceStep("pushCurrScreenToBg");
            current.TraceStep("pushCurrScreenToBg");
            current.Hide();
        }
    }

    public void GotoForeground()
    {
        TraceStep("GotoForeground");
        // With no clip to play, OnShowFinish isn't called, unlike in AnimateShow.
        if (Play(showAnimationClip) is { } length)
        {
            CallAfter(length, OnShowFinish);
        }
    }

    public void AnimateShow(bool isAni)
    {
        Trace($"{Owner.Name} isAni={isAni}");
        // A clip of 0.4 seconds gives 0.5. Without animation or clip the value is null, and
        // OnShowFinish runs before Show reaches onShowScreen.
        After(isAni ? Play(showAnimationClip) + ShowMargin : null, OnShowFinish);
    }

    /// <summary>A screen goes with a clip if it came with one; <paramref name="isAni"/> is only logged.</summary>
    public void AnimateHide(bool isAni, bool isFinish)
    {
        Trace($"{Owner.Name} AnimateHide, isAni={isAni}, isFinish={isFinish}");
        var length = isAniShow ? Play(hideAnimationClip) : null;
        // Kept for the next Show, which then plays the show clip even if not asked to. The hook
        // below runs only when a hide clip is played.
        isAniHide = length != null;
        if (isAniHide)
        {
            onHideScreen();
        }

        // The delay counts game time, which stands still at a scale of 0, so the step would
        // otherwise wait until the game resumes.
        After(GameTime.Scale == 0 ? null : length, isFinish ? Destroy : gotoBackground);
    }

    public void gotoBackground()
    {
        TraceStep("gotoBackground");
        Owner.SetActive(false);
        hideCompletedCallback?.Invoke();
        Manager.ResetOrder();
    }

    public void Destroy()
    {
        TraceStep("Destroy");
        refStacks.Remove(this);
        if (Manager.currentScreen == this)
        {
            // Cleared before the next Show, which would otherwise call Hide on this leaving
            // screen. With A, B and C stacked, finishing C shows B; finishing B from beneath
            // leaves C in front.
            Manager.currentScreen = null;
            refStacks.LastOrDefault()?.Show();
        }

        if (isCache)
        {
            MoveToCache("Destroy");
        }
        else
        {
            Owner.DestroyNow();
        }

        // By now the screen beneath has been shown and this one is cached or destroyed.
        hideCompletedCallback?.Invoke();
        Manager.ResetOrder();
    }

    public void initScreen() => Initialise();

    /// <summary>Throws if a subclass's creation or enabling didn't call this class's own.</summary>
    public void checkFlowScreen()
    {
        if (!sawCreation || !sawEnabling)
        {
            throw new InvalidOperationException(
                $"The screen flow of {Owner.Name} is incorrect: check its overrides of WhenCreated and WhenEnabled.");
        }
    }

    public virtual void onCreateScreen() => TraceStep("onCreateScreen of");

    public virtual void onShowScreen() => TraceStep("onShowScreen of");

    public virtual void onHideScreen() => TraceStep("onHideScreen of");

    public virtual void onDestroyScreen() => TraceStep("onDestroyScreen of");

    public virtual void onEnableControl() => TraceStep("onEnableControl of");

    public virtual void onDisableControl() => TraceStep("onDisableControl of");

    public virtual void OnShowFinish()
    {
        Trace($"{Owner.Name} OnShowFinish");
        showCompletedCallback?.Invoke();
        // This later check also reaches a subclass that overrides WhenStarted without calling the
        // base.
        CallAfter(FlowCheckDelay, checkFlowScreen);
    }

    protected override void WhenCreated()
    {
        sawCreation = true;
        initScreen();
    }

    protected override void WhenEnabled() => sawEnabling = true;

    protected override void WhenStarted()
    {
        checkFlowScreen();
        // Foreground is the enum's zero value, so a screen placed in the scene and never shown or
        // hidden passes this test and shows itself.
        if (!isCallShow && screenStatus == ScreenStatus.Foreground)
        {
            Show();
        }
    }

    private protected override void OnCreate() => onCreateScreen();

    private void BeginToLeave(string step, ScreenStatus status, Action? whenGone)
    {
        TraceStep(step);
        hideCompletedCallback = whenGone;
        // The status changes before any clip plays, and controls are disabled even if the caller
        // then finds nothing to hide.
        screenStatus = status;
        onDisableControl();
    }

    /// <summary>Without a delay, in game seconds, the step is taken at once.</summary>
    private void After(float? seconds, Action step)
    {
        if (seconds is { } delay)
        {
            CallAfter(delay, step);
        }
        else
        {
            step();
        }
    }
}
