/*
 * Checks how pictures are given units in sets, so that several can be drawn with one set. Place
 * finds or makes a set that holds the picture and writes its unit into the instances. Clamped and
 * repeating pictures have units of their own, and when those of one kind run out a new set takes
 * over what it needn't replace. The sets remember earlier pictures, so the order of placing
 * matters.
 */
namespace Korvane.Desktop.Tests;

public sealed class PictureSetTests
{
    [Fact]
    public void PicturesKeepToUnitsOfTheirKindAndANewSetKeepsWhatItNeedNotReplace()
    {
        // Ten of a kind that has nine units, so the last finds none free.
        var clamped = Enumerable.Range(0, 10).Select(_ => new Texture(37, 29, _ => { })).ToArray();
        var repeated = new Texture(37, 29, _ => { }) { Repeats = true };
        var sets = new PictureSets();

        var (first, firstUnits) = PlaceAll(sets, clamped[..9]);
        var (withRepeated, repeatedUnit) = Place(sets, repeated);
        var (second, tenthUnit) = Place(sets, clamped[9]);
        var (again, _) = Place(sets, clamped[0]);

        Assert.Equal(9, firstUnits.Distinct().Count());
        Assert.Same(first, withRepeated);
        Assert.DoesNotContain(repeatedUnit, firstUnits);
        Assert.NotSame(first, second);
        Assert.Contains(tenthUnit, firstUnits);
        // Found in the new set, so picture 0 wasn't the one replaced.
        Assert.Same(second, again);
        Assert.Contains(clamped[9], second.Pictures.ToArray());
        // The tenth picture and eight of the first nine.
        Assert.Equal(9, second.Pictures.ToArray().Count(picture => clamped.Contains(picture)));
        Assert.Same(repeated, second.Pictures[repeatedUnit]);
    }

    /// <summary>
    /// Of the repeating sizes tried, 32 by 32 has units, as 37 by 29 does in the test above; those
    /// with just one side a power of two have none.
    /// </summary>
    [Theory]
    [InlineData(37, 29, false, true)]
    [InlineData(64, 29, false, true)]
    [InlineData(32, 32, true, true)]
    [InlineData(64, 29, true, false)]
    [InlineData(37, 32, true, false)]
    public void OnlyKindsThatHaveUnitsAreShared(int width, int height, bool repeats, bool isShared) =>
        Assert.Equal(isShared, PictureSet.Takes(new Texture(width, height, _ => { }) { Repeats = repeats }));

    [Fact]
    public void AskingWhetherAPictureIsSharedAllocatesNothing()
    {
        var (clamped, other) = (new Texture(37, 29, _ => { }), new Texture(64, 29, _ => { }) { Repeats = true });
        // Run once beforehand, so that one-time work of a first call isn't counted. The clamped
        // picture is shared, so the second is asked about too.
        _ = PictureSet.Takes(clamped) && PictureSet.Takes(other);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _ = PictureSet.Takes(clamped) && PictureSet.Takes(other);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Both instances must get the same unit, and the set must hold the picture there.
    /// </summary>
    private static (PictureSet Set, int Unit) Place(PictureSets sets, Texture picture)
    {
        var instances = new Instance[2];
        var set = sets.Place(picture, instances);
        Assert.Equal(instances[0].PictureUnit, instances[1].PictureUnit);
        Assert.Same(picture, set.Pictures[(int)instances[0].PictureUnit]);
        return (set, (int)instances[0].PictureUnit);
    }

    private static (PictureSet Set, int[] Units) PlaceAll(PictureSets sets, Texture[] pictures)
    {
        var placed = pictures.Select(picture => Place(sets, picture)).ToArray();
        Assert.All(placed, each => Assert.Same(placed[0].Set, each.Set));
        return (placed[0].Set, [.. placed.Select(each => each.Unit)]);
    }
}
