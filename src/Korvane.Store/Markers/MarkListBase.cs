/*
 * Finds styles by a linear search, so the first of two equal types wins.
 */
namespace Korvane.Store;

/// <summary>The styles of marker, by type.</summary>
public sealed class MarkListBase(List<MarkDetails> m_Details)
{
    public int Count => m_Details.Count;

    public MarkDetails this[int index] => m_Details[index];

    /// <summary>
    /// Gives -1 for an unknown type, on which GetMarkByType throws.
    /// </summary>
    public int GetIndexByType(string markType) => m_Details.FindIndex(style => style.markType == markType);

    public MarkDetails GetMarkByType(string markType) => this[GetIndexByType(markType)];
}
