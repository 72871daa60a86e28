namespace Korvane.Store;

// TODO(customers)
public sealed class Checkout : Component;
