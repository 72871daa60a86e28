/*
 * Paints a package's front, narrow edge or book cover from two colours, a pattern, two texts and a
 * drawing. PaintFront picks one of two arrangements by the face's proportions. Both of these and
 * PaintCover begin with PaintBackdrop, whose fill covers the face and so must come first, then lay
 * brand, name and motif over it; PaintEdge does its own fill. Sizes are shares of the face, and
 * the brightness helpers at the end choose letter colours that contrast with their ground.
 */
namespace Korvane.Content;

/// <summary>The design of a package. It lays itself out on a face of any shape.</summary>
/// <param name="Ground">The package's main colour.</param>
/// <param name="Accent">The colour of the brand's badge and of the pattern.</param>
/// <param name="Motif">A drawing in a square of 100.</param>
public sealed record Artwork(Color Ground, Color Accent, Backdrop Backdrop, Action<Brush> Motif)
{
    /// <summary>The usual width of a letter, as a share of the font's size.</summary>
    private const float LetterWidth = 0.6f;

    public string Brand { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>The darker of the two colours, deep enough to be read on white.</summary>
    public Color Deep => Brightness(Ground) < Brightness(Accent) ? Deepen(Ground) : Deepen(Accent);

    /// <summary>
    /// White is kept for grounds of brightness 0.66 or less; a lighter one takes the accent, scaled
    /// down to 0.33 at most.
    /// </summary>
    private Color Ink => IsLight(Ground) ? Deepen(Accent) : Color.White;

    /// <summary>Paints the front. On a round package only the middle <paramref name="share"/> of the width is lettered.</summary>
    public void PaintFront(Brush face, float share = 0.9f)
    {
        float width = face.Width * share;
        // At the default share a face 100 wide has 90 for lettering, so a height under 64.8 puts
        // the motif beside the words, not below.
        if (face.Height < width * 0.72f)
        {
            PaintLandscape(face, width);
        }
        else
        {
            PaintPortrait(face, width);
        }
    }

    /// <summary>Paints a narrow face with the name along its length.</summary>
    public void PaintEdge(Brush face)
    {
        float length = MathF.Max(face.Width, face.Height);
        float breadth = MathF.Min(face.Width, face.Height);
        float size = MathF.Min(breadth * 0.5f, length * 0.17f);
        face.Fill(Ground);
        // A stamp of size 100 keeps the face's own scale, so its lengths can be used around the
        // stamp's centre at 50, 50. The edge is drawn lying down and turned a quarter when the
        // face is taller than wide.
        face.Stamp(face.Width / 2, face.Height / 2, 100, edge =>
        {
            edge.Rect(50 - length / 2, 50 - breadth, length * 0.07f, breadth * 2, Accent);
            edge.Rect(50 + length * 0.43f, 50 - breadth, length * 0.07f, breadth * 2, Accent);
            edge.Text(Name, 50, 50, size, Ink, length * 0.76f, FontWeight.ExtraBold);
        }, face.Height > face.Width ? 90 : 0);
    }

    /// <summary>Paints a book's cover: the title first, and the publisher at the foot.</summary>
    public void PaintCover(Brush cover)
    {
        float middle = cover.Width / 2;
        PaintBackdrop(cover, new Vector2(middle, cover.Height * 0.6f), cover.Width * 0.6f);
        cover.Rect(0, 0, cover.Width * 0.05f, cover.Height, Ground.Darker(0.3f));
        PaintName(cover, new Vector2(middle, cover.Height * 0.2f), new Vector2(cover.Width * 0.8f, cover.Height * 0.27f));
        cover.Stamp(middle, cover.Height * 0.6f, cover.Width * 0.62f, Motif);
        PaintBrand(cover, new Vector2(middle, cover.Height * 0.91f), new Vector2(cover.Width * 0.72f, cover.Height * 0.09f));
    }

    private void PaintPortrait(Brush face, float width)
    {
        float middle = face.Width / 2;
        // Only a centred part, at most twice as high as wide, is used. In shares of its height,
        // the brand ends by 0.185, the name has 0.205 to 0.485 and the motif stays within 0.5 to
        // 0.97, which keeps them apart.
        float height = MathF.Min(face.Height, width * 2);
        float top = (face.Height - height) / 2;
        float motif = MathF.Min(width * 0.92f, height * 0.47f);
        var motifCentre = new Vector2(middle, top + height * 0.735f);
        PaintBackdrop(face, motifCentre, motif);
        PaintBrand(face, new Vector2(middle, top + height * 0.115f),
            new Vector2(width * 0.84f, MathF.Min(height * 0.14f, width * 0.22f)));
        PaintName(face, new Vector2(middle, top + height * 0.345f), new Vector2(width, height * 0.28f));
        face.Stamp(motifCentre.X, motifCentre.Y, motif, Motif);
    }

    private void PaintLandscape(Brush face, float width)
    {
        float left = (face.Width - width) / 2;
        float motif = MathF.Min(face.Height * 0.84f, width * 0.42f);
        float words = width - motif * 1.04f;
        var motifCentre = new Vector2(left + width - motif / 2, face.Height * 0.52f);
        PaintBackdrop(face, motifCentre, motif);
        PaintBrand(face, new Vector2(left + words / 2, face.Height * 0.21f), new Vector2(words * 0.92f, face.Height * 0.22f));
        PaintName(face, new Vector2(left + words / 2, face.Height * 0.6f), new Vector2(words, face.Height * 0.48f));
        face.Stamp(motifCentre.X, motifCentre.Y, motif, Motif);
    }

    private void PaintBrand(Brush face, Vector2 centre, Vector2 size)
    {
        face.Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y, Accent, size.Y / 2);
        Color letters = IsLight(Accent) ? Deepen(Ground) : Color.White;
        face.Text(Brand, centre.X, centre.Y, size.Y * 0.72f, letters, size.X * 0.84f, FontWeight.BoldItalic);
    }

