/*
 * Gives an app its icon in the dock, its window and its pages. The constructor makes the icon
 * first, because the window is registered as that icon's tab page, and then builds the header and
 * the body. AddPage repeats the pattern one level down, with a tab in the header and a page in
 * Pages. Window carries the TabManager through which the tabs open their pages.
 */
namespace Korvane.Content;

/// <summary>One of the computer's apps: an icon in the dock, and a web site with a header and tabs for its pages.</summary>
internal sealed class ComputerApp
{
    private const float PagePadding = 12;
    private const float TabWidth = 146;

    private static readonly Texture DockHighlight = Swatches.Of(Palette.Paper.WithAlpha(0.26f));

    private readonly UiRow header;
    private readonly Color color;
    private TabList? tabs;

    public ComputerApp(TabList dock, Component frame, string name, string brand, string slogan, Texture icon, Color color)
    {
        this.color = color;
        Icon = DockIcon(dock, name, icon);
        var window = frame.Column(0).Named($"{name} window").Fill().TabPage(dock, Icon);
        Window = window.Owner.Add(new AppWindow { WindowName = name });
        window.Owner.Add(new TabManager());

        header = window.Row(12, new Insets(18, 0, PagePadding, 0)).Tall(60).Backed(color, 0);
        header.Icon(icon, 32, Palette.Paper);
        header.Label(brand, Typo.Title, Palette.Paper);
        header.Label(slogan, Typo.Small, color.Lighter(0.75f)).Flex();
        Body = window.Row(PagePadding, PagePadding, align: Alignment.Stretch).Flex();
        Pages = Body.Area("Pages").Flex();
    }

    public TabItem Icon { get; }

    public AppWindow Window { get; }

    /// <summary>Holds the pages; whatever is added to it stays beside them.</summary>
    public UiRow Body { get; }

    public UiRect Pages { get; }

    /// <summary>
    /// The strip is created at the first use, so an app without pages shows no empty one. It then
    /// goes at the end of the header, after the slogan.
    /// </summary>
    public TabList Tabs => tabs ??= header.Row(4, 4).Named("Tabs").Backed(color.Darker(0.22f)).Owner.Add(new TabList());

    /// <param name="name">What the analytics call the page.</param>
    public (TabItem Tab, UiColumn Page) AddPage(string name, string caption, Texture icon)
    {
        var tab = Tabs.Tab(caption, icon).Wide(TabWidth).Flex(0);
        tab._activeSprite = Swatches.Of(Palette.Paper);
        tab._stateColors = [color.Darker(0.15f), Palette.Paper];
        // The tab opens its page by name, so this has to match the TabName given to the page
        // below, and two pages of an app should not share one.
        tab.Require<UiButton>().OnClick(() => Window.Require<TabManager>().OpenTab(name));

        var page = Pages.Column().Named($"{name} page").Fill().TabPage(Tabs, tab);
        page.Owner.Add(new WindowTab { TabName = name });
        return (tab, page);
    }

    private TabItem DockIcon(TabList dock, string name, Texture icon)
    {
        var entry = dock.Column(5, new Insets(2, 10, 2, 6), align: Alignment.Center).Named(name).Backed(Color.White);
        var tile = entry.Shape(color, 16).Sized(58, 58).Bordered(color.Lighter(0.45f), 2);
        tile.Icon(icon, 32, Palette.Paper);
        entry.Label(name, Typo.Tiny, Palette.Paper).Centered();
        entry.AsButton();

        // The image comes from Backed above. Its aspect is freed so that the plain swatches
        // stretch over the whole entry.
        var face = entry.Require<UiImage>();
        face.PreserveAspect = false;
        dock.TabItems.Add(entry.Owner.Add(new TabItem
        {
            _id = dock.TabItems.Count,
            _selectedImage = face,
            _activeSprite = DockHighlight,
            _deactiveSprite = Swatches.Clear,
            _noti = tile.Dot().Hidden().Owner,
        }));
        return dock.TabItems[^1];
    }
}
