using System.Numerics;

namespace Korvane.Desktop;

/// <summary>
/// Pictures bound to the shared units together. A software driver takes in its whole fragment state again at each change of
/// picture; the goods of a store come in dozens of pictures, which a set of them changes once.
/// </summary>
internal sealed class PictureSet
{
    /// <summary>
    /// The driver compiles a shader for the kind of picture on each unit, so each unit keeps to one kind, and the shader
    /// is compiled once. Most goods are clamped or wrapped round, at sizes that are no powers of two.
    /// </summary>
    private static readonly (PictureKind Kind, int Units)[] Layout =
    [
        (PictureKind.Clamped, 9),
        (PictureKind.Repeated, 6),
        (PictureKind.ClampedPowerWidth, 4),
        (PictureKind.ClampedPowerHeight, 1),
        (PictureKind.ClampedPowerSides, 2),
        (PictureKind.RepeatedPowerSides, 2),
    ];

    /// <summary>
    /// For units that nothing has taken yet: an empty unit, or one of another kind, would be compiled for anew. Opaque
    /// surfaces and see-through ones have their own, as the card keeps their pictures differently.
    /// </summary>
    private static readonly Texture[] OpaqueStandIns = [.. Layout.Select(each => StandInFor(each.Kind, "opaque"))];

    private static readonly Texture[] SeeThroughStandIns = [.. Layout.Select(each => StandInFor(each.Kind, "see-through"))];

    private static readonly int[] FirstUnits = [.. Layout.Select((_, i) => Layout[..i].Sum(earlier => earlier.Units))];

    private readonly Texture?[] pictures = new Texture?[Units];
    private readonly bool[] isPlaced = new bool[Units];

    public static int Units { get; } = Layout.Sum(each => each.Units);

    /// <summary>What each unit holds, if anything has been placed on it in this set or a set before it.</summary>
    public ReadOnlySpan<Texture?> Pictures => pictures;

    /// <summary>Whether the picture can be bound with others.</summary>
    public static bool Takes(Texture picture) => LayoutOf(picture) is not null;

    /// <summary>What a unit holds while nothing has been placed on it, for opaque or for cut-out and see-through surfaces.</summary>
    public static Texture StandIn(int unit, bool seeThrough)
    {
        var kind = 0;
        while (unit >= FirstUnits[kind] + Layout[kind].Units)
        {
            kind++;
        }

        return (seeThrough ? SeeThroughStandIns : OpaqueStandIns)[kind];
    }

    /// <summary>Starts a set that holds what <paramref name="before"/> held, with every unit free to take another.</summary>
    public void TakeOver(PictureSet? before)
    {
        if (before is null)
        {
            Array.Clear(pictures);
        }
        else
        {
            before.pictures.CopyTo(pictures, 0);
        }

        Array.Clear(isPlaced);
    }

    /// <summary>The unit that holds the picture, placing it on a free one of its kind; none if they are all taken.</summary>
    public int? Place(Texture picture)
    {
        var layout = LayoutOf(picture)!.Value;
        var (first, end) = (FirstUnits[layout], FirstUnits[layout] + Layout[layout].Units);
        int? free = null;
        for (var unit = first; unit < end; unit++)
        {
            if (pictures[unit] == picture)
            {
                // A unit that still holds it from the set before keeps it, so it needn't be bound again.
                isPlaced[unit] = true;
                return unit;
            }

            if (!isPlaced[unit] && (free is null || pictures[unit] is null))
            {
                free = unit;
            }
        }

        if (free is { } chosen)
        {
            (pictures[chosen], isPlaced[chosen]) = (picture, true);
        }

        return free;
    }

    /// <remarks>
    /// Asked for every part drawn in every frame, so it searches without a predicate, which would be made anew each time.
    /// </remarks>
    private static int? LayoutOf(Texture picture)
    {
        var kind = KindOf(picture);
        for (var index = 0; index < Layout.Length; index++)
        {
            if (Layout[index].Kind == kind)
            {
                return index;
            }
        }

        return null;
    }

    private static PictureKind KindOf(Texture picture) =>
        (BitOperations.IsPow2(picture.Width), BitOperations.IsPow2(picture.Height), picture.Repeats) switch
        {
            (false, false, false) => PictureKind.Clamped,
            (false, false, true) => PictureKind.Repeated,
            (true, false, false) => PictureKind.ClampedPowerWidth,
            (false, true, false) => PictureKind.ClampedPowerHeight,
            (true, true, false) => PictureKind.ClampedPowerSides,
            (true, true, true) => PictureKind.RepeatedPowerSides,
            _ => PictureKind.Other,
        };

    private static Texture StandInFor(PictureKind kind, string surfaces)
    {
        const int Odd = 3;
        const int Even = 4;
        var (width, height) = kind switch
        {
            PictureKind.ClampedPowerWidth => (Even, Odd),
            PictureKind.ClampedPowerHeight => (Odd, Even),
            PictureKind.ClampedPowerSides or PictureKind.RepeatedPowerSides => (Even, Even),
            _ => (Odd, Odd),
        };
        return new Texture(width, height, _ => { })
        {
            Name = $"stand-in for {kind} on {surfaces} surfaces",
            Repeats = kind is PictureKind.Repeated or PictureKind.RepeatedPowerSides,
        };
    }

    /// <summary>Whether a picture is wrapped round, and which of its sides are powers of two: the driver tells them apart.</summary>
    private enum PictureKind
    {
        Clamped,
        Repeated,
        ClampedPowerWidth,
        ClampedPowerHeight,
        ClampedPowerSides,
        RepeatedPowerSides,
        Other,
    }
}
