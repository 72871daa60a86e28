namespace Korvane.Store;

/// <summary>The bin that boxes are thrown into.</summary>
public sealed class TrashBin : SceneSingleton<TrashBin>
{
    private const float LidLift = 0.5f;
    private const float LidSeconds = 0.25f;
    private const float OpenSeconds = 0.75f;

    private float startPosY;

    /// <summary>The lid on its way up. Its way down is never cut short.</summary>
    private Tween? uid;

    public required Transform dumpsterCap { get; init; }

    public void OpenTrashBin()
    {
        uid?.Kill();
        uid = dumpsterCap.TweenHeight(startPosY + LidLift, LidSeconds)
            .Then(() => dumpsterCap.TweenHeight(startPosY, LidSeconds).Delayed(OpenSeconds));
    }

    protected override void WhenStarted() => startPosY = dumpsterCap.Position.Y;
}
