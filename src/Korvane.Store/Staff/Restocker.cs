namespace Korvane.Store;

// TODO(desk)
public sealed class Restocker : Component;
