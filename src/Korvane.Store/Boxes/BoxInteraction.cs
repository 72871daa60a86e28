/*
 * Runs the player's controls while a product box is carried. Setting Interactable takes the box
 * over, and WhenEnabled connects the button events. Each frame outside placing mode, Aim finds the
 * display slot, rack slot or bin in view and stores it in the m_Current fields; OnUse, the
 * stocking code and the hints all act on these. The lid has two flags: the box's own changes at
 * once, while m_IsBoxOpen waits until units can be placed. LetGo clears the box and the targets.
 */
namespace Korvane.Store;

/// <summary>The player's mode while carrying a product box: stocking, racking, setting down, throwing and binning.</summary>
public sealed partial class BoxInteraction : Interaction
{
    private Box? m_Box;
    private DisplaySlot? m_CurrentDisplaySlot;
    private RackSlot? m_CurrentRackSlot;
    private TrashBin? m_CurrentTrashBin;

    /// <summary>Follows the lid's own flag once the flaps are out of the way.</summary>
    private bool m_IsBoxOpen;

    private Tween? opening;
    /// <summary>
    /// A drop asked for while the lid was moving; EachFrame carries it out once the lid stops.
    /// </summary>
    private bool isDropAsked;

    public override InteractactableType Type => InteractactableType.BOX;

    public required float m_MaxRaycastDistance { get; init; }

    public required LayerMask m_BoxInteractionLayer { get; init; }

    /// <summary>Real seconds.</summary>
    public required float m_MinTimeToStartPlacingAfterOpeningBox { get; init; }

    /// <summary>Whether the box is shown as a hologram, to be set down.</summary>
    public bool m_PlacingMode { get; private set; }

    public override IInteractable? Interactable
    {
        get => m_Box;
        set
        {
            // Anything other than a product box becomes null, and the mode then carries nothing.
            m_Box = value as Box;
            isDropAsked = false;
            // A box that is already open can be stocked at once, without the wait that OpenBox
            // imposes.
            m_IsBoxOpen = m_Box is { IsOpen: true };
            // The targets must be found before the hints are drawn, since the hints depend on
            // them.
            Aim();
            ShowCarryingHints();
            if (Guidance.Step is < OnboardingManager.PlaceProducts or OnboardingManager.PickUpDelivery)
            {
                Guidance.Advance();
            }
        }
    }

    public override bool IsCarrying => m_Box is not null;

    private static PlayerObjectHolder Holder => PlayerObjectHolder.Instance;

    public bool IsFaceToTrashBin() => Enable && m_CurrentTrashBin is not null;

    /// <summary>The id of the carried product, or -1.</summary>
    public int GetIdBox() => m_Box?.Data.ProductID ?? IDefinition.NoID;

    /// <summary>
    /// One button, with the first matching case deciding: placing mode comes before any target, and
    /// a rack or bin comes before the lid. A closed box aimed at a display slot is therefore opened
    /// by the first press, and only a later one places a unit.
    /// </summary>
    public void OnUse(bool down)
    {
        if (!down || m_Box is null)
        {
            return;
        }

        if (m_PlacingMode)
        {
            SetDown();
        }
        else if (m_CurrentRackSlot is not null)
        {
            PlaceBoxToRack();
        }
        else if (m_CurrentTrashBin is not null)
        {
            ThrowIntoTrashBin();
        }
        else if (!m_Box.IsOpen)
        {
            OpenBox();
        }
        else
        {
            PlaceIfDue();
        }
    }

    public void OpenBox()
    {
        // Also stops here when no box is carried, since null does not match the pattern.
        if (m_Box is not { InAnimationTransition: false })
        {
            return;
        }

        FIRhelper.logEvent("box_open");
        // Sets the box's IsOpen at once, so the hints drawn next already show those of an open
        // box.
        m_Box.OpenBox();
        ShowCarryingHints();
        opening = Tween.AfterRealTime(m_MinTimeToStartPlacingAfterOpeningBox, () => m_IsBoxOpen = true, this);
    }

    public void OnClose()
    {
        if (m_PlacingMode || m_Box is not { IsOpen: true, InAnimationTransition: false })
        {
            return;
        }

        m_Box.CloseBox(force: false);
        // If the configured wait is longer than the lid's 0.7 seconds, it may still be running
        // here and would mark the closed box as open for stocking.
        opening?.Kill();
        m_IsBoxOpen = false;
        ShowCarryingHints();
        HighlightManager.Instance.SetHighlight(null);
    }

