namespace Korvane.Store;

/// <summary>The desk with the computer: a tap opens its screen, a hold picks it up.</summary>
public sealed class Computer : SceneSingleton<Computer>, IInteractable
{
    public required FurniturePlacingMode m_PlacingMode;

    public InteractactableType Type => InteractactableType.COMPUTER;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.BOTH;

    public string InstantInteractionHint => HintTexts.Interact;

    public string HoldingInteractionHint => HintTexts.CarryHold;

    /// <summary>Whether the player sits at the screen.</summary>
    public bool OpenPC { get; set; }

    private static TransformData m_TransformData => SaveManager.Instance.Progression.ComputerTransform;

    private ComputerAdverts Adverts { get; } = new();

    public bool InstantInteract()
    {
        if (OpenPC || !ConnectionGate.Passes() || ComputerInteraction.Instance is { PlacingMode: true, Enable: true })
        {
            return false;
        }

        OpenPC = true;
        ComputerScreen.Instance.Show(this);
        PlayerController.Instance.EnableController(false, true);
        ShowStoreOverlays(false);
        ShowGuidance(false);
        DayCycleManager.Instance.EnableFinishingDay = false;
        ComputerScreen.Instance.OpenTab(ComputerScreen.MarketTab);
        AdsHelper.Instance?.hideBanner(0);
        FIRhelper.logEvent("store_computer_open");
        return true;
    }

    public bool HoldingInteract()
    {
        ComputerInteraction.Instance!.PlacingMode = true;
        StartPlacingMode();
        return true;
    }

    public void StartPlacingMode() => FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);

    /// <summary>Stores where the desk stands now.</summary>
    public void PlaceComputer()
    {
        CarryArrow(from: m_TransformData.Position);
        m_TransformData.CopyFrom(Transform);
    }

    /// <summary>Gets the player up from the desk.</summary>
    public void Back()
    {
        OpenPC = false;
        PlayerController.Instance.EnableController(true, true);
    }

    /// <summary>Gives the store back to the player once the screen has closed.</summary>
    public void Exit()
    {
        if (PlayerInteraction.Instance.IsUsingComputer)
        {
            PlayerInteraction.Instance.OnCancel();
        }
        else
        {
            // A popup has ended the computer's mode meanwhile, so a cancel would only open the pause menu.
            Back();
        }

        ShowStoreOverlays(true);
        if (!IngameScreen.Instance.isShowWarningCanNotEndTheDay)
        {
            ShowGuidance(true);
        }

        if (DayCycleManager.Instance.CanShowNextDay())
        {
            DayCycleManager.Instance.EnableFinishingDay = true;
        }

        Adverts.OfferOnLeaving();
    }

    protected override void WhenStarted()
    {
        const float unsetPoseTolerance = 1e-10f;
        if (m_TransformData.Position.LengthSquared() < unsetPoseTolerance)
        {
            m_TransformData.CopyFrom(Transform);
        }
        else if (!m_TransformData.IsInWorld || !StandsOnItsFloor(m_TransformData.Position))
        {
            // Out of reach, the desk would keep the player from ordering anything ever again.
            Log.Error($"Repaired {SaveManager.ProgressionFile.TrimStart('/')}: the computer stood at "
                + $"{m_TransformData.Position}, off the floor; it is back in its first place.");
            m_TransformData.CopyFrom(Transform);
        }
        else
        {
            var scenePosition = Transform.Position;
            m_TransformData.ApplyTo(Transform);
            CarryArrow(from: scenePosition);
        }

        m_PlacingMode.SubscribeToMovingFurnitureInteraction();
        Adverts.RestartPause();
    }

    protected override void EachFrame() => Adverts.CountDown();

    /// <summary>Whether a floor that the desk may be placed on lies right under that point, as the placer leaves it.</summary>
    private bool StandsOnItsFloor(Vector3 position)
    {
        const float probeHeight = 1;
        const float tolerance = 0.05f;
        var plumb = new Ray(position + (Vector3.Up * probeHeight), Vector3.Down);
        return Physics.Raycast(plumb, out var hit, probeHeight + tolerance, FurniturePlacer.Instance.m_FurniturePlacingLayer)
            && m_PlacingMode.PlacingTag.Contains(hit.Owner.Tag);
    }

    /// <summary>The onboarding's arrow hangs over the desk, so wherever the desk goes, it goes too.</summary>
    private void CarryArrow(Vector3 from)
    {
        if (OnboardingManager.InstanceOrNull?.GetArrowComputer().Transform is { } arrow)
        {
            arrow.Position += Transform.Position - from;
        }
    }

    private static void ShowStoreOverlays(bool show)
    {
        IngameScreen.Instance.ActiveInfoStoreAndDateTime(show);
        CameraManager.InstanceOrNull?.ActiveOutline(show);
    }

    private static void ShowGuidance(bool show)
    {
        OnboardingManager.Instance.ActiveOnBoardingCanvas(show);
        OnboardingManager.Instance.ActiveOnIndicators(show);
        MissionSystem.Instance.ActiveMissionCanvas(show);
    }
}
