namespace Korvane.Store;

// TODO(customers)
public sealed class Product : Component
{
    public IReadOnlyList<Renderer> Renderers => Owner.GetAllBelow<Renderer>();
}
