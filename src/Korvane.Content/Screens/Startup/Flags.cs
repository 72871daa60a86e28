/*
 * Paints a flag from stripes, a blue field and a grid of stars.
 */
namespace Korvane.Content;

/// <summary>The country flags that the game has.</summary>
internal static class Flags
{
    public static readonly Texture UnitedStates = Brush.Define(156, 104, brush =>
    {
        const int Stripes = 13;
        // 104 / 13 = 8, a whole number, so the stripes fill the height exactly.
        var stripe = brush.Height / Stripes;
        brush.Fill(Palette.Paper);
        for (var row = 0; row < Stripes; row += 2)
        {
            brush.Rect(0, row * stripe, brush.Width, stripe, Color.Hex(0xB22234));
        }

        brush.Rect(0, 0, 66, 7 * stripe, Color.Hex(0x3C3B6E));
        // Every second place of an 11 by 9 grid gives 50 stars. As 11 is odd, rows alternate
        // between 6 and 5: place 12 is column 1, row 1, at (11, 11.2).
        for (var place = 0; place < 99; place += 2)
        {
            brush.Circle(5.5f * (1 + place % 11), 5.6f * (1 + place / 11), 1.7f, Palette.Paper);
        }
    });
}
