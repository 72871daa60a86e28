using System.Diagnostics.CodeAnalysis;

namespace Korvane.Sdk;

/// <summary>The last consent string, which the board and audio networks share.</summary>
internal static class StoredConsent
{
    /// <summary>The status of a consent message that carries the player's answer.</summary>
    public const int Answered = 1;

    private const string Key = "mem_iab_tcv2";
    private const int ShortestAccepted = 6;
    private const int ShortestReused = 11;

    /// <summary>The string of an earlier run, if it is long enough to start a network with.</summary>
    public static string? ForStart => Preferences.GetString(Key) is { Length: >= ShortestReused } consent ? consent : null;

    public static bool IsAnswer(int status, [NotNullWhen(true)] string? text) =>
        status == Answered && text is { Length: >= ShortestAccepted };

    public static void Save(string consent) => Preferences.SetString(Key, consent);
}
