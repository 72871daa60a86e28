namespace Korvane.Store;

// TODO(player)
public sealed class Box : Component;
