namespace Korvane.Desktop;

// TODO(lead): remove once the project has types.
public static class DesktopPlaceholder;
