using System.Globalization;

namespace Korvane.Sdk;

/// <summary>Typed reads of the activated remote values. An empty value is null; one of the wrong form throws.</summary>
internal static class RemoteValues
{
    /// <summary>
    /// The longest value taken. The longest that the game sends is a few thousand characters; one of hundreds of megabytes
    /// would be more than the preference file can hold.
    /// </summary>
    public const int LongestText = 256 << 10;

    /// <summary>A value that is too long is left out, as if empty, and the stored one stays.</summary>
    public static string? Text(string key) => OutsideServices.Current.RemoteConfig.GetText(key) switch
    {
        { Length: > LongestText } text => Refused(key, text),
        { Length: > 0 } text => text,
        _ => null,
    };

    public static long? Long(string key) => Read<long>(key, NumberStyles.Integer);

    public static double? Double(string key) => Read<double>(key, NumberStyles.Float);

    public static JsonMap? Map(string key) => Text(key) is { } text ? JsonMap.Parse(text) : null;

    public static void WithText(string key, Action<string> apply)
    {
        if (Text(key) is { } text)
        {
            apply(text);
        }
    }

    public static void WithInteger(string key, Action<int> apply)
    {
        if (Long(key) is { } number)
        {
            apply((int)number);
        }
    }

    /// <summary>A switch is on only when its value is 1.</summary>
    public static void WithSwitch(string key, Action<bool> apply)
    {
        if (Long(key) is { } number)
        {
            apply(number == 1);
        }
    }

    private static string? Refused(string key, string text)
    {
        Log.Warning(
            $"The remote value \"{key}\" is {text.Length} characters long, more than {LongestText}, so it is left out");
        return null;
    }

    private static T? Read<T>(string key, NumberStyles style)
        where T : struct, INumber<T>
    {
        if (Text(key) is not { } text)
        {
            return null;
        }

        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The remote value \"{key}\" is not a number of the kind expected: {text}");
    }
}
