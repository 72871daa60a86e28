/*
 * Models four slogan posters and hangs them on walls on request. Hang picks one by number and
 * moves it from the middle of the wall out to its surface. Design leaves the panel to
 * Notices.Board and supplies only the painting, a slogan between two round motifs.
 */
namespace Korvane.Content;

/// <summary>Long posters that hang above the shelves and give the shop's walls some colour.</summary>
internal static class Friezes
{
    private const float Height = 2.72f;

    private static readonly Prop[] Designs =
    [
        Design("Fresh every day", Color.Hex(0x2FA56F), Motifs.Apple, Motifs.Orange),
        Design("Good things, close to home", Color.Hex(0xE9823A), Motifs.Loaf, Motifs.Cheese),
        Design("Treat yourself", Color.Hex(0xD9577E), Motifs.IceCream, Motifs.Cookie),
        Design("Thank you for shopping local", Color.Hex(0x3C8FCB), Motifs.Sunflower, Motifs.Strawberry),
    ];

    /// <param name="onWall">The foot of the wall's centre line, and the way the poster looks.</param>
    public static void Hang(SceneObject parent, Spot onWall, int design)
    {
        // The spot lies on the wall's centre line, so half the thickness along its forward
        // direction brings the board to the surface.
        var position = onWall.Position.WithY(Height) + onWall.Rotation * Vector3.Forward * (StoreLayout.WallThickness / 2);
        // Numbers past the last design start over, so 4 gives the first again. The number must not
        // be negative, because the remainder could be too.
        Designs[design % Designs.Length].Place(parent, position, onWall.EulerAngles);
    }

    private static Prop Design(string slogan, Color color, Action<Brush> left, Action<Brush> right) =>
        Notices.Board(slogan, new Vector2(3.2f, 0.62f), Color.White, brush =>
        {
            // Measures are shares of the height: a print 1024 by 198 pixels has an inset of about
            // 119, which leaves the slogan 1024 - 4 * 119, or about 549.
            var (middle, inset) = (brush.Height / 2, brush.Height * 0.6f);
            brush.Gradient(0, 0, brush.Width, brush.Height, [color.Lighter(0.12f), color.Darker(0.08f)]);
            foreach (var (x, motif) in ((float, Action<Brush>)[])[(inset, left), (brush.Width - inset, right)])
            {
                brush.Circle(x, middle, brush.Height * 0.41f, Color.Hex(0xFFF8EA));
                brush.Stamp(x, middle, brush.Height * 0.62f, motif);
            }

            brush.Text(
                slogan, brush.Width / 2, middle, brush.Height * 0.36f, Color.White, brush.Width - 4 * inset,
                FontWeight.ExtraBold);
        });
}
