namespace Korvane.Engine;

/// <summary>A tween that reads a start state once and then applies eased progress to it.</summary>
internal sealed class BlendTween<T>(object? target, float seconds, Func<T> readStart, Action<T, float> apply) : Tween(target)
{
    private T start = default!;

    private protected override float Seconds => seconds;

    private protected override void Begin() => start = readStart();

    private protected override void Show(float fraction) =>
        apply(start, EaseCurve?.Sample(fraction) ?? (fraction >= 1 ? 1 : Ease.At(fraction)));
}
