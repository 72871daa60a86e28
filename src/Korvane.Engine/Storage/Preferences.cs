namespace Korvane.Engine;

/// <summary>Small values by key. A key holds one type at a time; read as another, it gives the fallback.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than any preference or remote value that the game keeps; a longer text is damage.</summary>
    public const int LongestText = 1 << 20;

    /// <summary>Real seconds between writes for a key that changes in every frame.</summary>
    private const double RestlessKeyInterval = 1;

    private const int KeyInLog = 40;

    private readonly OrderedDictionary<string, PreferenceValue> values = DataFolder.Load(FileName, PreferenceFile.Parse) ?? [];
    private readonly Dictionary<string, int> frameOfLastChange = [];
    private double writeAt = double.PositiveInfinity;
    private bool lastWriteFailed;

    private static Preferences Current => Host.Service<Preferences>();

    public static bool Has(string key) => Current.values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.Find(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Current.Find(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Current.Find(key).Text ?? fallback;

    /// <summary>A switch is an int, and on only when that is 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInt(string key, int value) => Current.Set(key, new PreferenceValue(Int: value));

    public static void SetFloat(string key, float value) => Current.Set(key, new PreferenceValue(Float: value));

    public static void SetString(string key, string value) => Current.Set(key, new PreferenceValue(Text: value));

    public static void Delete(string key)
    {
        if (Current.values.Remove(key))
        {
            Current.writeAt = 0;
        }
    }

    /// <summary>Writes any changes now instead of at the frame's end, also those whose writing has failed before.</summary>
    public static void Save()
    {
        if (double.IsFinite(Current.writeAt) || Current.lastWriteFailed)
        {
            Current.writeAt = double.PositiveInfinity;
            Current.lastWriteFailed = !DataFolder.Write(FileName, PreferenceFile.Format(Current.values));
        }
    }

    internal void FinishFrame()
    {
        if (GameTime.PreciseRealNow >= writeAt)
        {
            Save();
        }
    }

    private PreferenceValue Find(string key) => values.TryGetValue(key, out var value) ? value : default;

    private void Set(string key, PreferenceValue value)
    {
        if (!PreferenceFile.IsPossible(value))
        {
            Log.Error($"Didn't keep the preference {key[..Math.Min(key.Length, KeyInLog)]}: its value is beyond any a player has.");
            return;
        }

        if (Find(key) == value)
        {
            return;
        }

        var isRestless = frameOfLastChange.TryGetValue(key, out var frame) && frame == GameTime.Frame - 1;
        values[key] = value;
        frameOfLastChange[key] = GameTime.Frame;
        writeAt = Math.Min(writeAt, isRestless ? GameTime.PreciseRealNow + RestlessKeyInterval : 0);
    }
}
