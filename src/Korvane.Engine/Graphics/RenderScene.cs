namespace Korvane.Engine;

/// <summary>The enabled components that make up the 3D picture, for whoever draws it.</summary>
public sealed class RenderScene
{
    public static RenderScene Current => Host.Service<RenderScene>();

    public List<Camera> Cameras { get; } = [];

    public HashSet<Renderer> Renderers { get; } = [];

    public HashSet<Renderer> SunShadowCasters { get; } = [];

    public HashSet<ContactShadow> ContactShadows { get; } = [];

    public HashSet<Occluder> Occluders { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Room> Rooms { get; } = [];

    public Sky? Sky { get; internal set; }

    public ReflectionProbe? Probe { get; internal set; }
}
