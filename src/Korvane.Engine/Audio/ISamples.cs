namespace Korvane.Engine;

/// <summary>The samples that a voice reads, from -1 to 1, by their place in the sound.</summary>
internal interface ISamples
{
    int Count { get; }

    float this[int index] { get; }
}
