namespace Korvane.Store;

/// <summary>The customer models of one language.</summary>
public sealed record CustomerDataGenerator(string languageCode, List<Template<Customer>> m_CustomerPrefabs);
