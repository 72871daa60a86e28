/*
 * Selects the test by which Routine ends a wait; Steps are run in place instead.
 */
namespace Korvane.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
