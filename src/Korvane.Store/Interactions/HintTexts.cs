namespace Korvane.Store;

/// <summary>The hint texts that decide which button shows. They are keys, and so are never translated.</summary>
public static class HintTexts
{
    public const string Back = "Back";
    public const string BoxUp = "Box Up";

    /// <summary>Boxing up a lane, which is offered only while the store has another.</summary>
    public const string BoxUpLane = "BoxUp";

    public const string Cancel = "Cancel";
    public const string CarryHold = "Carry Hold";
    public const string ClearLabel = "Clear Label";
    public const string Close = "Close";
    public const string CloseStore = "Close Store";
    public const string Drop = "Drop";
    public const string Interact = "Interact";
    public const string Open = "Open";
    public const string OpenStore = "Open Store";
    public const string PickUp = "Pick Up";
    public const string Place = "Place";
    public const string Rotate = "Rotate";
    public const string Scan = "Scan";
    public const string Sell = "Sell";
    public const string SetPrice = "Set Price";
    public const string Take = "Take";
    public const string Throw = "Throw";
    public const string Trash = "Trash";
    public const string Use = "Use";
}
