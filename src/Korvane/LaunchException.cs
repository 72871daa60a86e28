namespace Korvane;

/// <summary>The game can't start. The message is one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
