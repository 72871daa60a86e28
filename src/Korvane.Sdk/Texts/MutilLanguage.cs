/*
 * Resolves text keys to display strings through one dictionary in which a language's texts lie
 * over the default ones. Instance() only creates an empty table, so initRes must run before a
 * lookup can find anything. The static getters go through Find and then Capitalise, and read the
 * current instance without creating one. setLang stores a choice, rebuilds the table and relabels
 * the started labels, while reInitRes only adds the device language's texts on top.
 */
using System.Globalization;

namespace Korvane.Sdk;

/// <summary>The table of texts by key, in the player's language with the default language filling its gaps.</summary>
public sealed partial class MutilLanguage
{
    private const string ChosenLanguageKey = "mem_set_lang";
    private const string DefaultCode = "default";
    /// <summary>
    /// Counted in characters of the raw asset; a shorter one is treated as absent.
    /// </summary>
    private const int ShortestTable = 10;

    private static MutilLanguage? _instance;

    private readonly Dictionary<string, string> dicStringCurr = [];

    static MutilLanguage() => RunState.Register(() => _instance = null);

    /// <summary>The languages that need another font.</summary>
    public IReadOnlyList<string> listCountryChangeFont { get; } = ["in", "br", "mx", "jp", "kr", "vi"];

    /// <summary>The current language's code; empty until the table is loaded.</summary>
    public string languageCode4mutil { get; private set; } = "";

    public bool isChangeFont { get; private set; }

    private static string DeviceLanguage => GameHelper.IsPresent ? GameHelper.Instance.languageCode : DefaultCode;

    public static MutilLanguage Instance() => _instance ??= new MutilLanguage();

    /// <summary>The text of a key. A missing key gives <paramref name="defaulttxt"/>, capitalised but not formatted.</summary>
    public static string getStringWithKey(
        string key,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null,
        string defaulttxt = "") =>
        Capitalise(Find(key, stateFormat, [obFormat]) ?? defaulttxt, stateCap);

    public static string getStringWithKeyNormal(string key, string defaulttxt) => getStringWithKey(key, defaulttxt: defaulttxt);

    /// <summary>
    /// Takes several arguments for placeholders such as {0} and {1}; a missing key gives an empty
    /// string, as there is no default text to pass.
    /// </summary>
    public static string getStringWithKey2(
        string key, StateCapText stateCap, FormatText stateFormat, params object?[] obFormat) =>
        Capitalise(Find(key, stateFormat, obFormat) ?? "", stateCap);

    /// <summary>Loads the table of the language that the player chose, or else of the device's.</summary>
    public void initRes()
    {
        SdkUtil.Trace("mutil lang initRes 0");
        var chosen = Preferences.GetString(ChosenLanguageKey, DefaultCode);
        // A stored "default" means following the device, the same as no stored choice.
        var code = chosen == DefaultCode ? DeviceLanguage : chosen;
        languageCode4mutil = code.Length > 0 ? code : DefaultCode;
        Log.Info("**CODE: " + languageCode4mutil);

        // Null for the default code, whose table is laid down below anyway.
        var own = languageCode4mutil == DefaultCode ? null : ReadAsset(languageCode4mutil, ShortestTable);
        // Stays false when the language has no usable table, since the default texts are then
        // shown. It must be set before Relabel, because each binding reads it while setting its
        // text.
        isChangeFont = own != null && listCountryChangeFont.Contains(languageCode4mutil);
        dicStringCurr.Clear();
        // Order matters, as later texts overwrite earlier ones: default a=A, b=B under own a=X
        // gives a=X, b=B.
        Overlay(ReadAsset(DefaultCode, ShortestTable));
        Overlay(own);
        SdkUtil.Trace("mutil lang initRes 1");
    }

    public void setLang(string lang)
    {
        Preferences.SetString(ChosenLanguageKey, lang);
        initRes();
        Relabel();
    }

    /// <summary>Lays the device's language over the default or English texts, unless the player has chosen a language.</summary>
    public void reInitRes()
    {
        SdkUtil.Trace("mutil lang reInitRes 0");
        // Before initRes the code is empty, so this returns as well. A stored "default" also
        // counts as a choice here.
        if (languageCode4mutil is not (DefaultCode or "en") || Preferences.GetString(ChosenLanguageKey).Length > 0)
        {
            return;
        }

        languageCode4mutil = DeviceLanguage;
        SdkUtil.Trace("mutil lang reInitRes languageCode4mutil=" + languageCode4mutil);
        if (languageCode4mutil == DefaultCode)
        {
            return;
        }

        SdkUtil.Trace("mutil lang reInitRes 1");
        // Asks for one character more than initRes: a table of exactly 10 passes there but not
        // here.
        var table = ReadAsset(languageCode4mutil, ShortestTable + 1);
        SdkUtil.Trace("mutil lang reInitRes 2");
        if (table != null)
        {
            SdkUtil.Trace("mutil lang reInitRes lang=" + languageCode4mutil);
            // Nothing is cleared first, so keys that this table lacks keep their present text.
            Overlay(table);
            Relabel();
        }
    }

    private static string? Find(string key, FormatText format, ReadOnlySpan<object?> arguments)
    {
        var text = _instance?.dicStringCurr.GetValueOrDefault(key);
        // Every format other than None is handled alike: "Level {0}" with 7 gives "Level 7". The
        // invariant culture keeps 1.5 as "1.5" in any language. A malformed placeholder throws
        // FormatException, which TextMutil.setText catches.
        return text == null || format == FormatText.None ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>
    /// For "hELLO", FirstCap gives "HELLO" and FirstCapOnly "Hello". The empty check protects
    /// text[0].
    /// </summary>
    private static string Capitalise(string text, StateCapText mode) => string.IsNullOrEmpty(text) ? text : mode switch
    {
        StateCapText.FirstCap => char.ToUpperInvariant(text[0]) + text[1..],
        StateCapText.FirstCapOnly => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
        StateCapText.AllCap => text.ToUpperInvariant(),
        StateCapText.AllLow => text.ToLowerInvariant(),
        _ => text,
    };

    private static string? ReadAsset(string code, int shortest) =>
        Resources.Load<string>("Langs/" + code) is { } text && text.Length >= shortest ? text : null;

    /// <summary>A malformed table ends its own load; the texts read before the fault stay.</summary>
    private void Overlay(string? json)
    {
        if (json == null)
        {
            return;
        }

        try
        {
            var table = JsonMap.Parse(json);
            foreach (var key in table.Keys)
            {
                dicStringCurr[key] = table.Text(key);
            }
        }
        catch (FormatException error)
        {
            SdkUtil.LogCaught(error);
        }
    }
}
