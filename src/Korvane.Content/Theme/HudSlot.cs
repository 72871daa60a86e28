namespace Korvane.Content;

/// <summary>
/// A reserved place on the screen during play; offsets point inwards from the anchor. No two slots that are in use together
/// overlap at any window shape. Whatever is put in a slot keeps within its size.
/// </summary>
public readonly record struct HudSlot(Vector2 Anchor, Vector2 Offset, Vector2 Size)
{
    private const float Edge = 16;
    private const float BannerHeight = 60;
    private const float AboveBanner = BannerHeight + 8;

    public static readonly HudSlot StoreInfo = new(Content.Anchor.TopLeft, new(Edge, Edge), new(300, 64));
    public static readonly HudSlot StoreStatus = new(Content.Anchor.TopLeft, new(Edge, 88), new(300, 30));
    public static readonly HudSlot Missions = new(Content.Anchor.TopLeft, new(Edge, 126), new(300, 200));
    /// <summary>
    /// The first lesson's board, in the objectives' place, which stays empty until the first day is over: away from the
    /// middle and the top of the view, where the player looks for the first box.
    /// </summary>
    public static readonly HudSlot FirstTask = Missions;

    public static readonly HudSlot AudioAdvert = new(Content.Anchor.TopLeft, new(Edge, 334), new(72, 72));

    /// <summary>Touch controls only; the whole slot takes the finger.</summary>
    public static readonly HudSlot Joystick = new(Content.Anchor.BottomLeft, new(Edge, AboveBanner), new(330, 238));

    /// <summary>Keyboard and mouse only, in the joystick's place: the keys that have no button.</summary>
    public static readonly HudSlot KeyHints = Joystick;

    /// <summary>What to do next: onboarding boards, the first hints, why the day can't end.</summary>
    public static readonly HudSlot Board = new(Content.Anchor.Top, new(0, Edge), new(480, 120));
    public static readonly HudSlot Warnings = new(Content.Anchor.Top, new(0, 144), new(480, 110));

    /// <summary>Under the crosshair: what a box holds.</summary>
    public static readonly HudSlot ItemInfo = new(Content.Anchor.Bottom, new(0, 184), new(400, 84));

    /// <summary>Special hints, and the offer to finish the day.</summary>
    public static readonly HudSlot Prompt = new(Content.Anchor.Bottom, new(0, AboveBanner), new(520, 108));
    public static readonly HudSlot Banner = new(Content.Anchor.Bottom, new(0, 0), new(1248, BannerHeight));

    public static readonly HudSlot Wallet = new(Content.Anchor.TopRight, new(Edge, Edge), new(376, 64));
    public static readonly HudSlot Shortcuts = new(Content.Anchor.TopRight, new(Edge, 84), new(376, 64));
    public static readonly HudSlot Shipping = new(Content.Anchor.TopRight, new(Edge, 156), new(340, 84));
    public static readonly HudSlot ActionButtons = new(Content.Anchor.BottomRight, new(Edge, AboveBanner), new(340, 400));

    /// <summary>While a customer pays, in place of the action buttons.</summary>
    public static readonly HudSlot PaymentKeys = ActionButtons;

    /// <summary>While a customer pays, in place of the missions.</summary>
    public static readonly HudSlot PaymentDisplay = Missions;
}
