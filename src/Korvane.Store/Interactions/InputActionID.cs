namespace Korvane.Store;

/// <summary>The action that a hint or an on-screen button stands for.</summary>
public enum InputActionID
{
    USE,
    USE_HOLD,
    TAKE,
    APPROVE,
    CANCEL,
    DROP,
    THROW,
    SCROLL,
    CLOSE,
    SELL,
    OPENCLOSE,
}
