namespace Korvane.Store;

/// <summary>Shows a grid filled with models, for whoever is tuning its numbers. The game itself never runs one.</summary>
public abstract class GridPreview : Component
{
    /// <summary>Whether the boxes in the preview stand open.</summary>
    public bool OpenBox;

    private List<SceneObject> m_Items = [];
    private bool m_SavedChanges;

    /// <summary>Whether the grid on show has been copied into its definition.</summary>
    public bool SavedChanges
    {
        get => m_SavedChanges;
        set => m_SavedChanges = value;
    }

    public IReadOnlyList<SceneObject> Items => m_Items;

    /// <summary>Builds the preview afresh.</summary>
    public void Validate()
    {
        m_SavedChanges = false;
        Owner.Children.ToList().ForEach(child => child.DestroyNow());
        m_Items = [];
        Build();
    }

    protected abstract void Build();

    protected SceneObject? AddDummyBox(BoxSize size) =>
        DummyBoxGenerator.Instance.GenerateBox(OpenBox, size, Transform.Position, Transform.Rotation, Transform)?.Owner;

    /// <summary>Stands items made one by one on the grid, until it is full or no further item can be made.</summary>
    protected void Lay(IItemGrid grid, Func<SceneObject?> make)
    {
        for (var i = 0; i < grid.Capacity && make() is { } item; i++)
        {
            item.At(ItemPosition.GetPosition(grid, i), grid.Angles).Transform.LocalScale = new Vector3(grid.Scale);
            m_Items.Add(item);
        }
    }
}
