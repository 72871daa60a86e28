namespace Korvane.Desktop;

/// <summary>The machine can't show the game. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
