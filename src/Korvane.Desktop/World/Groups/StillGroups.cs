namespace Korvane.Desktop;

/// <summary>
/// Follows the scene's renderers from picture to picture. What has stood still for a while is grouped by the patch of floor
/// it stands on, with the box round each group kept, so that a group out of sight is passed over at once; what moves is
/// walked one by one. The scene says when a renderer comes or goes, and each renderer when it moves or changes shape, so a
/// group never holds a box that is out of date.
/// </summary>
internal sealed class StillGroups
{
    /// <summary>Metres a side of the patches of floor that group what stands on them.</summary>
    private const float CellSize = 4;

    /// <summary>Anything of a larger radius would swell a patch's box, so it is a group of its own.</summary>
    private const float LargestShared = CellSize / 2;

    /// <summary>
    /// Pictures, or frames of play, without a move before a renderer is taken to stand still; people who pause go on being
    /// walked.
    /// </summary>
    internal const int StillFor = 30;

    /// <summary>Renderers that may come and go between two pictures before they are all read again instead.</summary>
    private const int MostUnread = 1 << 16;

    private readonly Dictionary<Renderer, Follower> followed = [];
    private readonly Dictionary<(int X, int Z), RendererGroup> patches = [];
    private readonly List<RendererGroup> groups = [];
    private readonly Stack<RendererGroup> spare = [];
    private readonly List<Follower> moving = [];
    private readonly List<Follower> woken = [];
    private readonly List<(Renderer Renderer, bool Joined, int Frame)> changes = [];
    private readonly Action<Renderer, bool> noteChange;
    private readonly Action<Follower> wake;
    private RenderScene? scene;
    private int pictures;

    /// <summary>So many changes went unread, with no picture drawn, that all is read again from the scene.</summary>
    private bool isBehind;

    public StillGroups()
    {
        noteChange = NoteChange;
        wake = Wake;
    }

    /// <summary>The groups, some of which may be empty.</summary>
    public ReadOnlySpan<RendererGroup> Groups => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(groups);

    /// <summary>What moved lately, or can't be grouped.</summary>
    public int MovingCount => moving.Count;

    public Renderer MovingAt(int index) => moving[index].Renderer;

    /// <summary>Brings the groups up to date with the scene, before a picture.</summary>
    public void Update(RenderScene current)
    {
        if (current != scene || isBehind)
        {
            Follow(current);
        }

        pictures++;
        foreach (var (renderer, joined, frame) in changes)
        {
            if (joined)
            {
                Join(renderer, pictures, frame);
            }
            else
            {
                Leave(renderer);
            }
        }

        changes.Clear();
        foreach (var follower in woken)
        {
            if (follower.Group is { } group)
            {
                TakeOut(follower, group);
                AddMoving(follower);
            }

            follower.IsWoken = false;
        }

        woken.Clear();
        GroupWhatStandsStill();
        foreach (var group in groups)
        {
            if (group.IsLoose)
            {
                group.Refit();
            }
        }
    }

    private void Follow(RenderScene current)
    {
        if (scene is not null)
        {
            scene.RenderersChanged -= noteChange;
        }

        foreach (var follower in followed.Values)
        {
            follower.Forget();
        }

        isBehind = false;
        followed.Clear();
        patches.Clear();
        groups.Clear();
        spare.Clear();
        moving.Clear();
        woken.Clear();
        changes.Clear();
        scene = current;
        scene.RenderersChanged += noteChange;

        // What was there before is taken to stand still; what moves soon shows it.
        foreach (var renderer in scene.Renderers)
        {
            Join(renderer, pictures - StillFor, GameTime.Frame - StillFor);
        }
    }

    private void NoteChange(Renderer renderer, bool joined)
    {
        // While nothing is drawn, as with no camera, the changes would pile up without end.
        if (changes.Count < MostUnread)
        {
            changes.Add((renderer, joined, GameTime.Frame));
        }
        else
        {
            isBehind = true;
        }
    }

    private void Join(Renderer renderer, int picture, int frame)
    {
        if (followed.ContainsKey(renderer))
        {
            return;
        }

        var follower = new Follower(renderer, wake) { MovedAt = picture, MovedInFrame = frame };
        followed.Add(renderer, follower);
        AddMoving(follower);
    }

    private void Leave(Renderer renderer)
    {
        if (!followed.Remove(renderer, out var follower))
        {
            return;
        }

        follower.Forget();
        if (follower.Group is { } group)
        {
            TakeOut(follower, group);
        }
        else
        {
            RemoveMoving(follower);
        }
    }

    private void Wake(Follower follower)
    {
        (follower.MovedAt, follower.MovedInFrame) = (pictures, GameTime.Frame);
        if (follower.Group is not null && !follower.IsWoken)
        {
            follower.IsWoken = true;
            woken.Add(follower);
        }
    }

    private void GroupWhatStandsStill()
    {
        for (var i = moving.Count - 1; i >= 0; i--)
        {
            var follower = moving[i];
            var renderer = follower.Renderer;
            var isStill = pictures - follower.MovedAt >= StillFor || GameTime.Frame - follower.MovedInFrame >= StillFor;
            if (isStill && renderer.IsPlacedByTransform && renderer.Shape is not null)
            {
                RemoveMoving(follower);
                var box = PlacedBox.Of(renderer.Bounds);
                GroupFor(box).Add(follower, box);
            }
        }
    }

    private RendererGroup GroupFor(in PlacedBox box)
    {
        if (box.Radius > LargestShared)
        {
            return spare.TryPop(out var own) ? own : NewGroup(isOwn: true);
        }

        var patch = ((int)MathF.Floor(box.Bounds.Center.X / CellSize), (int)MathF.Floor(box.Bounds.Center.Z / CellSize));
        if (!patches.TryGetValue(patch, out var group))
        {
            patches.Add(patch, group = NewGroup(isOwn: false));
        }

        return group;
    }

    private RendererGroup NewGroup(bool isOwn)
    {
        var made = new RendererGroup { IsOwn = isOwn };
        groups.Add(made);
        return made;
    }

    private void TakeOut(Follower follower, RendererGroup group)
    {
        group.Remove(follower);

        // A large thing's group is used again once it is empty, so that moving one about makes no more of them.
        if (group.IsOwn && group.Count == 0)
        {
            spare.Push(group);
        }
    }

    private void AddMoving(Follower follower)
    {
        follower.Slot = moving.Count;
        moving.Add(follower);
    }

    private void RemoveMoving(Follower follower)
    {
        var last = moving.Count - 1;
        if (follower.Slot != last)
        {
            moving[follower.Slot] = moving[last];
            moving[follower.Slot].Slot = follower.Slot;
        }

        moving.RemoveAt(last);
        follower.Slot = -1;
    }
}
