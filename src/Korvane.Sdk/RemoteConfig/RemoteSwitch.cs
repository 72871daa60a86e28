namespace Korvane.Sdk;

/// <summary>
/// One remote switch: the remote key that sets it, the preference key that keeps it, and what it means. The remote parse
/// copies it when the remote values send it; the game reads the kept value, or the switch's own while none is kept.
/// </summary>
public abstract class RemoteSwitch(string remoteKey, string preferenceKey, string meaning)
{
    public string RemoteKey { get; } = remoteKey;

    public string PreferenceKey { get; } = preferenceKey;

    public string Meaning { get; } = meaning;

    /// <summary>Keeps the remote value when one is sent; one of the wrong form throws, which ends the parse.</summary>
    internal abstract void Copy();
}

/// <summary>A whole number, read back within its bounds so that no remote or stored value can hold the player up.</summary>
/// <param name="keep">Where the value is kept instead of under its preference key.</param>
public sealed class IntegerSwitch(
    string remoteKey, string preferenceKey, int fallback, string meaning,
    int least = int.MinValue, int most = int.MaxValue, Action<int>? keep = null, Action? then = null)
    : RemoteSwitch(remoteKey, preferenceKey, meaning)
{
    public int Fallback { get; } = fallback;

    public int Least { get; } = least;

    public int Most { get; } = most;

    public int Value
    {
        get => BoundedPreferences.GetInt(PreferenceKey, Fallback, Least, Most);
        set => Preferences.SetInt(PreferenceKey, value);
    }

    internal override void Copy() => RemoteValues.WithInteger(RemoteKey, value =>
    {
        (keep ?? (kept => Value = kept))(value);
        then?.Invoke();
    });
}

/// <summary>On only when the remote value is 1.</summary>
public sealed class OnOffSwitch(string remoteKey, string preferenceKey, bool fallback, string meaning)
    : RemoteSwitch(remoteKey, preferenceKey, meaning)
{
    public bool Fallback { get; } = fallback;

    public bool Value
    {
        get => Preferences.GetBool(PreferenceKey, Fallback);
        set => Preferences.SetBool(PreferenceKey, value);
    }

    internal override void Copy() => RemoteValues.WithSwitch(RemoteKey, on => Value = on);
}

/// <summary>Text kept as it came; an empty one stands for the reader's built-in values.</summary>
/// <param name="fallback">Asked at each read, since it may come from the settings.</param>
public sealed class TextSwitch(
    string remoteKey, string preferenceKey, Func<string> fallback, string meaning, Action? then = null)
    : RemoteSwitch(remoteKey, preferenceKey, meaning)
{
    public TextSwitch(string remoteKey, string preferenceKey, string meaning, Action? then = null)
        : this(remoteKey, preferenceKey, () => "", meaning, then)
    {
    }

    public string Value
    {
        get => Preferences.GetString(PreferenceKey, fallback());
        set => Preferences.SetString(PreferenceKey, value);
    }

    internal override void Copy() => RemoteValues.WithText(RemoteKey, text =>
    {
        Value = text;
        then?.Invoke();
    });
}
