namespace Korvane.Store;

/// <summary>What lies straight ahead of the player's eyes.</summary>
internal static class PlayerView
{
    public static Camera Camera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public static Ray Aim => new(Camera.Transform.Position, Camera.Transform.Forward);

    /// <summary>The rotation that turns an object's front towards the player.</summary>
    public static Quaternion FacingPlayer => Quaternion.Facing(-PlayerController.Instance.Transform.Forward);

    public static Collider? AimedCollider(float reach, LayerMask layers) => AimedHit(reach, layers)?.Collider;

    public static RayHit? AimedHit(float reach, LayerMask layers) => Physics.Raycast(Aim, out var hit, reach, layers) ? hit : null;
}
