/*
 * Puts the whole computer together on one canvas. Build lays out the desktop, dock and browser
 * window first, since the apps register their icons and windows with the dock as they are created.
 * Only then can ComputerScreen, which shows and hides the desktop, and ComputerOperatingSystem,
 * which opens apps from the dock, be given the finished parts. Both also receive the places that
 * the tutorial points at, each with a hand of its own.
 */
namespace Korvane.Content;

/// <summary>The computer's screen: a wallpaper, a dock of apps, the browser window in which they open, and a taskbar.</summary>
internal static class ComputerDesktop
{
    private const float DockWidth = 112;
    private const float TaskbarHeight = 42;
    private const float Margin = 10;

    private static readonly Vector2 ScreenFingertip = new(80, 32);
    private static readonly Vector2 ShellFingertip = new(-30, 20);
    private static readonly Color Chrome = Color.Hex(0xDDE4EC);

    private static readonly Texture Wallpaper = Brush.Define(960, 540, sky =>
    {
        sky.Gradient(0, 0, 960, 540, [Color.Hex(0x1B4F86), Color.Hex(0x3AA6D8), Color.Hex(0xBDEBE4)]);
        sky.Shape("M0 400Q240 300 520 410T960 350V540H0Z", Color.Hex(0x58BE83));
        sky.Shape("M0 470Q60 420 260 450T960 440V540H0Z", Color.Hex(0x2E9E6B));
    });

    /// <param name="badge">Lights up in the store while the computer has something to offer.</param>
    public static SceneObject Build(SceneObject badge)
    {
        var canvas = Ui.Screen("Computer screen", CanvasOrder.Workplace);
        var desktop = canvas.Area("Desktop").Fill().Backed(Color.White, 0).Hidden();
        desktop.Owner.Add(new NeedsPointer());
        // This is the image that Backed put on the desktop. The wallpaper is drawn at 960 by 540
        // and stretched to whatever shape the screen has.
        var wallpaper = desktop.Require<UiImage>();
        (wallpaper.Texture, wallpaper.PreserveAspect) = (Wallpaper, false);
        // The dock is 96 wide and starts at 8, which leaves another 8 before the window begins at
        // 112.
        var dock = desktop.Column(6).Named("Dock").At(Anchor.TopLeft, 8, -Margin).Wide(DockWidth - 16).Owner.Add(new TabList());
        var (window, back, frame) = BrowserWindow(desktop);
        Taskbar(desktop);

        // The order of these calls is the order of the icons in the dock.
        var market = new MarketApp(dock, frame);
        var management = new ManagementApp(dock, frame);
        var paint = PaintApp.Build(dock, frame);
        var packs = BankApp.Build(dock, frame);
        var targets = Targets(desktop, back, market, management);
        var screen = canvas.Owner.Add(new ComputerScreen
        {
            root = desktop.Owner,
            m_Animation = Animate(desktop, window),
            m_BackBtn = back,
            tabList = dock,
            m_MarketShoppingCart = market.Cart,
            m_Bank = packs,
            m_Paint = paint,
            Targets = targets,
            _noti = badge,
            windows = desktop,
        });
        back.OnClick(screen.Hide);
        // Comes after all the apps, because it reads their windows from the dock. The copy made by
        // "with" differs only in the hand, so the first set keeps its own.
        AddShell(canvas, dock, targets with { handNew = TutorialHand(desktop, ShellFingertip) });
        return canvas.Owner;
    }

    private static (UiColumn Window, UiButton Back, UiRect Frame) BrowserWindow(Component desktop)
    {
        // The window keeps clear of the dock on the left, and at the bottom of the taskbar's 42
        // plus a margin of 10.
        var window = desktop.Column(0).Named("Browser").Fill(new Insets(DockWidth, Margin, Margin, TaskbarHeight + Margin));
        window.Backed(Palette.Mist, elevation: 10);
        var bar = window.Row(8, new Insets(16, 0, 8, 0)).Tall(46).Backed(Chrome);
        // Covers the bar from one corner radius downwards with a square shape, so that only its
        // upper corners stay round and it meets the page in a straight edge.
        bar.Shape(Chrome, 0).Fill(new Insets(0, Ui.Radius, 0, 0));
        foreach (var light in (Color[])[Palette.Red, Palette.Gold, Palette.Green])
        {
            bar.Shape(light, UiImage.Round).Sized(13, 13);
        }

        bar.Spacer();
        var address = bar.Row(8, new Insets(14, 0), Alignment.Center).Sized(440, 30).Backed(Palette.Paper, UiImage.Round);
        address.Icon(Icons.Lock, 15, Palette.Green);
        address.Label("tradeportal.korvane", Typo.Small, Palette.Muted);
        bar.Spacer();
        var back = bar.Button("Back", ButtonStyle.Danger, Icons.Close).Tall(36).OnKey(Key.Escape);
        return (window, back, window.Area("Apps").Flex());
    }

