namespace Korvane.Content;

/// <summary>The look of the boards of one format, whichever network fills them. A board is read from its front (+z).</summary>
/// <param name="Picture">The size of the advert in metres.</param>
/// <param name="Rim">The width of the frame in metres.</param>
internal sealed record BoardFormat(AdCanvasSize Size, Vector2 Picture, Vector2Int Pixels, float Rim, Color RimColor)
{
    /// <summary>A framed poster on a wall of the shop. It is modelled large, because indoor boards are scaled down.</summary>
    public static readonly BoardFormat ShopPoster =
        new(AdCanvasSize.Size960x540, new(1.44f, 0.81f), new(640, 360), 0.045f, Color.Hex(0x8A5A34))
        {
            Scale = Vector3.One / SectionBoardPose.Scale,
            Middle = Vector3.Up * SectionBoardPose.Drop / SectionBoardPose.Scale.Y,
        };

    /// <summary>A hoarding on an outside wall.</summary>
    public static readonly BoardFormat WallBoard =
        new(AdCanvasSize.Size6x5, new(1.74f, 1.45f), new(540, 450), 0.08f, Color.Hex(0xEFEADD));

    /// <summary>The sheet in a poster case.</summary>
    public static readonly BoardFormat CaseSheet =
        new(AdCanvasSize.Size300x600, new(0.85f, 1.7f), new(300, 600), 0.04f, BoardModels.Iron) { IsLitAtNight = true };

    public static readonly BoardFormat RoofBoard =
        new(AdCanvasSize.Size970x250, new(6.79f, 1.75f), new(970, 250), 0.12f, BoardModels.Iron)
        {
            Support = BoardModels.RoofTrestle,
            IsLitAtNight = true,
        };

    private (Prop, Prop, Prop)? frameParts;

    public static IReadOnlyList<BoardFormat> All { get; } = [ShopPoster, WallBoard, CaseSheet, RoofBoard];

    /// <summary>From metres to the board's own units.</summary>
    public Vector3 Scale { get; private init; } = Vector3.One;

    /// <summary>The middle of the board's back, in its own units.</summary>
    public Vector3 Middle { get; private init; }

    /// <summary>What holds the board up; it shows and hides with the frame.</summary>
    public Prop? Support { get; private init; }

    public bool IsLitAtNight { get; private init; }

    /// <summary>The layers of a board lie this far apart, which is more on those that are seen from afar.</summary>
    public float Leaf => Rim / 5;

    public Prop Frame => field ??= new Prop("Frame", kit => BoardModels.ModelFrame(kit, Picture, Rim, RimColor));

    public Prop Body => field ??= new Prop("Body", kit =>
        kit.Box(Vector3.Forward * Leaf / 2, new Vector3(Picture, Leaf), BoardModels.Paper));

    public Mesh Sheet => field ??= MeshKit.Define("Sheet", kit =>
        kit.Panel(Vector3.Zero, Picture, Faces.Front, Color.White, UvRect.Whole));

    /// <summary>The parts of a frame that is laid out at run time, in the units of <see cref="GreedyFaceSize"/>.</summary>
    public (Prop Corner, Prop Edge, Prop Middle) FrameParts => frameParts ??= BoardModels.FrameParts(RimColor);
}
