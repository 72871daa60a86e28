namespace Korvane.Engine;

/// <summary>An error line in the log of a headless run that the test did not declare as expected.</summary>
public sealed class UnexpectedErrorException(string message) : Exception($"An error that the test did not expect: {message}");
