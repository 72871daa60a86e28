namespace Korvane.Desktop;

/// <summary>The free stretches of a buffer, handed out first fit and joined again when given back.</summary>
internal sealed class FreeRanges(int length)
{
    /// <summary>Start and length of each free stretch, by start.</summary>
    private readonly List<(int Start, int Length)> free = [(0, length)];

    /// <summary>The buffer's length; lengthened, it adds a free stretch at the end, joined to one that ends there.</summary>
    public int Length
    {
        get => length;
        set
        {
            var added = value - length;
            length = value;
            Give(value - added, added);
        }
    }

    public bool IsWhole => free is [{ Start: 0 } only] && only.Length == length;

    /// <summary>How long the free stretch at the end is, which a longer buffer would join to what it adds.</summary>
    public int FreeAtEnd => free is [.., var last] && last.Start + last.Length == length ? last.Length : 0;

    public bool Fits(int wanted)
    {
        foreach (var (_, size) in free)
        {
            if (size >= wanted)
            {
                return true;
            }
        }

        return false;
    }

    public int? Take(int wanted)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var (start, size) = free[i];
            if (size >= wanted)
            {
                if (size == wanted)
                {
                    free.RemoveAt(i);
                }
                else
                {
                    free[i] = (start + wanted, size - wanted);
                }

                return start;
            }
        }

        return null;
    }

    public void Give(int start, int size)
    {
        if (size == 0)
        {
            return;
        }

        var at = 0;
        while (at < free.Count && free[at].Start < start)
        {
            at++;
        }

        free.Insert(at, (start, size));
        if (at + 1 < free.Count && free[at].Start + free[at].Length == free[at + 1].Start)
        {
            free[at] = (start, free[at].Length + free[at + 1].Length);
            free.RemoveAt(at + 1);
        }

        if (at > 0 && free[at - 1].Start + free[at - 1].Length == free[at].Start)
        {
            free[at - 1] = (free[at - 1].Start, free[at - 1].Length + free[at].Length);
            free.RemoveAt(at);
        }
    }
}
