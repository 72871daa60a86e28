namespace Korvane.Engine;

/// <summary>Resets static state whenever a host starts, so that one process can quit the game and start it again.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Call from a static constructor. The reset also runs at once, so it alone needs to know the initial values.
    /// </summary>
    public static void Register(Action reset)
    {
        Resets.Add(reset);
        reset();
    }

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
