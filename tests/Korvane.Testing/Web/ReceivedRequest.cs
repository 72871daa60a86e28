namespace Korvane.Testing;

/// <summary>A request as the <see cref="LoopbackServer"/> saw it.</summary>
public sealed record ReceivedRequest(string Method, string Path, string? ContentType, string? Authorization, string Body);
