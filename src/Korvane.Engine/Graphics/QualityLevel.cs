namespace Korvane.Engine;

/// <summary>How much work goes into the 3D picture; the numbers are the ones that the settings store.</summary>
public enum QualityLevel
{
    /// <summary>Jagged edges, no sun shadows, no reflections.</summary>
    Low = 0,

    /// <summary>Smooth edges, sun shadows and reflections.</summary>
    Medium = 1,

    /// <summary>Finer edges and shadows, sharper textures, relief, and detail at any distance.</summary>
    High = 2,
}
