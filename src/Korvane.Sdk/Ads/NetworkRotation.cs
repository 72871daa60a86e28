namespace Korvane.Sdk;

/// <summary>Reads the remote lists that say in which order the board and audio networks take turns.</summary>
internal static class NetworkRotation
{
    /// <summary>The registered networks that the text names, repeats included; all of them if it has no parts.</summary>
    public static IEnumerable<int> Parse(string? text, ICollection<int> registered) =>
        PartsOf(text).Length == 0 ? registered : Numbers(text).Where(registered.Contains);

    public static IEnumerable<int> Numbers(string? text)
    {
        foreach (var part in PartsOf(text))
        {
            if (int.TryParse(part, out var number))
            {
                yield return number;
            }
        }
    }

    /// <summary>The entry at a cursor, which then moves on and wraps round.</summary>
    public static T TakeNext<T>(List<T> rotation, ref int cursor)
    {
        var turn = cursor >= 0 && cursor < rotation.Count ? cursor : 0;
        cursor = (turn + 1) % rotation.Count;
        return rotation[turn];
    }

    private static string[] PartsOf(string? text) => text?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
