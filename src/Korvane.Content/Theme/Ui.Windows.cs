namespace Korvane.Content;

public static partial class Ui
{
    private const float WindowRadius = 20;
    private const float HeaderHeight = 62;

    private static readonly Curve Overshoot = new((0, 0.3f), (0.2f, 0.85f), (0.4f, 1.08f), (0.65f, 1.02f), (1, 1));

    /// <summary>A dark layer over the whole parent, which stops the pointer and frees the cursor.</summary>
    public static UiImage Scrim(this Component parent, string name)
    {
        var scrim = parent.Child(name, new UiImage { Color = Palette.Scrim }).Fill();
        scrim.Owner.Add(new NeedsPointer());
        return scrim;
    }

    /// <summary>A window with a coloured header that pops open. It is as tall as its content.</summary>
    public static Popup Popup(
        this Component parent, string title, Texture? icon = null, float width = 460, bool closable = false, Color? color = null)
    {
        var scrim = parent.Scrim(title).Hidden();
        return scrim.Window(title, icon, width, closable, color) with { Root = scrim.Owner };
    }

    /// <summary>A popup's window alone, for a screen that has several.</summary>
    public static Popup Window(
        this Component parent, string title, Texture? icon = null, float width = 460, bool closable = false, Color? color = null)
    {
        var window = parent.Column(0).Named("Window").Wide(width).Backed(Palette.Paper, WindowRadius, elevation: 18);
        window.Owner.Add(new WindowAnimator { windowsOpenCurve = Overshoot });

        var accent = color ?? Palette.Teal;
        var header = window.Row(12, new Insets(22, 0, 12, 0)).Named("Header").Tall(HeaderHeight).Backed(accent, WindowRadius);
        header.Shape(accent, 0).Fill(new Insets(0, HeaderHeight / 2, 0, 0));
        if (icon is not null)
        {
            header.Icon(icon, 30, Palette.Paper);
        }

        var heading = header.Label(title, Typo.Title, Palette.Paper).Flex();
        var crossStyle = new ButtonStyle(accent.Darker(0.2f), Palette.Paper, IsRaised: false);
        var close = header.IconButton("Close", Icons.Close, crossStyle, 40).OnKey(Key.Escape);
        close.Owner.SetActive(closable);
        return new Popup(window.Owner, window.Column(14, 22).Named("Body"), heading, close);
    }

    /// <summary>The first line of a dark <see cref="Panel"/>.</summary>
    public static UiText Heading(this Component parent, string text, Texture icon)
    {
        var row = parent.Row(8);
        row.Icon(icon, 22, Palette.Gold);
        return row.Label(text, Typo.Strong, Palette.Paper);
    }

    /// <summary>A large picture before slowly turning rays.</summary>
    public static UiImage Prize(this Component parent, Texture picture)
    {
        var stage = parent.Area("Prize").Tall(128);
        stage.Picture(Pictures.Rays, 168).Spinning(secondsPerTurn: 16);
        return stage.Picture(picture, 104);
    }

    public static T Spinning<T>(this T piece, float secondsPerTurn) where T : Component
    {
        var turn = new AnimationClip("Spin", secondsPerTurn, t => piece.Transform.LocalEulerAngles = new(0, 0, -360 * t))
        {
            End = ClipEnd.Loop,
            PlaysOnEnable = true,
        };
        piece.Owner.Add(new Animator { UsesRealTime = true }).Add(turn);
        return piece;
    }

    /// <summary>A pill with a short text; hide it through its label's parent.</summary>
    public static UiText Badge(this Component parent, string text, Color? color = null, Texture? icon = null)
    {
        var face = color ?? Palette.Teal;
        var pill = parent.Row(5, new Insets(10, 0), Alignment.Center).Named("Badge").Tall(24).Backed(face, UiImage.Round)
            .Untouchable();
        if (icon is not null)
        {
            pill.Icon(icon, 15, Palette.On(face));
        }

        return pill.Label(text, Typo.Small, Palette.On(face));
    }

    /// <summary>A red notification dot on the parent's upper right corner.</summary>
    public static UiImage Dot(this Component parent) =>
        parent.Shape(Palette.Red, UiImage.Round).Named("Dot").Sized(16, 16).At(Anchor.TopRight, 4, 4).Bordered(Palette.Paper, 2);

