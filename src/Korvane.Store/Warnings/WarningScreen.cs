/*
 * Opening and closing both go through the Show setter, which pauses interaction, switches the
 * camera and movement controls, toggles the object and sets the time scale. The control settings
 * found on opening are kept in two fields and put back on closing. Closing may also bring up the
 * question that names the store.
 */
namespace Korvane.Store;

/// <summary>A notice that stops the game until the player dismisses it.</summary>
public sealed class WarningScreen : Component
{
    private bool m_CameraControllerEnabled;
    private bool m_MovementControllerEnabled;

    public bool Show
    {
        set
        {
            // Opened twice, it would remember the controls as switched off.
            if (value == Owner.IsActiveSelf)
            {
                return;
            }

            PlayerInteraction.Instance.Pause = value;
            if (value)
            {
                TakeControls();
            }
            else
            {
                GiveControlsBack();
                OfferFirstNaming();
            }

            Owner.SetActive(value);
            // Closing sets normal speed, whatever the scale was before opening.
            GameTime.Scale = value ? 0 : 1;
        }
    }

    private static void OfferFirstNaming()
    {
        var popups = QuestionYesNoManager.Instance;
        // The popup appears only while its first-naming flag is set, so later dismissals pass
        // straight through.
        if (popups.GetPopup<QuestionChangeNameStore>() is { IsFirstChangeNameStoreOpen: true } naming)
        {
            naming.CustomShow();
            popups.ShowPopup(PopupType.ChangeNameStoreQuestion);
        }
    }

    private void TakeControls()
    {
        // Save before switching off: controls that were already disabled when the notice opened
        // must stay disabled after it closes.
        var controller = FirstPersonController.Instance;
        (m_CameraControllerEnabled, m_MovementControllerEnabled) = (controller.CameraInteraction, controller.MovementInteraction);
        (controller.CameraInteraction, controller.MovementInteraction) = (false, false);
    }

    private void GiveControlsBack()
    {
        var controller = FirstPersonController.Instance;
        (controller.CameraInteraction, controller.MovementInteraction) = (m_CameraControllerEnabled, m_MovementControllerEnabled);
    }
}
