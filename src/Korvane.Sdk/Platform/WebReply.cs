using System.Text;

namespace Korvane.Sdk;

/// <summary>How a web request ended: with a body, or with an error text.</summary>
/// <param name="Date">The reply's Date header.</param>
public sealed record WebReply(byte[] Body, string? Error = null, DateTimeOffset? Date = null)
{
    public bool Succeeded => Error == null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new([], error);
}
