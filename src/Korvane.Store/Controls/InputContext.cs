namespace Korvane.Store;

/// <summary>What an action's handler is told: the phase, and for the wheel how far it turned.</summary>
public readonly record struct InputContext(InputPhase Phase, float Value = 0);
