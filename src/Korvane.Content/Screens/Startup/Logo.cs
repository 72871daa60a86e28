/*
 * Defines the logo as one texture, painted from back to front: groceries, then the sign, then the
 * awning over both. Sign and Awning work in units of the 600 by 380 picture, while Groceries has
 * its own square, which the stamp places. Later shapes cover earlier ones, so the order of the
 * calls is part of the drawing.
 */
namespace Korvane.Content;

/// <summary>The game's mark: its name on a shop sign, under a striped awning, with a bag of groceries on top.</summary>
public static class Logo
{
    public const float Width = 600;
    public const float Height = 380;

    private const int PixelsPerUnit = 2;
    private const int Stripes = 9;

    private static readonly Color Cream = Color.Hex(0xFFF8EA);
    private static readonly Color Kraft = Color.Hex(0xE0A963);

    /// <summary>
    /// The texture is 1200 by 760 pixels. The scale has to be set before anything is painted, so
    /// that the drawing code can keep to units.
    /// </summary>
    public static readonly Texture Picture = Brush.Define((int)Width * PixelsPerUnit, (int)Height * PixelsPerUnit, brush =>
    {
        brush.Canvas.Scale(PixelsPerUnit);
        // First, so that the awning hides the foot of the bag.
        brush.Stamp(Width / 2, 72, 140, Groceries);
        Sign(brush);
        Awning(brush);
    });

    private static void Sign(Brush brush)
    {
        // Three layers: a shadow 10 lower, a dark body, and a face 10 shorter than the body, which
        // leaves a dark rim from 348 to 358.
        brush.Rect(44, 160, 512, 208, Palette.Ink.WithAlpha(0.16f), radius: 30);
        brush.Rect(44, 150, 512, 208, Palette.Teal.Darker(0.3f), radius: 30);
        brush.Rect(44, 150, 512, 198, Palette.Teal, radius: 30);
        // The dark copy lies 6 lower than the cream one, which makes the letters look raised.
        brush.Text("Korvane", Width / 2, 263, 104, Palette.Teal.Darker(0.35f), weight: FontWeight.ExtraBold);
        brush.Text("Korvane", Width / 2, 257, 104, Cream, weight: FontWeight.ExtraBold);
        brush.Text("Y O U R   C O R N E R   S H O P", Width / 2, 322, 17, Palette.Gold, weight: FontWeight.ExtraBold);
        brush.Line(92, 322, 148, 322, Palette.Gold, 3);
        brush.Line(452, 322, 508, 322, Palette.Gold, 3);
    }

    private static void Awning(Brush brush)
    {
        const float Top = 122, Hem = 172, Inset = 56, Overhang = 21;
        // Each stripe is about 54.2 wide at the back, 488 / 9, and 62 at the front, 558 / 9, so
        // the awning widens towards the viewer. With an odd number of stripes, both outer ones are
        // orange.
        const float Back = (Width - 2 * Inset) / Stripes, Front = (Width - 2 * Overhang) / Stripes;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var color = stripe % 2 == 0 ? Palette.Orange : Cream;
            var (back, front) = (Inset + stripe * Back, Overhang + stripe * Front);
            brush.Shape(Scallop(front, Hem + 7), Palette.Ink.WithAlpha(0.18f));
            // Starts 1 above the hem, so that the slope painted next overlaps it and no gap shows.
            brush.Shape(Scallop(front, Hem - 1), color.Darker(0.07f));
            // The extra 0.5 reaches under the next stripe and hides the seam between them.
            brush.Shape($"M{back} {Top} h{Back + 0.5f} L{front + Front + 0.5f} {Hem} H{front} Z", color);
        }

        // Painted after the loop: it spans 110 to 126 and so covers the stripes' upper edges at
        // 122.
        brush.Rect(Inset - 10, Top - 12, Width - 2 * Inset + 20, 16, Palette.Teal.Darker(0.3f), radius: 8);

        // A straight drop of 5, then half an ellipse back to the left, 31 by 22, so the flap ends
        // 27 below y.
        static string Scallop(float x, float y) => $"M{x} {y} h{Front} v5 a{Front / 2} 22 0 0 1 {-Front} 0 Z";
    }

    /// <summary>In a square of 100.</summary>
    private static void Groceries(Brush brush)
    {
        const string Bottle = "M45 9 h11 v8 l6 9 v26 h-23 v-26 l6 -9 Z";
        brush.Line(36, 50, 21, 11, Color.Hex(0xD08A3C), 15);
        brush.Stroke("M18 18 l8 -2 M21 27 l8 -2 M25 36 l8 -2", Cream, 2.4f);
        brush.Circle(75, 27, 11, Palette.Green.Darker(0.12f));
        brush.Circle(84, 35, 9, Palette.Green);
        brush.Circle(68, 34, 10, Palette.Green);
        // The outline goes first and the filled bottle covers its inner half, leaving a thin rim
        // outside.
        brush.Stroke(Bottle, Palette.MutedOnDark, 2.4f);
        brush.Shape(Bottle, Palette.Paper);
        brush.Rect(43.5f, 4, 14, 7, Palette.Blue, radius: 2);
        brush.Rect(39, 30, 23, 9, Palette.Blue);
        brush.Circle(65, 42, 11, Palette.Red);
        brush.Oval(61, 37, 3, 2, Palette.Paper.WithAlpha(0.55f));
        // Eight steps of 8.5 make the jagged rim from 16 to 84. The bag comes after the goods, so
        // they seem to stand in it.
        brush.Shape("M16 46 l8.5 -4 l8.5 4 l8.5 -4 l8.5 4 l8.5 -4 l8.5 4 l8.5 -4 l8.5 4 L81 90 H19 Z", Kraft);
        // Starts at the rim's last peak, 16 + 7 * 8.5 = 75.5, so the shaded side follows the bag's
        // edge.
        brush.Shape("M75.5 42 l8.5 4 L81 90 H73 Z", Kraft.Darker(0.12f));
        brush.Stroke("M36 57 q12 16 24 0", Kraft.Darker(0.4f), 3.5f);
    }
}
