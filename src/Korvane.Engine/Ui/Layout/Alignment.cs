namespace Korvane.Engine;

/// <summary>Where a layout puts what is smaller than its room. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>Whatever has no size of its own fills the room; the rest is centred.</summary>
    Stretch,
}
