/*
 * Assembles restockers from a given body, and the offer mark that is hung on a given spot. A
 * restocker's agent is made first, since both the restocker and its animation controller hold it.
 * The mark is two world canvases under one hidden parent, so showing that parent shows both.
 */
namespace Korvane.Content;

/// <summary>The restockers, and the mark round the cashier who works for an advert.</summary>
internal static class StaffTemplates
{
    public static Template<Restocker> Restocker(PersonBody body) => new(() =>
    {
        var root = new SceneObject("Restocker");
        var person = body.Build();
        root.AddChild(person.Root);
        var agent = root.Add(new NavAgent { Speed = 1.7f });
        return root.Add(new Restocker
        {
            m_Agent = agent,
            m_BoxHolder = person.BoxHolder,
            m_Animation = root.Add(new RestockerAnimationController { m_Agent = agent, m_Animator = person.Animator }),
            m_MinFillRateForDisplaySlotsToRestock = 0.5f,
            restockers = [person.Animator],
        });
    });

    /// <summary>A ring on the floor and a sign overhead, hidden at first.</summary>
    public static SceneObject OfferMark(SceneObject spot)
    {
        var mark = spot.AddChild("Offer mark").Inactive();
        var ring = Ui.InWorld("Ring", new Vector2(256), metresWide: 1.1f);
        ring.Shape(Palette.Gold.WithAlpha(0.3f), UiImage.Round).Fill(4).Bordered(Palette.Gold, 12);
        // A canvas stands upright, so a quarter turn about x lays the ring flat, and 12 mm of
        // height keep it from coinciding with the floor.
        mark.AddChild(ring.Owner).At(new Vector3(0, 0.012f, 0), new Vector3(90, 0, 0));

        var sign = Ui.InWorld("Sign", new Vector2(260, 72), metresWide: 0.65f);
        var pill = sign.Row(10, justify: Alignment.Center).Fill(2).Backed(Palette.Orange, UiImage.Round)
            .Bordered(Palette.Paper, 4).KeptClearOfHud();
        pill.Icon(Icons.Video, 40, Palette.Paper);
        pill.Label("Hire me", Typo.Display, Palette.Paper);
        // A canvas is read along its own +z, so the half turn makes the sign readable from the
        // spot's +z side.
        mark.AddChild(sign.Owner).At(new Vector3(0, 2.05f, 0), new Vector3(0, 180, 0));
        return mark;
    }
}
