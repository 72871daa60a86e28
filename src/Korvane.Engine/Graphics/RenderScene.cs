namespace Korvane.Engine;

/// <summary>The enabled components that make up the 3D picture, for whoever draws it.</summary>
public sealed class RenderScene
{
    public static RenderScene Current => Host.Service<RenderScene>();

    public List<Camera> Cameras { get; } = [];

    /// <summary>Filled by the renderers themselves as they are enabled and disabled; see <see cref="RenderersChanged"/>.</summary>
    public HashSet<Renderer> Renderers { get; } = [];

    public HashSet<Renderer> SunShadowCasters { get; } = [];

    public HashSet<ContactShadow> ContactShadows { get; } = [];

    public HashSet<Occluder> Occluders { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Room> Rooms { get; } = [];

    public Sky? Sky { get; internal set; }

    public ReflectionProbe? Probe { get; internal set; }

    /// <summary>
    /// Raised as a renderer joins <see cref="Renderers"/> (true) or leaves it (false), for those who keep lists of their own.
    /// Handlers should only take a note.
    /// </summary>
    public event Action<Renderer, bool>? RenderersChanged;

    internal void Enlist(Renderer renderer)
    {
        if (Renderers.Add(renderer))
        {
            RenderersChanged?.Invoke(renderer, true);
        }
    }

    internal void Dismiss(Renderer renderer)
    {
        if (Renderers.Remove(renderer))
        {
            RenderersChanged?.Invoke(renderer, false);
        }
    }
}
