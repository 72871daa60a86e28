namespace Korvane.Sdk;

/// <summary>Five numbers about full-screen native adverts, whose meaning only the plugin knows.</summary>
internal static class NativeFullSettings
{
    private const string Key = "mem_cf_ntfull_lic";

    public static string Stored(int[] defaults) => Preferences.GetString(Key, string.Join(',', defaults));

    /// <summary>None unless the text has five fields; a field that is no number takes its default.</summary>
    public static int[]? Parse(string? text, int[] defaults) => text?.Split(',') is { } fields && fields.Length == defaults.Length
        ? [.. fields.Zip(defaults, (part, fallback) => int.TryParse(part, out var number) ? number : fallback)]
        : null;
}
