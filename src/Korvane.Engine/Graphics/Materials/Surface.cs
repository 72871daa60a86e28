namespace Korvane.Engine;

/// <summary>What a material does with its alpha.</summary>
public enum Surface
{
    /// <summary>Ignores it. The cheapest to draw.</summary>
    Opaque,

    /// <summary>Leaves out whatever is under half opaque.</summary>
    CutOut,

    /// <summary>Blends with what lies behind.</summary>
    Transparent,

    /// <summary>Adds its colour to what lies behind, as a glow does.</summary>
    Additive,

    /// <summary>A see-through ghost in the material's colour with bright edges, whatever the alpha.</summary>
    Hologram,
}
