/*
 * Makes cans, jars, tubs and bottles from a profile of shares, scaled to the real size only when
 * modelled. Dress joins two halves that have to agree: Paint fills a flat sheet with a lid above a
 * wall, and Model picks its texture coordinates from the same Lid and Wall areas. The wall's print
 * covers half the circumference and is repeated to go all the way round. The factory methods
 * differ only in profile, label heights, cap and flags.
 */
namespace Korvane.Content;

/// <summary>A can, jar, tub or bottle: a turned shape whose label is printed twice, at the front and at the back.</summary>
public sealed class RoundPackaging : Packaging
{
    /// <summary>The share of half the way round that can be read from straight ahead.</summary>
    private const float Legible = 0.6f;

    private static readonly Color Tin = Color.Hex(0xD3D8DC);
    /// <summary>
    /// Outline of the spray head in shares of the radius and of the full height, so it scales with
    /// the bottle like the profile does.
    /// </summary>
    private static readonly Vector2[] SprayHead =
        [new(-1, 0.99f), new(0.6f, 1), new(0.5f, 0.89f), new(-0.4f, 0.91f), new(-0.9f, 0.82f), new(-0.7f, 0.94f)];

    /// <summary>Points of (radius, height), both as shares of the whole.</summary>
    private readonly Vector2[] _profile;

    private RoundPackaging(float diameter, float height, params Vector2[] profile)
        : base(new Vector3(diameter, height, diameter)) =>
        _profile = profile;

    public override bool LiesFlat => false;

    public override (float Yaw, float Pitch) IconView => (0, LidIsPrinted ? 20 : 12);

    /// <summary>
    /// Half the circumference wide, as the print goes round twice: a diameter of 0.08 gives about
    /// 0.126. That leaves room for the lid, a square as wide as the diameter, above the wall.
    /// </summary>
    private SheetLayout Layout => new(MathF.PI * Size.X / 2, Size.X + SheetLayout.Gutter + Size.Y);

    private UvRect Lid => Layout.Area((Layout.Width - Size.X) / 2, 0, Size.X, Size.X);

    private UvRect Wall => Layout.Area(0, Size.X + SheetLayout.Gutter, Layout.Width, Size.Y);

    /// <summary>What shows above and below the label: the tin, or what is inside the glass.</summary>
    private Color Body { get; init; } = Tin;

    /// <summary>The heights, as shares, between which the label runs.</summary>
    private (float Bottom, float Top) Label { get; init; }

    /// <summary>The height, as a share, from which the cap starts; 1 for none.</summary>
    private float CapBottom { get; init; } = 1;

    private bool LidIsPrinted { get; init; }

    private bool HasTrigger { get; init; }

    public static RoundPackaging Can(float diameter, float height) =>
        new(diameter, height, new(1, 0), new(1, 1)) { Label = (0.05f, 0.95f), Stacks = true };

    public static RoundPackaging DrinkCan(float diameter, float height) =>
        new(diameter, height, new(1, 0), new(1, 0.9f), new(0.82f, 1)) { Label = (0.04f, 0.93f) };

    /// <summary>
    /// The profile steps in at 0.84, the same share as CapBottom, so the painted cap starts where
    /// the lid's shape does. The label ends at 0.7, below the shoulder at 0.74.
    /// </summary>
    public static RoundPackaging Jar(float diameter, float height, uint filling) =>
        new(diameter, height, new(1, 0), new(1, 0.74f), new(0.84f, 0.84f), new(0.86f, 1))
        {
            Body = Color.Hex(filling),
            Label = (0.07f, 0.7f),
            CapBottom = 0.84f,
            Stacks = true,
        };

    public static RoundPackaging Tub(float diameter, float height) =>
        new(diameter, height, new(0.8f, 0), new(0.97f, 0.85f), new(1, 1))
        {
            Label = (0, 0.86f),
            CapBottom = 0.86f,
            LidIsPrinted = true,
            Stacks = true,
        };

    public static RoundPackaging Bottle(float diameter, float height, uint filling) =>
        new(diameter, height, new(1, 0), new(1, 0.62f), new(0.8f, 0.74f), new(0.36f, 0.89f), new(0.38f, 1))
        {
            Body = Color.Hex(filling),
            Label = (0.07f, 0.62f),
            CapBottom = 0.91f,
        };

