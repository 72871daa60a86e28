namespace Korvane.Store;

/// <summary>A page of the computer. It starts with the scene, though hidden, to keep up with the store.</summary>
public abstract class ComputerPage : Component
{
    protected override bool StartsWhileInactive => true;
}
