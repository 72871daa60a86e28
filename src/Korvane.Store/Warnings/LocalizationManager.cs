/*
 * Turns an enumeration value into text in two steps: a search of the table for that enumeration
 * yields a key, and TextOf exchanges the key for the string from MutilLanguage. The
 * LocalizationEntry extension methods call in here, and their callers skip the notice or bubble
 * when null comes back.
 */
namespace Korvane.Store;

/// <summary>Knows which text key belongs to each value of the enumerations that the player gets to read.</summary>
public sealed class LocalizationManager : SceneSingleton<LocalizationManager>
{
    public required DisplayTypeEntry[] m_DisplayTypeLocalizations;
    public required CustomerSpeechEntry[] m_CustomerSpeeches;
    public required InteractionWarningEntry[] m_InteractionWarnings;
    public required PlayerPaymentTypeEntry[] m_PlayerPayments;

    /// <summary>
    /// The first matching row wins, so a later duplicate has no effect. A missing row gives a null
    /// key, which TextOf reports.
    /// </summary>
    public string? LocalizedEntry(DisplayType type) =>
        TextOf(
            m_DisplayTypeLocalizations.FirstOrDefault(row => row.DisplayType == type)?.LocalizationEntry, "Display type", type);

    public string? LocalizedEntry(CustomerSpeechType type) =>
        TextOf(m_CustomerSpeeches.FirstOrDefault(row => row.SpeechType == type)?.LocalizationEntry, "Speech type", type);

    public string? LocalizedEntry(InteractionWarningType type) => TextOf(
        m_InteractionWarnings.FirstOrDefault(row => row.WarningType == type)?.LocalizationEntry,
        "Interaction warning type",
        type);

    public string? LocalizedEntry(PlayerPaymentType type) =>
        TextOf(m_PlayerPayments.FirstOrDefault(row => row.PaymentType == type)?.LocalizationEntry, "Player payment type", type);

    /// <summary>
    /// The kind and value serve only to name the missing row in the log.
    /// </summary>
    private static string? TextOf(string? key, string kind, Enum value)
    {
        if (key is null)
        {
            // A gap in a table is logged rather than thrown, so the game goes on without that
            // text.
            Log.Error($"{kind} \"{value}\" doesn't have speechKey matching.");
            return null;
        }

        return MutilLanguage.getStringWithKey(key);
    }
}
