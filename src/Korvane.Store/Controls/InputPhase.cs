namespace Korvane.Store;

/// <summary>The moments in the life of an input action.</summary>
public enum InputPhase
{
    Started,
    Performed,
    Canceled,
}