    private static void Taskbar(Component desktop)
    {
        var bar = desktop.Row(8, new Insets(16, 0)).Named("Taskbar").At(Anchor.BottomLeft).Tall(TaskbarHeight)
            .Backed(Palette.Ink, 0);
        // Moving the second anchor to the other corner stretches the bar across the full width of
        // the desktop.
        bar.Rect.AnchorMax = Anchor.BottomRight;
        bar.Icon(Icons.Store, 22, Palette.Paper);
        var name = bar.Label("", Typo.Strong, Palette.Paper).Flex();
        // The store's name is shown as it is written, even if it contains something that looks
        // like a tag.
        name.ReadsTags = false;
        bar.Owner.Add(new StoreNameLabel { m_Text = name, m_Suffix = " Desk" });
        bar.Owner.Add(new WalletReadout { m_MoneyText = Reading(Pictures.Cash), m_EnergyText = Reading(Pictures.Energy) });
        bar.Owner.Add(new SystemDate { m_DateText = bar.Label("", Typo.Small, Palette.MutedOnDark).Wide(84) });
        bar.Owner.Add(new TimeTextInComputer { m_TimeText = bar.Label("", Typo.Heading, Palette.Paper) });

        UiText Reading(Texture picture)
        {
            var row = bar.Row(6, new Insets(0, 0, 22, 0));
            row.Picture(picture, 26);
            return row.Label("", Typo.Strong, Palette.Paper);
        }
    }

    /// <summary>The desktop fades in and the window pops up on it; both leave together.</summary>
    private static Animator Animate(UiRect desktop, Component window)
    {
        var (desktopFade, windowFade) = (desktop.Owner.Add(new UiGroup()), window.Owner.Add(new UiGroup()));
        // On opening, the desktop is opaque at t = 0.2. The window starts at 0.15, is opaque at
        // about 0.32 and has its full size at about 0.48. On closing, the window has faded out by
        // 0.5, and the desktop fades from there until 1.
        return desktop.Owner.Add(new Animator { UsesRealTime = true })
            .Add(new AnimationClip(ComputerScreen.OpenClip, ComputerScreen.OpeningSeconds, t => Pose(t * 5, (t - 0.15f) * 3)))
            .Add(new AnimationClip(ComputerScreen.CloseClip, ComputerScreen.ClosingSeconds, t => Pose(2 - 2 * t, 1 - 2 * t)));

        void Pose(float desktopShown, float windowShown)
        {
            (desktopFade.Alpha, windowFade.Alpha) = (desktopShown, windowShown * 2);
            // The factors run below 0 and above 1, so they are clamped before easing, which holds
            // the scale between 0.85 and 1.
            window.Transform.LocalScale = new Vector3(float.Lerp(0.85f, 1, Ease.OutCubic.At(Maths.Clamp01(windowShown))));
        }
    }

    /// <summary>
    /// Gathers the objects that the guides point at or open. The apps have to exist by now, as
    /// their icons, tabs and pages are read here.
    /// </summary>
    private static HintTargets Targets(Component desktop, UiButton back, MarketApp market, ManagementApp management) => new()
    {
        handNew = TutorialHand(desktop, ScreenFingertip),
        storeBtn = market.App.Icon.Owner,
        managerBtn = management.App.Icon.Owner,
        buyBtn = market.Cart.m_PurchaseButton.Owner,
        targetCloseBtn = back.Owner,
        productTab = market.ProductTab,
        furnitureTab = market.FurnitureTab,
        productViewer = market.Products,
        furnituresViewer = market.Furniture,
        licenseTabItem = management.Licences.Tab,
        growthTabItem = management.Growth.Tab,
        storageTabItem = management.Storage.Tab,
        licensesTab = management.Licences.Page,
        growthTab = management.Growth.Page,
        storageTab = management.Storage.Page,
    };

    /// <summary>A guide stands its hand beside the target, and the finger reaches back to it.</summary>
    private static UiRect TutorialHand(Component desktop, Vector2 reach)
    {
        var hand = desktop.Area("Tutorial hand").At(Anchor.Center).Sized(1, 1).Hidden();
        // A canvas of its own, one step above the computer's, keeps the hand in front of the
        // windows.
        hand.Owner.Add(new UiCanvas { SortOrder = CanvasOrder.Workplace + 1 });
        var fingertip = hand.Area().At(Anchor.Center, reach.X, reach.Y).Sized(1, 1);
        // Turns the finger's upward axis along reach, from the hand to the target. A reach of (80,
        // 32) gives about -68 degrees, and (-30, 20) gives about 56.
        fingertip.Transform.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-reach.X, reach.Y)));
        fingertip.Hand();
        return hand;
    }

    private static void AddShell(UiCanvas canvas, TabList dock, HintTargets targets)
    {
        // Each page registered with the dock must carry an AppWindow.
        var windows = dock.TabContents.ConvertAll(content => content.Require<AppWindow>());
        var shell = canvas.Owner.Add(new ComputerOperatingSystem { m_AppWindows = windows, Targets = targets });
        // Pairs icons and windows by position, which holds because every app adds one of each in
        // turn. The click then goes by the window's name, not by its index.
        foreach (var (icon, window) in dock.TabItems.Zip(windows))
        {
            icon.Require<UiButton>().OnClick(() => shell.OpenApp(window.WindowName));
        }
    }
}
