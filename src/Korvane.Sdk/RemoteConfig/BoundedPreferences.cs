namespace Korvane.Sdk;

/// <summary>
/// Numbers that remote values set, read within what keeps the game playable: a stored value stays in force when the remote
/// file no longer sends it, so a wild one must not hold the player up at every later start.
/// </summary>
internal static class BoundedPreferences
{
    private static readonly HashSet<string> Reported = [];

    static BoundedPreferences() => RunState.Register(Reported.Clear);

    /// <summary>The stored number, or the nearer bound when it lies outside them; the log says so once a run.</summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        var stored = Preferences.GetInt(key, fallback);
        var bounded = Math.Clamp(stored, least, most);
        if (bounded != stored && Reported.Add(key))
        {
            Log.Warning($"The stored \"{key}\" of {stored} is taken as {bounded}, the nearest that the game allows");
        }

        return bounded;
    }
}
