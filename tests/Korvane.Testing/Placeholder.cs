namespace Korvane.Testing;

// TODO(lead): remove once the project has types.
public static class TestingPlaceholder;
