namespace Korvane.Sdk;

/// <summary>
/// The scrambled store: keys and numbers are disguised in the preference file, to discourage editing by hand. A value found
/// under its plain key is moved over when first read. Changing a constant here makes every existing store unreadable.
/// </summary>
public sealed class PlayerPrefsBase
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Substitutes = "QmZtKbXrVhNeLwPcYjGuDsAfOiRxTnBkWgEvHqMzCpJlSdUyFaIo";

    // A 32-bit word can't hold every int and a marker too. Ints from -2^29 to 2^29 - 1 (17 years in seconds) are kept exactly.
    private const int MarkerBits = 2;
    private const int MarkerMask = (1 << MarkerBits) - 1;
    private const int Marker = 0b10;
    private const int LargestInt = int.MaxValue >> MarkerBits;
    private const int IntMask = 0x2B6D39C4;

    private const float FloatScale = -4;
    private const float FloatOffset = 1;

    private static readonly PlayerPrefsBase Shared = new();

    /// <summary>Whether reads look for a plain key first.</summary>
    public bool checkHas { get; } = true;

    public static PlayerPrefsBase Instance() => Shared;

    public string getKey(string key) => string.Create(key.Length, key, static (stored, plain) =>
    {
        for (var i = 0; i < plain.Length; i++)
        {
            stored[i] = char.IsAsciiLetter(plain[i]) ? Substitutes[Letters.IndexOf(plain[i])] : plain[i];
        }
    });

    /// <summary>A value still under its plain key doesn't count until it has been read.</summary>
    public bool HasKey(string key) => Preferences.Has(getKey(key));

    public int getInt(string key, int valdef) =>
        IsPlain(key) ? Migrate(key, Preferences.GetInt(key, valdef), setInt) : GetIntWithoutMigration(key, valdef);

    public void setInt(string key, int val) =>
        Preferences.SetInt(getKey(key), ((Math.Clamp(val, ~LargestInt, LargestInt) << MarkerBits) ^ IntMask) | Marker);

    public float getFloat(string key, float valdef)
    {
        if (IsPlain(key))
        {
            return Migrate(key, Preferences.GetFloat(key, valdef), setFloat);
        }

        return HasKey(key) ? (Preferences.GetFloat(getKey(key), FloatOffset) - FloatOffset) / FloatScale : valdef;
    }

    public void setFloat(string key, float val) => Preferences.SetFloat(getKey(key), (val * FloatScale) + FloatOffset);

    public string getString(string key, string valdef) =>
        IsPlain(key) ? Migrate(key, Preferences.GetString(key, valdef), setString) : Preferences.GetString(getKey(key), valdef);

    public void setString(string key, string val) => Preferences.SetString(getKey(key), val);

    internal int GetIntWithoutMigration(string key, int valdef)
    {
        // An absent key reads as 0, which lacks the marker like any word that we didn't write.
        var word = Preferences.GetInt(getKey(key), 0);
        return (word & MarkerMask) == Marker ? (word ^ IntMask) >> MarkerBits : valdef;
    }

    private static T Migrate<T>(string key, T value, Action<string, T> store)
    {
        Preferences.Delete(key);
        store(key, value);
        return value;
    }

    private bool IsPlain(string key) => checkHas && Preferences.Has(key);
}
