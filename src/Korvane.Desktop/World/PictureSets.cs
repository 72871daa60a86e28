namespace Korvane.Desktop;

/// <summary>The sets of pictures that one list of draws binds in turn, each taking over what the one before left bound.</summary>
internal sealed class PictureSets
{
    /// <summary>Kept from frame to frame; those in use come first.</summary>
    private readonly List<PictureSet> sets = [];
    private int inUse;

    /// <summary>Lets go of the pictures of the sets used last time, which may belong to a scene that is gone.</summary>
    public void Clear()
    {
        for (var i = 0; i < inUse; i++)
        {
            sets[i].TakeOver(null);
        }

        inUse = 0;
    }

    /// <summary>Places the picture of a run of instances, and tells each of them its unit.</summary>
    /// <returns>The set to bind while they are drawn.</returns>
    public PictureSet Place(Texture picture, Span<Instance> instances)
    {
        var unit = Place(picture, out var set);
        foreach (ref var instance in instances)
        {
            instance.PictureUnit = unit;
        }

        return set;
    }

    /// <summary>The unit that holds the picture, in the set in use or, when its units of that kind are all taken, a new one.</summary>
    private int Place(Texture picture, out PictureSet set)
    {
        var last = inUse > 0 ? sets[inUse - 1] : null;
        if (last?.Place(picture) is { } unit)
        {
            set = last;
            return unit;
        }

        if (inUse == sets.Count)
        {
            sets.Add(new PictureSet());
        }

        set = sets[inUse++];
        set.TakeOver(last);
        return set.Place(picture)!.Value;
    }
}
