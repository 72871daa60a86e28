namespace Korvane.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum LifeCall
{
    Frame,
    LateFrame,
    FixedStep,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Suspended,
    Resumed,
    Quitting,
}
