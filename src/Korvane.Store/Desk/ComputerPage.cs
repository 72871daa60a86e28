namespace Korvane.Store;

/// <summary>A page of the computer. It starts with the scene, though hidden, because it keeps up with the store meanwhile.</summary>
public abstract class ComputerPage : Component
{
    protected override bool StartsWhileInactive => true;
}
