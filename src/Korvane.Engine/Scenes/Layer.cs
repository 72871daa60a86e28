/*
 * Turns layer names into small indexes through one static list, so equal names give equal layers.
 */
namespace Korvane.Engine;

/// <summary>A named class of objects that rays and cameras can select.</summary>
public readonly record struct Layer
{
    /// <summary>
    /// LayerMask gives each layer one bit of a ulong, hence 64.
    /// </summary>
    private const int Capacity = 64;
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public string Name => Names[Index];

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            // A full list throws before Add runs and stays unchanged.
            Names.Add(Names.Count < Capacity ? name : throw new InvalidOperationException($"No room for the layer {name}."));
        }

        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
