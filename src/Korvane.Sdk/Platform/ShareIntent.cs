namespace Korvane.Sdk;

/// <summary>Something to hand to another app.</summary>
/// <param name="Stream">The address of an attachment, if any.</param>
/// <param name="ChooserTitle">Set when the player is to pick the app.</param>
public sealed record ShareIntent(string MimeType, string Subject, string Text, string? Stream, string? ChooserTitle);
