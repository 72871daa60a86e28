namespace Korvane.Sdk;

// TODO(boards)
public sealed class AdsNativeObject : Component;
