namespace Korvane.Store;

/// <summary>A section of the sales floor.</summary>
public sealed class Section : ExpansionArea
{
    /// <summary>Where ceiling lights are hung when the section is bought.</summary>
    public required IReadOnlyList<Transform> lightPos;
}
