/*
 * Records what the game sets on the network and passes a failed load on to the placement itself.
 * Loading and filling are left to the base class, which reads none of these values, so a placement
 * can be served even before Init.
 */
namespace Korvane.StandIns;

/// <summary>Plays the Gadsme SDK.</summary>
public sealed class LocalGadsme(AdvertPresenter presenter) : LocalBoardNetwork<GadsmePlacement>("gadsme", presenter), IGadsme
{
    public bool IsStarted { get; private set; }

    public Camera? MainCamera { get; private set; }

    public string? Consent { get; private set; }

    public bool HandlesTaps { get; private set; } = true;

    public void Init() => IsStarted = true;

    public void SetMainCamera(Camera? camera) => MainCamera = camera;

    public void SetGdprConsentString(string consent) => Consent = consent;

    public void SetInteractionsEnabled(bool enabled) => HandlesTaps = enabled;

    protected override void Failed(GadsmePlacement surface) => surface.Fail();
}
