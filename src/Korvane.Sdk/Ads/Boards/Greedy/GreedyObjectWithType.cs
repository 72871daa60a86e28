namespace Korvane.Sdk;

/// <summary>Native-advert boards of one format.</summary>
public sealed class GreedyObjectWithType : BoardList<GreedyObject>;
