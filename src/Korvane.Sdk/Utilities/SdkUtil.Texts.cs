using System.Globalization;

namespace Korvane.Sdk;

public static partial class SdkUtil
{
    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = "." };

    /// <summary>1234567 gives "1.234.567".</summary>
    public static string formatNumber(int n) => converMoney(n);

    public static string converMoney(long n) => n.ToString("N0", DottedGroups);

    /// <summary>Counts in thousands from 1000 on, with no suffix.</summary>
    public static string converMoneyK(int n) => formatNumber(n >= 1000 ? n / 1000 : n);

    public static string convertMoneyToString(long n) => n switch
    {
        >= 1_000_000_000 => $"{n / 1_000_000_000}B",
        >= 1_000_000 => $"{n / 1_000_000}M",
        >= 10_000 => $"{n / 1000}K",
        _ => n.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>1234567 gives "1,234,567"; nothing and debts give the empty text.</summary>
    public static string getMoney(int n) => n > 0 ? n.ToString("N0", CultureInfo.InvariantCulture) : "";

    /// <summary>3725 gives "1:02:05".</summary>
    public static string int2TimeString(int seconds) => $"{seconds / 3600}:{seconds / 60 % 60:d2}:{seconds % 60:d2}";

    /// <summary>The player's stored name, or else a made-up one, which is not stored.</summary>
    public static string genPlayerName() => Preferences.GetString("mem_name_player") is { Length: > 0 } stored
        ? stored
        : $"Player_{RandomLetter()}{RandomLetter()}{GameHelper.CurrentTimeMilisReal() / 1000 % 10_000}";

    private static char RandomLetter() => (char)Rng.Range('a', 'z' + 1);
}
