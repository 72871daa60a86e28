namespace Korvane.Engine;

/// <summary>
/// Game time, which the time scale stretches or stops, and real time, which nothing does. Both count seconds from the host's
/// start.
/// </summary>
public sealed class GameTime
{
    /// <summary>The length of a fixed step.</summary>
    public const float FixedDelta = 1f / 50f;

    // After a hitch the game carries on where it was, instead of leaping ahead.
    private const float LongestFrame = 0.25f;

    private double now;
    private double realNow;
    private double unsteppedTime;
    private float delta;
    private float realDelta;
    private float scale = 1f;
    private int frame;

    /// <summary>Game seconds per real second, from the next frame on. It outlives scenes.</summary>
    public static float Scale
    {
        get => Current.scale;
        set => Current.scale = MathF.Max(0f, value);
    }

    public static float Now => (float)Current.now;

    /// <summary>The game time that this frame covers. Fixed steps use <see cref="FixedDelta"/>.</summary>
    public static float Delta => Current.delta;

    public static float RealNow => (float)Current.realNow;

    public static float RealDelta => Current.realDelta;

    public static int Frame => Current.frame;

    /// <summary>A float loses its milliseconds after a few hours, so deadlines are kept in these.</summary>
    public static double PreciseNow => Current.now;

    /// <inheritdoc cref="PreciseNow"/>
    public static double PreciseRealNow => Current.realNow;

    /// <summary>How far the frame is from the last fixed step to the next, in 0..1.</summary>
    internal static float FixedFraction => (float)(Current.unsteppedTime / FixedDelta);

    private static GameTime Current => Host.Service<GameTime>();

    /// <param name="afterHeldScene">
    /// The last frame let a scene loaded in the background into play, which was meant to be hidden from play: the time that
    /// took counts as one fixed step.
    /// </param>
    internal void Advance(float realSeconds, bool suspended, bool afterHeldScene = false)
    {
        frame++;
        realDelta = realSeconds;
        realNow += realSeconds;
        delta = suspended ? 0f : MathF.Min(realSeconds, afterHeldScene ? FixedDelta : LongestFrame) * scale;
        now += delta;
        unsteppedTime += delta;
    }

    internal bool TryTakeFixedStep()
    {
        var isDue = unsteppedTime >= FixedDelta;
        unsteppedTime -= isDue ? FixedDelta : 0;
        return isDue;
    }
}
