/*
 * Opens and closes the lid, and ties the product models and the icon to it. OpenBox and CloseBox
 * go through MoveLid, which sets the saved flag at once and locks the lid while the clip plays. A
 * closing box keeps its models until FinishClosing runs, so both timers belong to the box and
 * ShutLidAtOnce can kill them together.
 */
namespace Korvane.Store;

public sealed partial class Box
{
    /// <summary>Real seconds from the start of closing until the units, by then out of sight, are removed.</summary>
    private const float m_ClosingBoxTime = 0.7f;

    /// <summary>Real seconds for which a moving lid can't be worked again.</summary>
    private const float m_AnimationTransitionTime = 0.7f;

    private Tween? lidLock;
    private Tween? closing;

    public bool IsOpen => m_Data.IsOpen;

    public bool InAnimationTransition => lidLock is { IsPlaying: true };

    public void OpenBox()
    {
        if (InAnimationTransition)
        {
            return;
        }

        MoveLid(open: true);
        m_IconCanvas.SetActive(false);
        if (!m_SpawnedProducts)
        {
            SpawnProducts(loadFromData: false);
        }
    }

    public void CloseBox(bool force)
    {
        if (InAnimationTransition && !force)
        {
            return;
        }

        MoveLid(open: false);
        if (Product is not null)
        {
            // An empty box has no models to remove and no icon to show, so it needs no second
            // stage.
            closing = Tween.AfterRealTime(m_ClosingBoxTime, FinishClosing, this);
        }
    }

    private void MoveLid(bool open)
    {
        // PickUp can unlock the lid while a closing is still pending. Without this, reopening then
        // would be followed by FinishClosing removing the models from an open box.
        closing?.Kill();
        UnlockLid();
        lidLock = Tween.AfterRealTime(m_AnimationTransitionTime, UnlockLid, this);
        m_Animation.Play(open ? Cartons.OpenClip : Cartons.CloseClip);
        m_Data.IsOpen = open;
    }

    private void UnlockLid() => lidLock?.Kill();

    private void FinishClosing()
    {
        m_IconCanvas.SetActive(m_BoxPlacingMode is not { m_PlacingMode: true });
        DespawnProducts();
    }

    private void ShutLidAtOnce()
    {
        Tween.KillAll(this);
        m_Animation.SampleEnd(Cartons.CloseClip);
        m_IconCanvas.SetActive(true);
        m_Data.IsOpen = false;
    }
}
