namespace Korvane.Engine;

/// <summary>An overhead lamp that throws a pool of light. It lights rooms if it hangs in one, and the outdoors if not.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1f, 0.93f, 0.8f);

    /// <summary>The light right under the lamp, where 1 shows a surface in its full colour.</summary>
    public float Intensity { get; set; } = 0.5f;

    /// <summary>The radius of the pool on the ground.</summary>
    public float Range { get; set; } = 5;

    protected override void WhenEnabled() => RenderScene.Current.Lights.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Lights.Remove(this);
}
