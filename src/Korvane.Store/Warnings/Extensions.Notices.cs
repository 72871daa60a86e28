namespace Korvane.Store;

public static partial class Extensions
{
    /// <summary>Runs when a notice has faded out.</summary>
    public delegate void ResetDelegate();

    /// <summary>Fades a notice in, and fades it out once its lifetime, counted from now, is over.</summary>
    public static UiGroup OpenAnimation(
        this UiGroup group, float fadeIn, float fadeOut, float lifetime, ResetDelegate? resetFunction, bool realTime = false)
    {
        Tween FadeTo(float alpha, float seconds) =>
            Tween.Value(() => group.Alpha, alpha, seconds, value => group.Alpha = value, group).InRealTime(realTime);

        group.Alpha = 0;
        group.Owner.SetActive(true);
        FadeTo(1, fadeIn);
        Tween.After(lifetime, () => FadeTo(0, fadeOut).Then(() => resetFunction?.Invoke()), group).InRealTime(realTime);
        return group;
    }
}
