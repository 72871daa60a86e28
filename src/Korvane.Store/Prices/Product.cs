namespace Korvane.Store;

// TODO(customers)
public sealed class Product : Component;
