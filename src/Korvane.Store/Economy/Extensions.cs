using System.Globalization;

namespace Korvane.Store;

/// <summary>Small helpers that nearly every screen uses. This part is money as text.</summary>
public static partial class Extensions
{
    /// <summary>Cents are drawn at 22/25 of the label's size.</summary>
    private const float CentsSize = 22;
    private const float FullSize = 25;

    private static readonly NumberFormatInfo Dollars = new() { CurrencySymbol = "$" };

    /// <summary>Halves go to the even cent.</summary>
    public static float RoundToCents(this float money) => (float)Math.Round((double)money, 2);

    /// <summary>Such as "12.50$", with smaller cents.</summary>
    public static string ToMoneyText(this float money, float fontSize) => $"{Figure(money, fontSize)}$";

    /// <summary>Such as "$ 12.50", with smaller cents.</summary>
    public static string ToMoneyTextNew(this float money, float fontSize) => $"$ {Figure(money, fontSize)}";

    /// <summary>The amount in a typed or a money text; 0 when there is none.</summary>
    public static float TryParseToFloat(this string? text) =>
        float.TryParse(text.Raw(), NumberStyles.Any, Dollars, out float amount) && float.IsFinite(amount) ? amount : 0;

    /// <summary>The text with points for commas and, if it has a tag, without that tag and a leading dollar sign.</summary>
    public static string Raw(this string? text)
    {
        text = text?.Replace(',', '.') ?? "";
        string bare = text.StartsWith('$') ? text[1..] : text;
        int end = bare.IndexOf('>');
        int start = end < 0 ? -1 : bare.LastIndexOf('<', end);
        return start < 0 ? text : bare.Remove(start, end - start + 1);
    }

    public static string SizeTag(float fontSize) => $"<size={fontSize.ToString(CultureInfo.InvariantCulture)}>";

    public static string ToColorTag(this Color color) => $"<color=#{color.ToHex()}>";

    public static string ToSprite(this string spriteName) => $"<sprite name={spriteName.ToUpperInvariant()}>";

    public static string ToSprite(this int spriteIndex) => $"<sprite={spriteIndex}>";

    private static string Figure(float money, float fontSize)
    {
        string digits = MathF.Abs(money.RoundToCents()).ToString("0.00", CultureInfo.InvariantCulture);
        return (money < 0 ? "-" : "") + digits.Replace(".", "." + SizeTag(fontSize * CentsSize / FullSize));
    }
}
