namespace Korvane.Store;

// TODO(customers)
public sealed class Cashier : Component;
