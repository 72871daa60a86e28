namespace Korvane.Desktop;

/// <summary>What <see cref="StillGroups"/> knows of one renderer: where it is kept, and when it last moved.</summary>
internal sealed class Follower
{
    private readonly Action noteMove;

    public Follower(Renderer renderer, Action<Follower> wake)
    {
        Renderer = renderer;
        noteMove = () => wake(this);
        renderer.Transform.Moved += noteMove;
        renderer.Reshaped += noteMove;
    }

    public Renderer Renderer { get; }

    /// <summary>The group it stands in; none while it moves.</summary>
    public RendererGroup? Group { get; set; }

    /// <summary>Its place in the group, or in the list of what moves.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>The picture in which it last moved or changed shape.</summary>
    public int MovedAt { get; set; }

    /// <summary>The frame of play in which it last moved or changed shape; many may pass between two pictures.</summary>
    public int MovedInFrame { get; set; }

    /// <summary>It has moved since it was grouped, and waits to be taken out of its group.</summary>
    public bool IsWoken { get; set; }

    public void Forget()
    {
        Renderer.Transform.Moved -= noteMove;
        Renderer.Reshaped -= noteMove;
    }
}
