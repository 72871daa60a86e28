namespace Korvane.Content;

/// <summary>The first two hints, and the dark overlay with its hand.</summary>
internal static class TutorialOverlay
{
    private const int HandPixels = 192;

    /// <summary>Room for the first lesson's board, which shows with the first hints, and a gap.</summary>
    private const float FirstTaskHeight = 124;

    /// <summary>The look and walk hints, just under the first lesson's board, out of the way of the first box.</summary>
    private static HudSlot FirstHints =>
        HudSlot.FirstTask with { Offset = HudSlot.FirstTask.Offset + new Vector2(0, FirstTaskHeight) };

    private static readonly Texture[] SidewaysHands = [Turned(Pictures.Hand, 90), Turned(Pictures.LeftHand, -90)];

    public static TutorialManager Build(Scene scene)
    {
        var hints = Ui.Screen("First hints", CanvasOrder.Boards);
        var overlay = Ui.Screen("Tutorial", CanvasOrder.Tutorial);
        scene.Add(hints.Owner);
        scene.Add(overlay.Owner);
        return new TutorialManager
        {
            tutRotate = LessonTexts.Look.On(hints, FirstHints),
            tutMove = LessonTexts.Walk.On(hints, FirstHints),
            tutorial = BuildOverlay(overlay),
            canvasTutorial = overlay,
            _lineRenderer = scene.Add(GuideModels.PathLine()),
            isShowLineRender = true,

            // Walking counts one a frame, and even a slow machine must get there before the player reaches the box.
            limitMagnitude = 10,
        };
    }

    private static Texture Turned(Texture hand, float degrees) => Brush.Define(HandPixels, HandPixels, brush =>
        brush.Stamp(HandPixels / 2f, HandPixels / 2f, HandPixels, stamp => stamp.Picture(hand, 0, 0, 100, 100), degrees));

    private static UITutorial BuildOverlay(UiCanvas canvas)
    {
        var root = canvas.Area("Overlay").Fill().Hidden();
        var dark = root.Area("Dark layer").Fill().Owner.Add(new UiHoleMask { Color = Palette.Scrim.WithAlpha(0.45f) });
        var hand = root.Picture(SidewaysHands[0], 88).Named("Hand").At(Anchor.Center).Untouchable();

        // Every press of OK advances a step, so it is there only with its text.
        var box = root.Card(18).Named("Title box").At(Anchor.Center).Wide(300).Hidden();
        box.Owner.Add(new NeedsPointer());
        var title = box.Paragraph("", Typo.Heading).Centered();
        return root.Owner.Add(new UITutorial
        {
            _unmask = dark,
            tutObject = dark.Owner,
            closeBtn = dark.Owner.Add(new UiButton()),
            handImg = hand.Owner.Add(new HandTutorial { handSprs = SidewaysHands, handImg = hand }),
            titleBox = box.Require<UiRect>(),
            titleContent = title,
            okbtn = box.Button("OK").OnKey(Key.Enter),
            roundBound = Ui.Radius,
            parentHand = root.Owner.AddChild(new Template(SpareHand).Build().Inactive()),
        });
    }

    private static SceneObject SpareHand() => Ui.Detached(parent => parent.Hand().Named("ParentHandTut")).Owner;
}
