namespace Korvane.Content;

/// <summary>The spot where a free box is offered: a glow on the ground, and a sign with the time that is left.</summary>
internal static class AdvertBoxStand
{
    private static readonly Vector2 SignUnits = new(300, 120);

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

        var sign = effect.AddChild("Sign", Vector3.Up * 1.15f);
        sign.Add(new OrthoBillBoard());
        var canvas = Ui.InWorld("Offer", SignUnits, metresWide: 2);
        sign.AddChild(canvas.Owner.At(Vector3.Zero, new Vector3(0, 180, 0)));
        var card =
            canvas.Row(14, new Insets(20, 0), Alignment.Center).Fill(4).Backed(Palette.Orange, 28).Bordered(Palette.Paper, 5);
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
