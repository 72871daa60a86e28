namespace Korvane.Store;

/// <summary>The on-screen action buttons, in the order of their list.</summary>
public enum ActionButton
{
    Use,
    Throw,
    Place,
    Take,
    Close,
    SetPrice,
    RotateLeft,
    RotateRight,

    /// <summary>No hint shows this one; dropping is offered by its key.</summary>
    Drop,
    Cancel,
    Move,
}
