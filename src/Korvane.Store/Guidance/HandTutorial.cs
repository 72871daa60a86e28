namespace Korvane.Store;

/// <summary>A hand that points along a line and nudges towards its end.</summary>
public sealed class HandTutorial : Component
{
    private const float NudgeShare = 0.1f;
    private const float NudgeSeconds = 0.2f;
    private const float QuarterTurn = 90f;

    /// <summary>A hand that points right, for the right half of the screen, and one that points left.</summary>
    public required Texture[] handSprs;
    public required UiImage handImg;

    private bool isOnTheLeft;

    /// <param name="offset">How far short of <paramref name="to"/> the hand stops, as a share of the way.</param>
    public void SetMove(Vector2 to, Vector2 from, float offset)
    {
        Owner.SetActive(true);
        var way = to - from;
        var (targetPos, start) = (to - way * offset, to - way * (offset + NudgeShare));
        isOnTheLeft = start.X < 0;
        handImg.Texture = handSprs[isOnTheLeft ? 1 : 0];
        Tilt(MathF.Atan2(-way.X, way.Y) * Maths.RadiansToDegrees);

        var rect = Require<UiRect>();
        rect.AnchoredPosition = start;
        Tween.KillAll(this);
        new Sequence(this)
            .Next(Tween.Value(0f, 1f, NudgeSeconds, Nudge))
            .Next(Tween.Value(1f, 0f, NudgeSeconds, Nudge))
            .InRealTime()
            .Looping();

        void Nudge(float share) => rect.AnchoredPosition = Vector2.Lerp(start, targetPos, share);
    }

    /// <summary>Points the finger so many degrees anticlockwise from straight up.</summary>
    public void Tilt(float degrees) =>
        Transform.LocalEulerAngles = new Vector3(0, 0, degrees + (isOnTheLeft ? -QuarterTurn : QuarterTurn));

    protected override void WhenDisabled() => Tween.KillAll(this);
}
