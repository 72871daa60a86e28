namespace Korvane.Engine;

/// <summary>A finger in this frame. A quick tap has both begun and ended.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Motion, bool Began, bool Ended);