    private void PaintName(Brush face, Vector2 centre, Vector2 size)
    {
        int space = Name.LastIndexOf(' ');
        // One line wins if the letter size that the width allows exceeds the half height two lines
        // would get. "Tomato Soup" in 90 by 50 allows 90 / (11 * 0.6) = 13.6, less than 25, so it
        // splits at its last space. An empty name divides by zero, which in floats gives infinity
        // and so one line.
        bool isLargerOnOneLine = size.X / (Name.Length * LetterWidth) > size.Y / 2;
        string[] lines = space < 0 || isLargerOnOneLine ? [Name] : [Name[..space], Name[(space + 1)..]];
        float pitch = MathF.Min(size.Y / lines.Length, size.X * 0.3f);
        for (int i = 0; i < lines.Length; i++)
        {
            float y = centre.Y + (i - (lines.Length - 1) / 2f) * pitch;
            Color halo = IsLight(Ground) ? Ground.Lighter(0.6f) : Ground.Darker(0.25f);
            face.Text(lines[i], centre.X, y, pitch * 1.02f, Ink, size.X * 0.96f, FontWeight.ExtraBold, halo);
        }
    }

    private void PaintBackdrop(Brush face, Vector2 motif, float motifSize)
    {
        Color tone = IsLight(Ground) ? Color.Lerp(Ground, Accent, 0.2f) : Ground.Lighter(0.2f);
        face.Fill(Ground);
        switch (Backdrop)
        {
            case Backdrop.Wave:
                PaintWave(face, face.Height * 0.72f, tone);
                PaintWave(face, face.Height * 0.86f, Accent);
                break;
            case Backdrop.Rays:
                PaintRays(face, motif, tone);
                break;
            case Backdrop.Stripes:
                PaintStripes(face, tone);
                break;
            case Backdrop.Dots:
                // The seed depends on the name alone, so names of equal length share it.
                face.Speckle(26, face.Width * 0.045f, face.Width * 0.045f, tone, seed: Name.Length);
                break;
            case Backdrop.Disc:
                face.Rect(0, motif.Y - motifSize * 0.14f, face.Width, motifSize * 0.28f,
                    face.Height > face.Width * 0.65f ? Accent : tone);
                face.Circle(motif.X, motif.Y, motifSize * 0.54f, Ground.Lighter(0.85f));
                break;
        }
    }

    /// <summary>
    /// Height 10 of the drawing's 50 is the wave's mean line. The drawing covers half the face's
    /// height, so that line lies 10 / 50 * 0.5 = 0.1 below its top, which is why the area starts
    /// 0.1 above the level. It ends 0.4 below, past the foot for both levels in use.
    /// </summary>
    private static void PaintWave(Brush face, float level, Color color) =>
        face.Within(new UvRect(0, level / face.Height - 0.1f, 1, level / face.Height + 0.4f), 100, 50,
            wave => wave.Shape("M0 10Q25 -2 50 10T100 10V50H0Z", color));

    private static void PaintRays(Brush face, Vector2 centre, Color color)
    {
        for (int ray = 0; ray < 12; ray++)
        {
            // A ray is half the stamp long, which is the face's width plus its height. That
            // exceeds the diagonal, so the rays run off the face from any centre on it.
            face.Stamp(centre.X, centre.Y, (face.Width + face.Height) * 2, fan => fan.Shape("M50 50L43 0H57Z", color), ray * 30);
        }
    }

    private static void PaintStripes(Brush face, Color color)
    {
        for (int stripe = 0; stripe < 6; stripe++)
        {
            face.Rect(face.Width * (stripe + 0.25f) / 6, 0, face.Width / 12, face.Height, color);
        }
    }

    private static float Brightness(Color color) => color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;

    private static bool IsLight(Color color) => Brightness(color) > 0.66f;

    /// <summary>
    /// Scales a colour down to brightness 0.33, so one of 0.66 is halved. The cap of 1 leaves
    /// darker colours as they are, and the floor of 0.01 avoids dividing by zero on black.
    /// </summary>
    private static Color Deepen(Color color) => color * MathF.Min(1, 0.33f / MathF.Max(Brightness(color), 0.01f));
}