    /// <summary>Returns the fill, whose <c>FillAmount</c> is the progress; size the bar through its <c>Rect.Parent</c>.</summary>
    public static UiImage ProgressBar(this Component parent, Color? color = null, float height = 10)
    {
        var track = parent.Shape(Palette.Muted.WithAlpha(0.32f), UiImage.Round).Named("Progress").Tall(height);
        return track.Shape(color ?? Palette.Teal, UiImage.Round).Named("Fill").Fill();
    }

    /// <summary>A key of the keyboard; hide it through its label's parent.</summary>
    public static UiText KeyCap(this Component parent, string key)
    {
        var cap = parent.Row(0, new Insets(7, 0, 7, 3), Alignment.Center).Named("Key").Sized(key.Length == 1 ? 26 : 0, 26);
        cap.Backed(Palette.Mist, 6).Untouchable().Require<UiImage>().Lip = 3;
        return cap.Label(key, Typo.Tiny).Centered();
    }

    /// <summary>
    /// A card with an emblem and a message that takes no pointer; place it through its label's <c>Rect.Parent</c>.
    /// </summary>
    public static UiText Notice(this Component parent, string text = "", Texture? icon = null, Color? color = null)
    {
        var accent = color ?? Palette.Blue;
        var card = parent.Row(12, new Insets(12, 10, 16, 10)).Named("Notice").Backed(Palette.Paper, elevation: 8)
            .Bordered(accent, 2);
        card.Untouchable().Emblem(icon ?? Icons.Info, accent, 40);
        return card.Paragraph(text, Typo.Strong).Flex();
    }

    /// <summary>Gives the <see cref="Notice"/> round a text another emblem and colour.</summary>
    public static void RestyleNotice(this UiText text, Texture icon, Color color)
    {
        var card = text.Rect.Parent!;
        card.Owner.Children[0].DestroyNow();
        card.Bordered(color, 2).Emblem(icon, color, 40).Owner.SiblingIndex = 0;
    }

    /// <summary>A bubble whose tail touches the bottom middle of the parent; it grows upwards with its text.</summary>
    public static UiText SpeechBubble(this Component parent, float width, string text = "", Typo? type = null)
    {
        const float Tail = 20;
        var bubble = parent.Column(0, new Insets(16, 12)).Named("Bubble").At(Anchor.Bottom, 0, Tail * 0.7f).Wide(width);
        var tail = bubble.Backed(Palette.Paper, WindowRadius).Untouchable().Shape(Palette.Paper, 3).Sized(Tail, Tail)
            .At(Anchor.Bottom);
        tail.Rect.Pivot = Anchor.Center;
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        return bubble.Paragraph(text, type ?? Typo.Heading).Centered();
    }

    /// <summary>The pointing hand, with its fingertip on the parent's middle. Unless it is still, it taps there.</summary>
    public static UiImage Hand(this Component parent, bool still = false)
    {
        const float TapSeconds = 0.9f;
        var hand = parent.Picture(Pictures.Hand, 64).Named("Hand").At(Anchor.Center);
        hand.Rect.Pivot = Pictures.Fingertip;
        if (!still)
        {
            var tap = new AnimationClip("Tap", TapSeconds, progress => hand.Transform.LocalScale = new Vector3(Pulse(progress)))
            {
                End = ClipEnd.Loop,
                PlaysOnEnable = true,
            };
            hand.Owner.Add(new Animator { UsesRealTime = true }).Add(tap);
        }

        return hand;

        static float Pulse(float progress) => 1 + 0.12f * MathF.Cos(progress * MathF.Tau);
    }

    /// <summary>
    /// Gives a board the clips "TutorialBoardOpen", which plays whenever it is shown, and "TutorialBoardClose".
    /// </summary>
    public static Animator AsBoard(this Component board)
    {
        const float OpenSeconds = 0.35f;
        const float CloseSeconds = 0.5f;
        var group = board.Get<UiGroup>() ?? board.Owner.Add(new UiGroup());
        var animator = board.Owner.Add(new Animator { UsesRealTime = true });
        animator.Add(new AnimationClip("TutorialBoardOpen", OpenSeconds, Pose) { PlaysOnEnable = true });
        animator.Add(new AnimationClip("TutorialBoardClose", CloseSeconds, progress => Pose(1 - progress)));
        return animator;

        void Pose(float openness)
        {
            group.Alpha = openness * 2;
            board.Transform.LocalScale = new Vector3(0.7f + 0.3f * Overshoot.Sample(openness));
        }
    }
}
