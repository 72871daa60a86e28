namespace Korvane.Store;

/// <summary>Opens the areas below its object in order. Those bought at the computer wait until the player can watch.</summary>
public abstract class ExpansionManager<TSelf, TArea> : SceneSingleton<TSelf>
    where TSelf : ExpansionManager<TSelf, TArea>
    where TArea : ExpansionArea
{
    private readonly Queue<TArea> waitingToOpen = [];
    private List<TArea> areas = [];

    public event Action? onDisabled;

    /// <summary>How many areas are owned. Setting it saves.</summary>
    protected abstract int Owned { get; set; }

    protected abstract float AnimationInterval { get; }

    /// <summary>Grants the next area. Charging for it is the caller's job.</summary>
    public void UpgradeStore()
    {
        if (areas.ElementAtOrDefault(Owned) is { } next)
        {
            waitingToOpen.Enqueue(next);
            Furnish(next);
            Announce(++Owned);
        }
    }

    public void PlayAnimations()
    {
        var openings = new Sequence(this);
        while (waitingToOpen.TryDequeue(out var area))
        {
            openings.Wait(AnimationInterval).Call(() => area.OpenSection(playAnimation: true));
        }

        openings.Wait(AnimationInterval);
    }

    /// <summary>Does nothing here: only an area that comes with fittings of its own sets them up.</summary>
    protected virtual void Furnish(TArea area)
    {
    }

    protected abstract void Announce(int owned);

    protected override void WhenCreated() => areas = Owner.GetAllBelow<TArea>(includeInactive: true);

    protected override void WhenStarted()
    {
        foreach (var area in areas.Take(Owned))
        {
            area.OpenSection(playAnimation: false);
        }

        if (ComputerInteraction.Instance is { } desk)
        {
            desk.onComputerInteractionStopped += PlayAnimations;
            desk.onDestroyed += () => desk.onComputerInteractionStopped -= PlayAnimations;
        }
    }

    protected override void WhenDisabled() => onDisabled?.Invoke();
}
