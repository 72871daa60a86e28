namespace Korvane.Sdk;

/// <summary>A language's texts as a plain list.</summary>
public sealed record ListStringCountry(List<ItemStringCountry> list);
