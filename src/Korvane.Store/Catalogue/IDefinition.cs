namespace Korvane.Store;

/// <summary>An entry of the catalogue, to which saved records refer by id.</summary>
public interface IDefinition
{
    /// <summary>Stands for "no definition" in every saved record.</summary>
    const int NoID = -1;

    int ID { get; }
}
