/*
 * Turns enumeration values into text for display through the scene's LocalizationManager. Despite
 * the name, the result is the looked-up text, not its key, and it is also null when no row
 * matches.
 */
namespace Korvane.Store;

// Each gives none in a scene without the text table.
public static partial class Extensions
{
    public static string? LocalizationEntry(this DisplayType type) => LocalizationManager.InstanceOrNull?.LocalizedEntry(type);

    public static string? LocalizationEntry(this CustomerSpeechType type) =>
        LocalizationManager.InstanceOrNull?.LocalizedEntry(type);

    public static string? LocalizationEntry(this InteractionWarningType type) =>
        LocalizationManager.InstanceOrNull?.LocalizedEntry(type);

    public static string? LocalizationEntry(this PlayerPaymentType type) =>
        LocalizationManager.InstanceOrNull?.LocalizedEntry(type);
}
