namespace Korvane.Engine;

/// <summary>The tweens of a transform's position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public void KillTweens() => Tween.KillAll(transform);

        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(() => transform.Position, to, seconds, value => transform.Position = value, transform);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(() => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value, transform);

        /// <summary>Moves only the world y.</summary>
        public Tween TweenHeight(float to, float seconds) => Tween.Value(
            () => transform.Position.Y, to, seconds, y => transform.Position = transform.Position with { Y = y }, transform);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => Tween.Blend(
            transform, seconds, () => transform.Rotation, (from, t) => transform.Rotation = Turn(from, to, t));

        public Tween TweenLocalRotation(Quaternion to, float seconds) => Tween.Blend(
            transform, seconds, () => transform.LocalRotation, (from, t) => transform.LocalRotation = Turn(from, to, t));

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(() => transform.LocalScale, to, seconds, value => transform.LocalScale = value, transform);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Hops to a world position in an arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) => Tween.Blend(
            transform, seconds, () => transform.Position, (from, t) => transform.Position = Arc(from, to, height, t))
            .Eased(Ease.Linear);

        public Tween TweenLocalJump(Vector3 to, float height, float seconds) => Tween.Blend(
            transform, seconds, () => transform.LocalPosition, (from, t) => transform.LocalPosition = Arc(from, to, height, t))
            .Eased(Ease.Linear);

        /// <summary>Follows a smooth curve from where it stands through the world positions given.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds) => Tween.Blend(
            transform,
            seconds,
            () => new Spline([transform.Position, .. points.SkipWhile(point => point == transform.Position)]),
            (spline, t) => transform.Position = spline.At(t));

        /// <summary>Swells by <paramref name="amount"/> and settles back to the scale it had.</summary>
        public Tween PunchScale(Vector3 amount, float seconds) => Tween.Blend(
            transform, seconds, () => transform.LocalScale, (from, t) => transform.LocalScale = from + amount * Hump(t));
    }

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) => t == 1 ? to : Quaternion.Slerp(from, to, t);

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * (height * Hump(t));

    /// <summary>Rises from 0 to 1 at half way and falls to 0 again.</summary>
    private static float Hump(float t) => 4 * t * (1 - t);
}
