namespace Korvane.StandIns;

// TODO(lead): remove once the project has types.
public static class StandInsPlaceholder;
