namespace Korvane.Store;

/// <summary>Where the guided first day stands, for the player's actions that depend on it.</summary>
internal static class Guidance
{
    /// <summary>A scene without guidance counts as one where it is over.</summary>
    public static int Step => OnboardingManager.InstanceOrNull?.Step ?? int.MaxValue;

    public static bool IsComplete => OnboardingManager.InstanceOrNull?.Completed ?? true;

    public static void Advance(float wait = 0) => OnboardingManager.Instance.NextStep(wait, false);

    /// <summary>Moves on if this is the step that is being taught.</summary>
    public static void Finish(int step, float wait = 0)
    {
        if (Step == step)
        {
            Advance(wait);
        }
    }
}
