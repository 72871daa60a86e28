/*
 * A click shrinks the object to 0.85 and back in 0.15 seconds altogether, in real time so that it
 * also plays while the game's time scale is 0.
 */
namespace Korvane.Store;

/// <summary>Squeezes the button on its object when it is clicked.</summary>
public sealed class ButtonCustom : Component
{
    private const float SqueezedScale = 0.85f;
    private const float HalfSeconds = 0.075f;

    private UiButton button = null!;

    protected override void WhenCreated() => button = Require<UiButton>();

    protected override void WhenStarted() => button.Clicked += Squeeze;

    private void Squeeze() => new Sequence(Transform)
        .Next(Transform.TweenScale(SqueezedScale, HalfSeconds).Eased(Ease.OutQuart))
        .Next(Transform.TweenScale(1, HalfSeconds).Eased(Ease.InQuart))
        .InRealTime();
}
