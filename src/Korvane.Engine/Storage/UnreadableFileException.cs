namespace Korvane.Engine;

/// <summary>
/// The disk refused to give back a file that is there. That is no damage to set aside: the run ends, and nothing in the
/// folder is touched, so that the player's game is still whole once the disk is well.
/// </summary>
public sealed class UnreadableFileException(string name, Exception cause)
    : IOException($"The saved game can't be read: the disk refused {name} ({cause.Message}). Nothing was changed.", cause)
{
    public string Name { get; } = name;
}
