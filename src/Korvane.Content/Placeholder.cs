namespace Korvane.Content;

// TODO(lead): remove once the project has types.
public static class ContentPlaceholder;
