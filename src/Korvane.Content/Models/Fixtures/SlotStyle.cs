namespace Korvane.Content;

/// <summary>Builds the slots of one kind of fixture: their cards, marker and stand point.</summary>
internal sealed class SlotStyle
{
    private const float StandingDistance = 0.5f;
    private const float CardGap = 0.012f;

    private readonly Vector3 _space;
    private readonly Vector2 _tagSize;
    private readonly Vector2 _labelSize;
    private readonly Prop _tag;
    private readonly Prop _label;
    private readonly Prop _marker;

    public SlotStyle(Vector3 space, float cardHeight)
    {
        _space = space;
        _tagSize = new Vector2(cardHeight * 3.4f, cardHeight);
        _labelSize = new Vector2(cardHeight * 2.2f, cardHeight);
        _tag = Card("Price card", _tagSize, Color.Hex(0xFFEE99));
        _label = Card("Label card", _labelSize, Color.White);
        _marker = new Prop("Empty slot", ModelMarker, Finishes.Glass);
    }

    /// <summary>The middle of the cards, relative to the slot.</summary>
    public required Vector3 Cards { get; init; }

    /// <summary>The z of the fixture's front, before which people stand.</summary>
    public required float Front { get; init; }

    /// <summary>Degrees by which the surface slopes down to the front.</summary>
    public float Tilt { get; init; }

    /// <summary>Degrees by which the cards lean back.</summary>
    public float CardLean { get; init; }

    /// <summary>How far the aiming box reaches above and in front of the goods.</summary>
    public Vector2 AimMargin { get; init; }

    public bool HasPrice { get; init; } = true;

    public SlotModel Add(SceneObject fixture, Vector3 position)
    {
        SceneObject root = fixture.AddChild("Slot", position, new Vector3(Tilt, 0, 0));
        SceneObject standPoint = fixture.AddChild("Stand point", new(position.X, 0, Front + StandingDistance), new(0, 180, 0));
        Vector3 aimSize = _space + new Vector3(0, AimMargin.Y, AimMargin.X);
        var aim = new Bounds(new Vector3(0, aimSize.Y / 2, AimMargin.X / 2), aimSize);
        Placard? tag = HasPrice ? AddCard(root, "Price tag", _tag, _tagSize, -(_labelSize.X + CardGap) / 2) : null;
        Placard label = AddCard(root, "Label", _label, _labelSize, HasPrice ? (_tagSize.X + CardGap) / 2 : 0);
        return new SlotModel(root, _space, aim, standPoint, tag, label, _marker.Place(root));
    }

    private Placard AddCard(SceneObject slot, string name, Prop card, Vector2 size, float x)
    {
        Placard placard = Placard.FacingFront(slot, name, Cards with { X = x }, size, CardLean);
        card.DrawOn(placard.Anchor);
        return placard;
    }

    // The card lies just behind its anchor, so that what is written on it never flickers.
    private static Prop Card(string name, Vector2 size, Color color) =>
        new(name, kit => kit.Panel(new Vector3(0, 0, 0.002f), size, Faces.Back, color), Finishes.Glow);

    private void ModelMarker(MeshKit kit)
    {
        const float Line = 0.008f;
        const float Arm = 0.06f;
        var color = new Color(0.35f, 0.7f, 0.55f, 0.55f);
        var corner = new Vector3(_space.X / 2 - 0.03f, 0.003f, _space.Z / 2 - 0.03f);
        kit.BothSides(() =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                Vector3 at = corner with { Z = corner.Z * side };
                kit.Panel(at - new Vector3((Arm - Line) / 2, 0, 0), new Vector2(Arm, Line), Faces.Top, color);
                kit.Panel(at - new Vector3(0, 0, (Arm + Line) / 2 * side), new Vector2(Line, Arm), Faces.Top, color);
            }
        });
    }
}
