namespace Korvane.Engine;

/// <summary>A stored preference; exactly one of the three is set.</summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
