namespace Korvane.Store;

/// <summary>Keeps a badge invisible until the onboarding is completed.</summary>
public sealed class CheckNotiWhenCompleteTut : Component
{
    /// <summary>The image on the same object when unset.</summary>
    public UiImage? noti;

    protected override void WhenEnabled()
    {
        noti ??= Require<UiImage>();
        noti.Color = noti.Color.WithAlpha(OnboardingManager.Instance.Completed ? 1 : 0);
    }
}
