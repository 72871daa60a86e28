using SkiaSharp;

namespace Korvane.Engine;

/// <summary>How a stretch of text is set. Without a colour of its own it takes the label's.</summary>
internal readonly record struct TextStyle(float Size, FontWeight Weight, SKColor? Color = null);