    /// <summary>
    /// Each subscription here needs its counterpart in WhenDisabled, or the buttons would go on
    /// acting after the mode ends and act twice after the next start.
    /// </summary>
    protected override void WhenEnabled()
    {
        Hub.onUse += OnUse;
        Hub.onTake += OnTake;
        Hub.onDrop += OnDrop;
        Hub.onCancel += OnCancel;
        Hub.onThrow += OnThrow;
        Hub.onClose += OnClose;
        Hub.onRotate += OnRotate;
        SFXManager.Instance.PlayPickingUpBoxSFX();
        FIRhelper.logEvent("box_pick_up");
        StoreEvents.Record(MyEventLog.box_pickup, GetIdBox(), "box_pick_up");
    }

    protected override void WhenDisabled()
    {
        Hub.onUse -= OnUse;
        Hub.onTake -= OnTake;
        Hub.onDrop -= OnDrop;
        Hub.onCancel -= OnCancel;
        Hub.onThrow -= OnThrow;
        Hub.onClose -= OnClose;
        Hub.onRotate -= OnRotate;
        // A wait left running would set m_IsBoxOpen for whichever box is carried next.
        opening?.Kill();
        isDropAsked = false;
        ReleaseButtons();
    }

    protected override void EachFrame()
    {
        if (isDropAsked && m_Box is { InAnimationTransition: false })
        {
            // OnDrop turns placing mode on, so aiming and stocking are skipped in this same frame.
            OnDrop();
        }

        if (!m_PlacingMode)
        {
            Aim();
            KeepStocking();
        }
    }

    private void Aim()
    {
        if (m_Box is null)
        {
            return;
        }

        // With nothing in reach the hit is null, and so are all three targets below.
        var hit = PlayerView.AimedHit(m_MaxRaycastDistance, m_BoxInteractionLayer);
        var aimed = hit?.Collider;
        var rackSlot = aimed?.Owner.GetAbove<RackSlot>();
        var displaySlot = aimed?.Get<DisplaySlot>() ?? SlotInFrontOf(hit);
        // If a display's frame was hit, the slot behind it takes over, so that the slot is
        // highlighted and not the frame.
        aimed = displaySlot?.Get<Collider>() ?? aimed;
        var targets = (displaySlot, rackSlot, aimed?.Get<TrashBin>());
        // Hints are rebuilt only when a target changes, not every frame. The fields are assigned
        // first because the hints read them.
        if (targets != (m_CurrentDisplaySlot, m_CurrentRackSlot, m_CurrentTrashBin))
        {
            (m_CurrentDisplaySlot, m_CurrentRackSlot, m_CurrentTrashBin) = targets;
            ShowCarryingHints();
        }

        // A display slot lights up only once the box can be stocked from; racks and bins light up
        // with a closed box too.
        var isOfUse = m_CurrentDisplaySlot is null || m_IsBoxOpen;
        HighlightManager.Instance.SetHighlight(isOfUse ? ((Component?)rackSlot ?? aimed)?.Get<Highlightable>() : null);
    }

    /// <summary>A display's lip, glass or frame stands for the slot behind it.</summary>
    private static DisplaySlot? SlotInFrontOf(RayHit? hit) =>
        hit is { } onSomething && onSomething.Collider.Owner.GetAbove<Display>() is { } display
            ? display.SlotInFrontOf(PlayerView.Aim, onSomething)
            : null;

    private void ShowCarryingHints()
    {
        // Placing mode shows its own hints, which this would wipe.
        if (m_Box is null || m_PlacingMode)
        {
            return;
        }

        Hints.Clear();
        Hints.AddHint(InputActionID.DROP, HintTexts.Drop);
        Hints.AddHint(InputActionID.THROW, HintTexts.Throw);
        if (ABTestConfigure.IsEnableOpenClose && m_Box.IsOpen)
        {
            Hints.AddHint(InputActionID.CLOSE, HintTexts.Close);
        }

        if (UseHint(m_Box) is { } use)
        {
            Hints.AddHint(InputActionID.USE, use);
        }

        if (m_Box.IsOpen && m_CurrentDisplaySlot is not null)
        {
            Hints.AddHint(InputActionID.TAKE, HintTexts.Take);
        }
    }

    /// <summary>
    /// Returns null when a press has nothing to offer, such as an open box aimed at nothing, and no
    /// hint is added then. The open hint also depends on the setting that lets the player work the
    /// lid.
    /// </summary>
    private string? UseHint(Box box)
    {
        if (m_CurrentTrashBin is not null)
        {
            return HintTexts.Trash;
        }

        if (m_CurrentRackSlot is not null || (box.IsOpen && m_CurrentDisplaySlot is not null))
        {
            return HintTexts.Place;
        }

        return !box.IsOpen && ABTestConfigure.IsEnableOpenClose ? HintTexts.Open : null;
    }
}
