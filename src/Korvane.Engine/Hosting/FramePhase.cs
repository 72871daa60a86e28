namespace Korvane.Engine;

/// <summary>The places in a frame where an engine system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>The frame's input has been read and no component has seen it yet.</summary>
    Interface,

    /// <summary>Once for each fixed step, after the components' own.</summary>
    Physics,

    /// <summary>After the components' frame calls, routines and timed calls.</summary>
    Tweens,
    Navigation,
    Animation,

    /// <summary>After the components' late frame calls.</summary>
    Layout,

    /// <summary>After destruction and a change of scene; drawing comes next.</summary>
    End,
}
