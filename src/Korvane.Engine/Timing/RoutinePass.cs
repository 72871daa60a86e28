namespace Korvane.Engine;

/// <summary>The moments at which routines get to run.</summary>
internal enum RoutinePass
{
    First,
    FixedStep,
    Frame,
    EndOfFrame,
}
