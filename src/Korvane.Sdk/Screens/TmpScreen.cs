namespace Korvane.Sdk.GamePlugins;

/// <summary>An empty screen, to begin new ones from.</summary>
public sealed class TmpScreen : SingletonScreen<TmpScreen>;
