namespace Korvane.Desktop;

/// <summary>
/// What a measurement of the depth said of a member that stands still: the parts it hid, and the depth squares that it read
/// to say so. While those squares hold what they held then, and the member is drawn with the same form, it says the same.
/// </summary>
internal readonly record struct DepthAnswer(int Measurement, Mesh? Form, DepthReads Reads, ulong Parts)
{
    public static DepthAnswer None { get; } = new(-1, null, DepthReads.None, 0);
}
