/*
 * Moves single units between the carried box and the display slot in view. Button events set the
 * holding flags, and KeepStocking, run every frame outside placing mode, repeats the move while
 * they hold. PlaceIfDue and TakeIfDue check the lid and the interval, then the product methods
 * check the slot and the goods before anything moves. Each successful move ends in AfterUnitMoved,
 * which plays the sound, saves and refreshes the count.
 */
namespace Korvane.Store;

public sealed partial class BoxInteraction
{
    private const float BinLookHeight = 0.5f;
    private const float BinLookDelay = 0.25f;

    private bool m_holdingUse;
    private bool m_holdingTake;
    /// <summary>
    /// Placing and taking are timed apart, so one does not delay the other.
    /// </summary>
    private double m_lastPlaceTime = -1;
    private double m_lastTakeTime = -1;

    /// <summary>The least game time between two units.</summary>
    public required float m_ProductInteractionInterval { get; init; }

    /// <summary>Whether the carried goods could go where the player aims.</summary>
    public bool AimsAtSlotWithRoom => !m_PlacingMode
        && m_CurrentDisplaySlot is { } slot && m_Box?.Product is { } product && RefusalOf(slot, product) is null;

    /// <summary>
    /// Both flags are needed: m_IsBoxOpen turns true only some time after opening starts, while the
    /// box's own flag turns false as soon as the lid begins to close.
    /// </summary>
    private bool IsReadyToStock => m_IsBoxOpen && m_Box is { IsOpen: true };

    /// <summary>
    /// A press counts only while this mode is enabled, but a release gets through regardless.
    /// </summary>
    public void SetHoldingUse(bool holding) => m_holdingUse = holding && Enable;

    public void OnTake(bool down)
    {
        m_holdingTake = down;

        // A click can begin and end within one frame.
        TakeIfDue();
    }

    private static void Warn(InteractionWarningType warning, params string[] args) =>
        WarningSystem.Instance.RaiseInteractionWarning(warning, args);

    private static void AfterUnitMoved(Box box)
    {
        SFXManager.Instance.PlayPlacingProductSFX();
        SaveManager.Instance.SaveProgression();
        Hints.InfoItemHint?.ShowCountItem(box.GetCountCurrentProductFromBox());
    }

    private static void GuideAfterPlacing(Box box, DisplaySlot slot)
    {
        // Read once, before Advance, so the checks below still judge the step in which the unit
        // was placed.
        var step = Guidance.Step;
        var oneUnitIsEnough = ABTestConfigure.IsEnableCanPlaceSomeProductForTut;
        // If one unit is not enough, a box with 3 units left keeps the step. The last unit
        // advances it, and the view then turns to the bin.
        if (step == OnboardingManager.PlaceProducts && (oneUnitIsEnough || !box.HasProducts))
        {
            Guidance.Advance();
        }

        if (box.HasProducts)
        {
            return;
        }

        if (step == OnboardingManager.TrashBin || (step == OnboardingManager.PlaceProducts && !oneUnitIsEnough))
        {
            FirstPersonController.Instance.RotateToTarget(
                TrashBin.Instance.Transform.Position + Vector3.Up * BinLookHeight, BinLookDelay);
        }
        else if (!PriceManager.Instance.HasPriceSetByPlayer(slot.ProductID))
        {
            SettingPriceCanvas.Instance.OpenMenu(slot.PriceTag);
        }
    }

    /// <summary>
    /// The first reason that applies is the one shown, so a full slot of another product reports
    /// the product, not the lack of room. Null means the unit can go in.
    /// </summary>
    private static InteractionWarningType? RefusalOf(DisplaySlot slot, ProductSO product) =>
        product.ProductDisplayType != slot.Display.DisplayType ? InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE
        : slot.HasProduct && slot.ProductID != product.ID ? InteractionWarningType.PRODUCTS_MUSTBE_SAME
        : slot.Full ? InteractionWarningType.FULL_DISPLAY
        : null;

    private void ReleaseButtons() => (m_holdingUse, m_holdingTake) = (false, false);

    private void KeepStocking()
    {
        var padPlaces = Touches.AreInUse && MobileControl.Instance.IsPressed()
            && ABTestConfigure.InteractItemType < (int)TapTarget.Tapped;
        // With both buttons held, neither placing nor taking runs, because TakeIfDue also asks
        // that use is not held. The touch pad is exempt from the take check.
        if (padPlaces || (m_holdingUse && !m_holdingTake))
        {
            PlaceIfDue();
        }

        TakeIfDue();
    }

    /// <summary>
    /// Also called directly by OnUse, so a press places a unit without waiting for the next frame;
    /// the interval stops that frame from placing a second one.
    /// </summary>
    private void PlaceIfDue()
    {
        if (IsReadyToStock && GameTime.PreciseNow - m_lastPlaceTime >= m_ProductInteractionInterval)
        {
            PlaceProductToDisplay(m_Box!);
        }
    }

    private void TakeIfDue()
    {
        var isAsked = m_holdingTake && !m_holdingUse && !m_PlacingMode;
        if (isAsked && IsReadyToStock && GameTime.PreciseNow - m_lastTakeTime >= m_ProductInteractionInterval)
        {
            TakeProductFromDisplay(m_Box!);
        }
    }

    private void PlaceProductToDisplay(Box box)
    {
        if (m_CurrentDisplaySlot is not { } slot || box.Product is not { } product || !box.HasProducts)
        {
            return;
        }

        // Set before the refusal check, so a held button repeats a warning no faster than it
        // places units. Without a slot or goods the method has returned already, and no time is
        // used up.
        m_lastPlaceTime = GameTime.PreciseNow;
        if (RefusalOf(slot, product) is { } warning)
        {
            var namesDisplay = warning == InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE;
            Warn(warning, namesDisplay ? [product.ProductDisplayType.ToString()] : []);
        }
        else if (box.GetProductFromBox() is { } unit)
        {
            FIRhelper.logEvent("box_place_to_shelf");
            slot.AddProduct(product.ID, unit);
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(product.ID, 0));
            GuideAfterPlacing(box, slot);
            AfterUnitMoved(box);
        }
    }

    private void TakeProductFromDisplay(Box box)
    {
        if (m_CurrentDisplaySlot is not { HasProduct: true, Product: { } product } slot)
        {
            return;
        }

        m_lastTakeTime = GameTime.PreciseNow;
        // A box without a product skips this check and is never Full, so an empty box is judged by
        // its size alone.
        if (box.Product is not null && box.Product != product)
        {
            Warn(InteractionWarningType.PRODUCTS_MUSTBE_SAME);
        }
        else if (box.Full)
        {
            Warn(InteractionWarningType.FULL_BOX);
        }
        else if (product.GridLayoutInBox.boxSize != box.Size)
        {
            Warn(InteractionWarningType.BOX_DOESNT_MATCH);
        }
        else if (slot.TakeProductFromDisplay() is { } unit)
        {
            FIRhelper.logEvent("box_take");
            // Binds an empty box to the product before counting the unit.
            box.AddProduct(product.ID, unit);
            InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(product.ID, 0));
            AfterUnitMoved(box);
        }
    }
}
