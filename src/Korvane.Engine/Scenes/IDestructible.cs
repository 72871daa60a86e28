namespace Korvane.Engine;

/// <summary>Something of a scene that references may outlive. Ask with <see cref="Existence.Exists"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