    public static RoundPackaging Sprayer(float diameter, float height, uint filling) =>
        new(diameter, height, new(1, 0), new(1, 0.55f), new(0.34f, 0.74f), new(0.34f, 0.9f))
        {
            Body = Color.Hex(filling),
            Label = (0.05f, 0.54f),
            CapBottom = 0.76f,
            HasTrigger = true,
        };

    public override Prop Dress(Artwork art) =>
        Rounded(art.Name, Model, Layout.Material(art.Name, sheet => Paint(sheet, art), gloss: 0.4f, repeats: true));

    private void Model(MeshKit kit, int sides)
    {
        Vector2[] profile = [.. _profile.Select(point => point * new Vector2(Size.X / 2, Size.Y))];
        // A profile that stops short of full height takes only the matching part of the wall's
        // print: the sprayer ends at 0.9 and so leaves out the top tenth.
        float top = float.Lerp(Wall.Bottom, Wall.Top, _profile[^1].Y);
        // Running from -0.5 to 1.5 lays the print round twice, which needs the texture to repeat.
        // Its centre, 0.5, falls halfway round and again at the seam. The small insets keep the
        // samples off the rows beyond the wall's edges.
        kit.Lathe(Vector3.Zero, profile, Color.White, sides, new UvRect(-0.5f, top + 0.004f, 1.5f, Wall.Bottom - 0.006f),
            smooth: true);
        if (HasTrigger)
        {
            // Gives the head one flat colour from the middle of the lid. A sprayer's lid has only
            // a ring around that point, so the colour is the accent; anything painted at the
            // centre would tint the whole head.
            kit.PlainUv = Lid.Centre;
            kit.Extrude(Size.X * 0.3f, Color.White, [.. SprayHead.Select(point => point * new Vector2(Size.X / 2, Size.Y))]);
        }
        else
        {
            // Closes the top at full height, so a profile without a trigger has to end at a height
            // of 1, or the disc would float above the wall.
            kit.Disc(new Vector3(0, Size.Y, 0), profile[^1].X, Color.White, sides, Lid);
        }
    }

    private void Paint(Brush sheet, Artwork art)
    {
        sheet.Fill(CapBottom < 1 ? art.Accent : Tin);
        sheet.Within(Lid, 100, 100, lid => PaintLid(lid, art));
        Layout.Paint(sheet, Wall, wall =>
        {
            Color[] glint = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)];
            wall.Fill(Body);
            wall.Gradient(wall.Width * 0.2f, 0, wall.Width * 0.2f, wall.Height, glint, sideways: true);
            PaintCap(wall, art.Accent, wall.Height * (1 - CapBottom));
        });
        // Label heights count upwards but the sheet runs downwards, hence 1 minus each: a top of
        // 0.95 lies 0.05 below the wall's upper edge.
        UvRect label = Wall with { Top = Wall.At(0, 1 - Label.Top).Y, Bottom = Wall.At(0, 1 - Label.Bottom).Y };
        Layout.Paint(sheet, label, face => art.PaintFront(face, Legible));
    }

    private static void PaintCap(Brush wall, Color color, float depth)
    {
        if (depth > 0)
        {
            // Overshoots by a millimetre on both sides, so that no soft edge shows where the print
            // repeats. With CapBottom at 1 the depth is 0 and the cap is skipped.
            wall.Rect(-1, 0, wall.Width + 2, depth, color);
            wall.Rect(-1, depth - 2, wall.Width + 2, 2.5f, color.Darker(0.35f));
        }
    }

    private void PaintLid(Brush lid, Artwork art)
    {
        if (LidIsPrinted)
        {
            lid.Within(new UvRect(0.08f, 0.12f, 0.92f, 0.9f), 84, 78, print => art.PaintFront(print, 0.72f));
            lid.Ring(50, 50, 56, art.Accent, 30);
        }
        else if (CapBottom < 1)
        {
            lid.Ring(50, 50, 36, art.Accent.Lighter(0.3f), 4);
        }
        else
        {
            lid.Ring(50, 50, 41, Tin.Darker(0.3f), 4);
            lid.Ring(50, 50, 30, Tin.Darker(0.12f), 2);
            lid.Frame(41, 48, 18, 28, Tin.Darker(0.4f), 4, 9);
        }
    }
}
