namespace Korvane.Store;

/// <summary>The kind of a usable object, and of the player's mode that answers it.</summary>
public enum InteractactableType
{
    BOX,
    MOP,
    ORDER_BASKET,
    CHECKOUT,
    FURNITURE,
    ONCE,
    PRICING,
    COMPUTER,
    LIGHT_SWITCH,
    FURNITURE_BOX,
    DOOR,
    STORE_STATUS,
    DISPLAY,
    SLOT,
    RACK,
    NPC,
    SLOT_PRICING,
}
