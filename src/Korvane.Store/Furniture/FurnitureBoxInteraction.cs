/*
 * Turns input into actions on the carried box, from the setting of Interactable until LetGo. Each
 * frame either advances a sale or, outside placing mode, looks for a trash bin under the aim;
 * during a sale or a placing, m_CurrentTrashBin therefore keeps its last value. That field and
 * m_PlacingMode decide what a button press does. Dropping, throwing, selling, binning and
 * unpacking all finish in LetGo, which resets the state and reports to the hub.
 */
namespace Korvane.Store;

/// <summary>The player's mode while carrying a furniture box: unpacking, setting down, throwing, selling and binning.</summary>
public sealed partial class FurnitureBoxInteraction : Interaction
{
    private FurnitureBox? m_Box;
    private TrashBin? m_CurrentTrashBin;

    public override InteractactableType Type => InteractactableType.FURNITURE_BOX;

    public required float m_MaxRaycastDistance { get; init; }

    public required LayerMask m_BoxInteractionLayer { get; init; }

    /// <summary>Whether the box is shown as a hologram, to be set down.</summary>
    public bool m_PlacingMode { get; private set; }

    public override IInteractable? Interactable
    {
        get => m_Box;
        set
        {
            m_Box = value as FurnitureBox;
            // Aim goes first because it finds the bin on which the hints depend; any hints it
            // shows itself are replaced by the next call.
            Aim();
            ShowCarryingHints(HintTexts.Use);
        }
    }

    public override bool IsCarrying => m_Box is not null;

    private static PlayerObjectHolder Holder => PlayerObjectHolder.Instance;

    public bool IsFaceToTrashBin() => Enable && m_CurrentTrashBin is not null;

    protected override void WhenEnabled()
    {
        // The lambdas capture this local, so each handler is removed from the same hub it was
        // added to.
        var hub = Hub;
        WhileEnabled(handler => hub.onUse += handler, handler => hub.onUse -= handler, OnUse);
        WhileEnabled(handler => hub.onDrop += handler, handler => hub.onDrop -= handler, OnDrop);
        WhileEnabled(handler => hub.onCancel += handler, handler => hub.onCancel -= handler, OnCancel);
        WhileEnabled(handler => hub.onSell += handler, handler => hub.onSell -= handler, OnSell);
        WhileEnabled(handler => hub.onThrow += handler, handler => hub.onThrow -= handler, OnThrow);
        WhileEnabled(handler => hub.onRotate += handler, handler => hub.onRotate -= handler, OnRotate);
        SFXManager.Instance.PlayPickingUpBoxSFX();
    }

    /// <summary>
    /// Abandons an unfinished sale, so that its held time can't count towards a later one.
    /// </summary>
    protected override void WhenDisabled() => SetSelling(false);

    protected override void EachFrame()
    {
        if (m_HoldingSellButton)
        {
            AdvanceSale();
        }
        else if (!m_PlacingMode)
        {
            Aim();
        }
    }

    private void Aim()
    {
        var aimed = PlayerView.AimedCollider(m_MaxRaycastDistance, m_BoxInteractionLayer);
        var bin = aimed?.Get<TrashBin>();
        HighlightManager.Instance.SetHighlight(bin?.Get<Highlightable>());
        // Rebuilds the hints only when the bin changes, not on each frame.
        if (bin != m_CurrentTrashBin)
        {
            // Set before the hints are shown, since ShowCarryingHints reads it.
            m_CurrentTrashBin = bin;
            ShowCarryingHints(HintTexts.Open);
        }
    }

    /// <summary>
    /// A bin under the aim overrides useHint, matching OnUse, which then bins the box instead of
    /// opening it.
    /// </summary>
    private void ShowCarryingHints(string useHint)
    {
        Hints.Clear();
        Hints.AddHint(InputActionID.DROP, HintTexts.Drop);
        Hints.AddHint(InputActionID.THROW, HintTexts.Throw);
        Hints.AddHint(InputActionID.SELL, HintTexts.Sell);
        Hints.AddHint(InputActionID.USE, m_CurrentTrashBin is null ? useHint : HintTexts.Trash);
    }

    private void OnUse(bool down)
    {
        if (!down || m_Box is null)
        {
            return;
        }

        // Tested before the bin, because m_CurrentTrashBin may still hold one that was seen before
        // placing began.
        if (m_PlacingMode)
        {
            DropBox();
        }
        else if (m_CurrentTrashBin is not null)
        {
            ThrowIntoTrashBin();
        }
        else
        {
            OpenBox(m_Box);
        }
    }

    private void OnDrop()
    {
        if (m_Box is not null && !m_PlacingMode)
        {
            m_PlacingMode = true;
            // EachFrame looks at the sale first, so a hold left running would go on to sell the
            // box during placing.
            SetSelling(false);
            Holder.StartPlacingMode();
            Hints.ShowDropHints();
        }
    }

    private void OnRotate(bool clockwise)
    {
        if (m_PlacingMode)
        {
            Holder.Rotate(clockwise);
        }
    }

    private void OnCancel()
    {
        if (m_PlacingMode)
        {
            m_PlacingMode = false;
            Holder.CancelPlacingMode();
            ShowCarryingHints(HintTexts.Use);
        }
    }

    private void OnThrow()
    {
        if (m_CurrentTrashBin is not null)
        {
            ThrowIntoTrashBin();
        }
        else if (m_Box is not null && !m_PlacingMode && Holder.ThrowObject())
        {
            LetGo();
            SFXManager.Instance.PlayPickingUpBoxSFX();
        }
    }

    private void DropBox()
    {
        // On false the box stays in hand and placing mode stays on, so the player can try another
        // spot.
        if (Holder.DropObject())
        {
            LetGo();
            SFXManager.Instance.PlayDroppingBoxSFX();
        }
    }

    /// <summary>
    /// Clears the state before telling the hub, so IsCarrying is already false when InteractionEnd
    /// runs.
    /// </summary>
    private void LetGo()
    {
        (m_Box, m_CurrentTrashBin, m_PlacingMode) = (null, null, false);
        Hub.InteractionEnd(this);
        HighlightManager.Instance.SetHighlight(null);
    }
}
