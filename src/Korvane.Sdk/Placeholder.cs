namespace Korvane.Sdk;

// TODO(lead): remove once the project has types.
public static class SdkPlaceholder;
