namespace Korvane.Store;

/// <summary>What a restocker is about.</summary>
public enum RestockerState
{
    IDLE,
    RESTOCKING,
    WAITING_FOR_AVAILABLE_RACK_SLOT,
}
