namespace Korvane.Content;

/// <summary>The sides of a box. Leaving out those that nobody can see saves vertices.</summary>
[Flags]
public enum Faces
{
    None = 0,
    /// <summary>The side towards +z.</summary>
    Front = 1,
    Back = 2,
    /// <summary>The side towards +x.</summary>
    Right = 4,
    Left = 8,
    Top = 16,
    Bottom = 32,
    Walls = Front | Back | Right | Left,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}
