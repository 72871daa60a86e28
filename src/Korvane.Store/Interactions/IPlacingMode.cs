namespace Korvane.Store;

/// <summary>Turns something that is carried or moved into a hologram, and knows whether its spot is free.</summary>
public abstract class IPlacingMode : Component, IOverlapListener
{
    private readonly List<Material[]> m_DefaultMaterials = [];
    private readonly List<Collider> m_Triggers = [];
    private Material? hologram;

    public required Renderer[] m_Renderers { get; init; }

    /// <summary>Tags of colliders that never block the spot.</summary>
    public required IReadOnlyList<string> m_ExcludeTag { get; init; }

    public bool m_PlacingMode { get; private set; }

    /// <summary>False paints the hologram red although nothing overlaps it.</summary>
    public bool m_OverrideAvailability
    {
        get;
        set
        {
            field = value;
            UpdateHologramColor();
        }
    } = true;

    public virtual bool AvailablePosition
    {
        get
        {
            ClearTriggers(force: false);
            return m_Triggers.Count == 0;
        }
    }

    /// <summary>Colours the hologram while it shows; the object's own materials are shared, and never touched.</summary>
    public Color HologramColor
    {
        set => hologram?.Color = value.WithAlpha(0);
    }

    /// <summary>The object whose own colliders are no obstacle to it.</summary>
    protected virtual SceneObject Placed => Owner;

    public virtual void OverlapStarted(Collider other)
    {
        if (!m_ExcludeTag.Contains(other.Owner.Tag) && !other.Owner.IsWithin(Placed) && !m_Triggers.Contains(other))
        {
            m_Triggers.Add(other);
            UpdateHologramColor();
        }
    }

    public virtual void OverlapEnded(Collider other)
    {
        m_Triggers.Remove(other);
        UpdateHologramColor();
    }

    public virtual void PlacingMode(bool value, Material? hologramMaterial)
    {
        SaveDefaultMaterials();
        ClearTriggers(force: false);
        if (value != m_PlacingMode)
        {
            Show(value, hologramMaterial);
        }
    }

    public void UpdateHologramColor() =>
        HologramColor = m_Triggers.Count == 0 && m_OverrideAvailability ? Color.Green : Color.Red;

    /// <summary>Forgets every overlap, or without <paramref name="force"/> only those with colliders that are gone.</summary>
    public void ClearTriggers(bool force)
    {
        if (force)
        {
            m_Triggers.Clear();
        }

        m_Triggers.RemoveAll(static other => !other.Exists() || !other.Owner.IsActive);
    }

    public void SaveDefaultMaterials()
    {
        if (m_DefaultMaterials.Count == 0)
        {
            m_DefaultMaterials.AddRange(m_Renderers.Select(renderer => renderer.Materials.ToArray()));
        }
    }

    /// <summary>For an object that has changed its look: the next placing saves the new materials.</summary>
    public void ResetDefaultMaterials() => m_DefaultMaterials.Clear();

    public void ChangeRenderer(Renderer renderer) => m_Renderers[0] = renderer;

    protected override void WhenStarted() => SaveDefaultMaterials();

    protected override void WhenDisabled()
    {
        // Otherwise it would come out of the pool as a ghost.
        if (m_PlacingMode)
        {
            Show(false, null);
        }

        m_Triggers.Clear();
        m_OverrideAvailability = true;
    }

    private void Show(bool placing, Material? hologramMaterial)
    {
        m_PlacingMode = placing;
        hologram = placing ? hologramMaterial : null;
        for (var i = 0; i < m_Renderers.Length; i++)
        {
            m_Renderers[i].Materials = hologram is null ? m_DefaultMaterials[i] : [hologram];
        }

        UpdateHologramColor();
    }
}
