namespace Korvane.Sdk.GamePlugins;

/// <summary>What the SDK's popups and screens share: a place in a stack, a clip for showing and hiding, and a cache.</summary>
/// <remarks>The stack has a namespace of its own because the store has a <c>PopupManager</c> too.</remarks>
public abstract class StackedView<TView> : Component
    where TView : StackedView<TView>
{
    /// <summary>How long after its show clip a view counts as shown.</summary>
    protected const float ShowMargin = 0.1f;

    public AnimationClip? showAnimationClip;
    public AnimationClip? hideAnimationClip;

    /// <summary>When done with, the view is kept for reuse instead of destroyed.</summary>
    public bool isCache;

    private protected Action? showCompletedCallback;
    private protected Action? hideCompletedCallback;

    private Animator? animator;
    private bool isInitialised;
    private bool isCallOncreate;
    private int mSortOrder;

    private protected abstract ViewManager<TView> Manager { get; }

    /// <summary>"Popup" or "Screen", for the log.</summary>
    private protected abstract string Kind { get; }

    private protected List<TView> refStacks => Manager.Stack;

    private protected TView Self => (TView)this;

    public static float GetAnimationClipDuration(AnimationClip? clip) => clip?.Length ?? 0;

    /// <summary>The view's place among its siblings.</summary>
    public int SortOrder() => mSortOrder;

    /// <summary>An order of -1 is ignored.</summary>
    public void ChangeSortOrder(int order)
    {
        if (order != -1)
        {
            Owner.SiblingIndex = mSortOrder = order;
        }
    }

    public void callOnCreate()
    {
        if (!isCallOncreate)
        {
            isCallOncreate = true;
            OnCreate();
        }
    }

    /// <summary>A view in use must not also be in the cache.</summary>
    public void checkListCache() => Manager.Cache.Remove(Self);

    /// <summary>Lifts the view of the given order to the top, and numbers the stack anew from its bottom.</summary>
    public void MoveElementToTopStack(List<TView> stack, int order)
    {
        Trace($"MoveElementToTopStack {Owner.Name}, order={order}");
        if (stack.Find(view => view.mSortOrder == order) is { } lifted)
        {
            MoveToTop(stack, lifted);
        }
    }

    private protected abstract void OnCreate();

    private protected void Trace(string step) => SdkUtil.Trace($"{Kind} base {step}");

    private protected void TraceStep(string step) => Trace($"{step} {Owner.Name}");

    private protected void Initialise()
    {
        if (isInitialised)
        {
            return;
        }

        isInitialised = true;
        mSortOrder = Owner.SiblingIndex;
        animator = Get<Animator>();
        foreach (var clip in new[] { showAnimationClip, hideAnimationClip }.OfType<AnimationClip>())
        {
            animator?.Add(clip);
        }

        callOnCreate();
    }

    /// <returns>The clip's length, or null when there is nothing to play.</returns>
    private protected float? Play(AnimationClip? clip)
    {
        if (animator == null || clip == null)
        {
            return null;
        }

        animator.Play(clip.Name);
        return clip.Length;
    }

    private protected void Push()
    {
        if (!refStacks.Contains(Self))
        {
            checkListCache();
            refStacks.Add(Self);
        }
    }

    private protected void LiftIfCovered()
    {
        if (refStacks.Contains(Self) && refStacks[^1] != this)
        {
            Trace($"MoveElementToTopStack {Owner.Name}, order={mSortOrder}");
            MoveToTop(refStacks, Self);
        }
    }

    private protected void MoveToCache(string step)
    {
        Owner.SetActive(false);
        if (Manager.Cache.Contains(Self))
        {
            Trace($"{step} {Owner.Name}, cache follow err");
        }
        else
        {
            Manager.Cache.Add(Self);
        }
    }

    private void MoveToTop(List<TView> stack, TView lifted)
    {
        var order = stack[0].mSortOrder;
        stack.Remove(lifted);
        foreach (var view in stack)
        {
            view.ChangeSortOrder(order++);
            if (!Manager.ShowsCoveredViews)
            {
                view.Owner.SetActive(false);
            }
        }

        lifted.Owner.SetActive(true);
        lifted.ChangeSortOrder(order);
        stack.Add(lifted);
    }
}
