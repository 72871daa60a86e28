/*
 * Carries one fixture from the setting of Interactable until the player places it or boxes it up.
 * The setter starts the hologram in FurniturePlacer, and the input handlers are bound only while
 * the mode is enabled. Both ways out let the placer finish first, then call End, and only then
 * record the fixture or swap it for a carton.
 */
namespace Korvane.Store;

/// <summary>Moving a fixture: it follows the aim as a hologram until it is placed or boxed up. There is no way back.</summary>
public abstract class FixtureInteraction : Interaction
{
    private Fixture? moved;

    public override IInteractable? Interactable
    {
        get => moved;
        set
        {
            moved = value as Fixture;
            if (moved is not null)
            {
                Placer.StartPlacingMode(moved.PlacingMode);
                Hints.AddHint(InputActionID.USE, HintTexts.Place);
                Hints.AddHint(InputActionID.SCROLL, HintTexts.Rotate);
                Hints.AddHint(InputActionID.CLOSE, HintTexts.BoxUp);
            }
        }
    }

    public override bool IsCarrying => moved is not null;

    private static FurniturePlacer Placer => FurniturePlacer.Instance;

    protected override void WhenEnabled()
    {
        Hub.onUse += OnUse;
        Hub.onRotate += Placer.Rotate;
        Hub.onClose += OnClose;
        Hub.RaiseStartedMovingFurniture(true);
    }

    protected override void WhenDisabled()
    {
        Hub.onUse -= OnUse;
        Hub.onRotate -= Placer.Rotate;
        Hub.onClose -= OnClose;
        Hub.RaiseStartedMovingFurniture(false);
    }

    private void OnUse(bool down)
    {
        // Where the fixture may not stand, PlaceFurniture returns false and the move goes on.
        if (down && moved is not null && Placer.PlaceFurniture())
        {
            End().Place();
            SFXManager.Instance.PlayDroppingBoxSFX();
        }
    }

    private void OnClose()
    {
        if (moved is null)
        {
            return;
        }

        Placer.BoxUp();
        // End runs before BoxUp, so this interaction is over before the hub receives the carton.
        Hub.InteractWith(End().BoxUp());
    }

    private Fixture End()
    {
        var fixture = moved!;
        moved = null;
        Hub.InteractionEnd(this);
        return fixture;
    }
}
