namespace Korvane.Engine;

/// <summary>Draws a mesh at its object, each part of the mesh with the material in the slot of the same index.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [Material.Plain];
    private Material?[]? ownCopies;
    private (int Transform, MeshData? Shape, int Reshapes) placedFor;
    private int reshapes;
    private Bounds bounds;
    private float height;
    private int foregroundSoughtAt = -1;

    /// <summary>The first slot's material, which other renderers may share.</summary>
    public Material Material
    {
        get => materials[0];
        set => LookChanges.Set(ref materials[0], value);
    }

    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set
        {
            materials = value.Count > 0 ? [.. value] : [Material.Plain];
            LookChanges.Note();
        }
    }

    /// <summary>Multiplies the materials' colour. Unlike a copy of the material, it keeps renderers drawn together.</summary>
    public Color Tint { get; set => LookChanges.Set(ref field, value); } = Color.White;

    /// <summary>Farther than this from the camera, nothing is drawn.</summary>
    public float MaxDistance { get; set => LookChanges.Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>
    /// Drawn only while its <see cref="Height"/> spans at least this many rows of the picture, for what is no use once too
    /// small to be made out, such as writing: a larger window or a narrower view shows it from farther. 0 draws it at any size.
    /// </summary>
    public float LeastRows { get; set => LookChanges.Set(ref field, value); }

    /// <summary>For large things that stay put outdoors; what moves has a <see cref="ContactShadow"/> instead.</summary>
    public bool CastsSunShadow { get; init; }

    /// <summary>What is drawn, in the space of <see cref="ShapeToWorld"/>.</summary>
    public abstract Mesh? Shape { get; }

    /// <summary>
    /// Whether <see cref="Bounds"/> and <see cref="ShapeToWorld"/> change only as the transform moves
    /// (<see cref="Transform.Moved"/>) or the renderer is given another shape (<see cref="Reshaped"/>), so that whoever keeps
    /// them for what stands still may rely on those.
    /// </summary>
    public virtual bool IsPlacedByTransform => false;

    public Matrix4x4 ShapeToWorld => ForegroundAbove is { } near ? Placement * near.PullIn : Placement;

    public int SubMeshCount => Shape?.PartCount ?? 0;

    /// <summary>The box round the shape in the world; asking for it builds the geometry.</summary>
    public Bounds Bounds
    {
        get
        {
            var placement = (Transform.Version, Shape?.Data, reshapes);
            if (placement != placedFor)
            {
                placedFor = placement;
                var toWorld = ShapeToWorld;
                bounds = (placement.Data?.Bounds ?? default).Transformed(toWorld);
                height = (placement.Data?.Bounds.Size.Y ?? 0) * new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length();
            }

            return bounds;
        }
    }

    /// <summary>The shape's height in the world, measured up its own y, however it is turned.</summary>
    public float Height
    {
        get
        {
            _ = Bounds;
            return height;
        }
    }

    /// <summary>
    /// Raised when <see cref="Shape"/> becomes another mesh, or the shape is placed otherwise within the object. Handlers
    /// should only take a note.
    /// </summary>
    public event Action? Reshaped;

    /// <summary>Where the shape really is.</summary>
    protected virtual Matrix4x4 Placement => Transform.WorldMatrix;

    /// <summary>Searched again only when the renderer or one above it changes parent, not each time a person moves.</summary>
    private Foreground? ForegroundAbove
    {
        get
        {
            if (foregroundSoughtAt != Transform.Lineage)
            {
                foregroundSoughtAt = Transform.Lineage;
                field = Owner.GetAbove<Foreground>();
            }

            return field;
        }
    }

    /// <summary>The material that draws a part; the last slot serves the parts beyond it.</summary>
    public Material MaterialFor(int part) => materials[Math.Min(part, materials.Length - 1)];

    /// <summary>The slot's material as a copy of this renderer's own, to be changed without touching other renderers.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (ownCopies?.Length != materials.Length)
        {
            ownCopies = new Material?[materials.Length];
        }

        if (ownCopies[slot] != materials[slot])
        {
            ownCopies[slot] = materials[slot] = materials[slot].Copy();
            LookChanges.Note();
        }

        return materials[slot];
    }

    protected void NoteReshaped()
    {
        reshapes++;
        Reshaped?.Invoke();
    }

    /// <summary>Called before each picture in which the renderer is seen, and never in a headless run.</summary>
    public virtual void PrepareToDraw()
    {
    }

    protected override void WhenEnabled()
    {
        RenderScene.Current.Enlist(this);
        if (CastsSunShadow)
        {
            RenderScene.Current.SunShadowCasters.Add(this);
        }
    }

    protected override void WhenDisabled()
    {
        RenderScene.Current.Dismiss(this);
        RenderScene.Current.SunShadowCasters.Remove(this);
    }
}
