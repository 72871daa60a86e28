namespace Korvane.Content;

/// <summary>
/// Gives every value of the enumerations that the player reads its text key: a prefix and its name in lower case.
/// </summary>
public static class TextKeys
{
    public static LocalizationManager CreateManager() => new()
    {
        m_DisplayTypeLocalizations = Rows("display", (DisplayType type, string key) => new DisplayTypeEntry(type, key)),
        m_CustomerSpeeches = Rows("speech", (CustomerSpeechType type, string key) => new CustomerSpeechEntry(type, key)),
        m_InteractionWarnings =
            Rows("warning", (InteractionWarningType type, string key) => new InteractionWarningEntry(type, key)),
        m_PlayerPayments = Rows("payment", (PlayerPaymentType type, string key) => new PlayerPaymentTypeEntry(type, key)),
    };

    private static TRow[] Rows<TValue, TRow>(string prefix, Func<TValue, string, TRow> row) where TValue : struct, Enum =>
        [.. Enum.GetValues<TValue>().Select(value => row(value, $"{prefix}_{value.ToString().ToLowerInvariant()}"))];
}
