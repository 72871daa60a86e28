namespace Korvane.Engine;

/// <summary>A soft dark patch on the ground under its object, which fades as the object is lifted.</summary>
public sealed class ContactShadow : Component
{
    /// <summary>The footprint along the object's x and z; the patch fades out round it.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>The middle of the object's underside, in its own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The world height of the ground.</summary>
    public float Ground { get; set; }

    public float Strength { get; set; } = 0.4f;

    protected override void WhenEnabled() => RenderScene.Current.ContactShadows.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.ContactShadows.Remove(this);
}
