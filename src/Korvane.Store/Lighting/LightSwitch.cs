/*
 * Flips the shared state in StoreLightManager on a press and keeps none of its own, so the hint
 * stays right after the lights were switched elsewhere.
 */
namespace Korvane.Store;

/// <summary>The wall switch for the ceiling lights.</summary>
public sealed class LightSwitch : Component, IInteractable
{
    public required Animator m_Anim;

    public InteractactableType Type => InteractactableType.LIGHT_SWITCH;

    public bool ContinousInteraction => false;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => StoreLightManager.Instance.TurnOn ? "_turnOff" : "_turnOn";

    public bool InstantInteract()
    {
        // Read before the flip, because the setter changes what TurnOn returns.
        var wasOn = StoreLightManager.Instance.TurnOn;
        StoreLightManager.Instance.TurnOn = !wasOn;
        SFXManager.Instance.PlaySwitchSFX(wasOn);
        m_Anim.SetBool("On", !wasOn);
        // With no onboarding manager the pattern simply fails to match.
        if (OnboardingManager.InstanceOrNull is { Lights: false, m_ShowingLightsTutorial: true } onboarding)
        {
            onboarding.ShowLightsTutorial(false);
        }

        return false;
    }
}
