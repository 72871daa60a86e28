namespace Korvane.Engine;

/// <summary>What a clip does when its time runs out.</summary>
public enum ClipEnd
{
    /// <summary>The last pose stays until the layer plays something else or is stopped.</summary>
    Hold,

    /// <summary>The clip starts over.</summary>
    Loop,

    /// <summary>The layer stops, and the joints fade back to what the lower layers pose.</summary>
    Release,
}
