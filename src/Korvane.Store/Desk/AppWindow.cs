namespace Korvane.Store;

/// <summary>The window of one of the computer's apps.</summary>
public sealed class AppWindow : BaseWindow;
