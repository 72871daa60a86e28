namespace Korvane.Sdk;

/// <summary>What a network is asked for when a board is wanted.</summary>
/// <param name="exactlySize">No other format will do.</param>
/// <param name="flagShowBound">Anything but 0 shows the board's frame.</param>
/// <param name="target">What the board turns to, and whose height it may follow.</param>
/// <param name="stateLookat">0 never faces the target, 1 always, 2 once.</param>
public readonly record struct BoardRequest(
    string placement,
    AdCanvasSize type,
    bool exactlySize,
    Vector3 pos,
    int flagShowBound,
    Vector3 forward,
    Transform? target,
    int stateLookat,
    bool isFloowY);
