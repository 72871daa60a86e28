namespace Korvane.Store;

/// <summary>Marks a text field whose value is one of the tags in the named container.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(string tagsContainerName) : Attribute
{
    public string ValidTagsContainerName { get; } = tagsContainerName;
}
