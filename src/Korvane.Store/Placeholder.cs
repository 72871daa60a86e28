namespace Korvane.Store;

// TODO(lead): remove once the project has types.
public static class StorePlaceholder;
