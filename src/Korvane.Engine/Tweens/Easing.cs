namespace Korvane.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the "back" eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at <paramref name="t"/>, a fraction of the time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
