namespace Korvane.Content;

/// <summary>The spot where a free box is offered: a glow on the ground, and a sign on a post with the time that is left.</summary>
internal static class AdvertBoxStand
{
    private const float SignWidth = 1;
    private const float PostHeight = 1.2f;

    private static readonly Vector2 SignUnits = new(300, 120);

    /// <summary>Behind the spot where the box appears, towards the store front.</summary>
    private static readonly Vector3 PostFoot = new(0, 0, 0.6f);

    private static readonly Prop Post = new("Advert box sign post", kit =>
    {
        kit.Cylinder(Vector3.Zero, 0.14f, 0.03f, Palette.Ink, sides: 16);
        kit.Cylinder(Vector3.Zero, 0.025f, PostHeight, Palette.Ink, sides: 8);
    });

    private static readonly Prop Glow = new("Advert box glow", kit =>
    {
        for (var ring = 0; ring < 3; ring++)
        {
            kit.Disc(Vector3.Up * (0.006f + 0.002f * ring), 0.8f - 0.13f * ring, Palette.Gold.WithAlpha(0.3f), sides: 28);
        }
    }, Finishes.Glass);

    public static void Wire(Scene scene, Spot spot)
    {
        var stand = scene.Add(spot.Place(new SceneObject("Advert box stand")));
        var effect = Glow.Place(stand).Inactive();
        Sparkles.Burst(effect, new Vector3(0.7f, 0.9f, 0.7f)).SetActive(true);

        // A sign of its true size on a post, so that it reads as standing in the street, never as part of the HUD.
        Post.Place(effect, PostFoot);
        var signHeight = PostHeight + SignWidth * SignUnits.Y / SignUnits.X / 2;
        var sign = effect.AddChild("Sign", PostFoot + Vector3.Up * signHeight);
        sign.Add(new TurnsToViewer());
        var canvas = Ui.InWorld("Offer", SignUnits, metresWide: SignWidth);
        sign.AddChild(canvas.Owner.At(Vector3.Zero, new Vector3(0, 180, 0)));
        var card =
            canvas.Row(14, new Insets(20, 0), Alignment.Center).Fill(4).Backed(Palette.Orange, 28).Bordered(Palette.Paper, 5)
            .KeptClearOfHud();
        card.Icon(Icons.Video, 68, Palette.Paper);
        var lines = card.Column(-6, align: Alignment.Center);
        lines.Label("Free box", Typo.Title, Palette.Paper);

        scene.Add(new BoxManager
        {
            boxSpawnPosition = stand.Transform,
            fxBoxAds = effect,
            iconAds = sign.Transform,
            m_TimeCountDownText = lines.Label("00:00", Typo.Display, Palette.Paper),
        });
    }
}
