/*
 * Draws each face in a fixed space of its own, which the caller maps onto a region of a sheet or a
 * whole picture. Later calls cover earlier ones, so their order matters. On notes and coins the
 * value decides only the colours and the printed number.
 */
namespace Korvane.Content;

/// <summary>The faces of the town's notes, coins and bank card.</summary>
internal static class MoneyPrint
{
    /// <summary>Paints in 150 by 68.</summary>
    public static void Note(Brush note, int value)
    {
        // 50 takes the last arm, as would any value that is not listed.
        Color ink = Color.Hex(value switch { 1 => 0x3F8F58, 5 => 0x8259B0, 10 => 0xD9822B, 20 => 0x2F7DBF, _ => 0xC9485B });
        note.Fill(ink.Lighter(0.78f));
        note.Rect(5, 5, 140, 58, ink.Lighter(0.55f), 4);
        for (int ring = 0; ring < 4; ring++)
        {
            note.Ring(36, 34, 12 + ring * 4.5f, ink.WithAlpha(0.4f), 1);
        }

        // Covers the rings of radius 12 and 16.5, so only those of 21 and 25.5 show around it.
        note.Circle(36, 34, 18, ink);
        note.Shape("M36 21L48 31H45V45H27V31H24Z", ink.Lighter(0.85f));
        note.Rect(33, 35, 6, 10, ink);
        note.Frame(5, 5, 140, 58, ink, 2, 4);
        note.Text($"${value}", 103, 34, 40, ink.Darker(0.4f), 72, FontWeight.ExtraBold);
    }

    /// <summary>Paints in 100 by 100.</summary>
    public static void Coin(Brush coin, int cents)
    {
        // Arms are tried in order: 1 and 5 get the first colour, 10 and 25 the second, and 50 the
        // last.
        Color metal = Color.Hex(cents switch { < 10 => 0xD98E5A, < 50 => 0xCDD3D9, _ => 0xEBC457 });
        coin.Circle(50, 50, 50, metal.Darker(0.2f));
        coin.Circle(50, 50, 43, metal);
        coin.Ring(50, 50, 43, metal.Lighter(0.5f), 2);
        coin.Text($"{cents}¢", 50, 50, 42, metal.Darker(0.62f), 70, FontWeight.ExtraBold);
    }

    /// <summary>Paints in 100 by 64.</summary>
    public static void Card(Brush card)
    {
        card.Gradient(0, 0, 100, 64, [Color.Hex(0x2457C5), Color.Hex(0x19A7B8)], sideways: true);
        // The centre is below the card's lower edge at 64, so only an upper part of the circle
        // falls on the card.
        card.Circle(92, 70, 36, Color.White.WithAlpha(0.14f));
        card.Text("Pennywick Bank", 40, 11, 9.5f, Color.White);
        card.Rect(9, 22, 17, 13, Color.Hex(0xF2CE63), 2.5f);
        card.Stroke("M9 28.5H26M17.5 22V35", Color.Hex(0xB8902C), 0.8f);
        card.Stroke("M80 24Q83 28.5 80 33M85 21Q90 28.5 85 36", Color.White, 1.8f);
        card.Text("0000 1234 5678 0000", 50, 48, 8.4f, Color.White, 86, FontWeight.SemiBold);
    }
}
