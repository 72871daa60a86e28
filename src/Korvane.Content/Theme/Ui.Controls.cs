/*
 * Builds the interface's controls as extension methods that add a piece to a parent. A control is
 * put together from rows, areas and shapes, then a behaviour component is added to the piece's
 * owner and given the child pieces that it works with. Buttons share Face, text inputs and
 * dropdowns share InputBox, both sliders share SliderParts, and the scrolling lists share
 * Viewport. Tabs are built in order: the strip, then a tab, then the page that takes that tab's
 * id.
 */
namespace Korvane.Content;

public static partial class Ui
{
    private const float LipHeight = 4;

    /// <summary>A button as wide as its content. It is a row, so more can be added to it, such as a key cap.</summary>
    public static UiButton Button(this Component parent, string caption, ButtonStyle? style = null, Texture? icon = null)
    {
        var look = style ?? ButtonStyle.Primary;
        var button = parent.Face(caption, look, sidePadding: 16).Tall(ControlHeight);
        if (icon is not null)
        {
            button.Icon(icon, 22, look.Content);
        }

        // The Caption property looks the label up by this name, so a button made without it, such
        // as an IconButton, has no caption to find.
        button.Label(caption, Typo.Strong, look.Content).Named(CaptionName).Centered();
        return button;
    }

    /// <param name="name">What it does; tests find it by this.</param>
    public static UiButton IconButton(
        this Component parent, string name, Texture icon, ButtonStyle? style = null, float size = ControlHeight)
    {
        var look = style ?? ButtonStyle.Neutral;
        var button = parent.Face(name, look, sidePadding: 0).Sized(size, size);
        // The icon takes a little over half of the button: 27 units in a button of 50.
        button.Icon(icon, size * 0.54f, look.Content);
        return button;
    }

    /// <summary>Makes any piece with a background clickable, such as a card.</summary>
    public static UiButton AsButton(this Component piece) =>
        piece.Owner.Add(new UiButton()).OnClick(piece.Owner.Add(new MouseClickSFX()).Click);

    /// <summary>An on-off switch.</summary>
    public static UiToggle Toggle(this Component parent, string name, bool isOn = false)
    {
        var area = parent.Area(name).Sized(58, 32).Backed(Color.Clear, UiImage.Round);
        // The two marks are complete pictures of the switch, each with its own track and knob, so
        // changing state means swapping them and not moving a knob.
        return area.Owner.Add(new UiToggle
        {
            OnMark = Position(Palette.Green, Anchor.Right, -4),
            OffMark = Position(Palette.Line.Darker(0.1f), Anchor.Left, 4),
            IsOn = isOn,
        });

        // The knob keeps 4 units from the track's end, the same as above and below it, as (32 -
        // 24) / 2 = 4. On the right the offset is negative because x grows to the right.
        SceneObject Position(Color color, Vector2 side, float x)
        {
            var track = area.Shape(color, UiImage.Round).Fill();
            track.Shape(Palette.Paper, UiImage.Round).Sized(24, 24).At(side, x).Elevation = 3;
            return track.Owner;
        }
    }

    public static UiToggle CheckBox(this Component parent, string caption, bool isOn = false)
    {
        var row = parent.Row(Gap, new Insets(6, 6)).Named(caption).Backed(Color.Clear, SmallRadius);
        var box = row.Shape(Palette.Paper, 7).Sized(26, 26).Bordered(Palette.Line.Darker(0.15f), 2);
        var mark = box.Shape(Palette.Teal, 7).Fill();
        mark.Icon(Icons.Check, 18, Palette.Paper);
        row.Paragraph(caption).Flex();
        // There is no mark for off: the bordered box beneath is what remains without the teal one.
        return row.Owner.Add(new UiToggle { OnMark = mark.Owner, IsOn = isOn });
    }

    public static UiSlider Slider(this Component parent, string name, float min = 0, float max = 1)
    {
        var (area, track, fill, handle) = parent.SliderParts(name);
        return area.Owner.Add(new UiSlider { Track = track, Fill = fill, Handle = handle, MinValue = min, MaxValue = max });
    }

    /// <summary>A slider between a minus and a plus button.</summary>
    public static SliderCustom SteppedSlider(this Component parent, string name)
    {
        // The order of the calls is the order in the row, so the slider's parts are made between
        // the two buttons. Both the row and the area inside it bear the given name.
        var row = parent.Row(6).Named(name);
        var down = row.IconButton("Less", Icons.Minus);
        var (area, track, fill, handle) = row.SliderParts(name);
        var up = row.IconButton("More", Icons.Plus);
        return area.Flex().Owner.Add(new SliderCustom
        {
            sizeFillImage = track,
            fillImage = fill,
            handle = handle,
            downBtn = down,
            upBtn = up,
        });
    }

    public static UiTextField Field(
        this Component parent, string name, string placeholder = "", Texture? icon = null, TextAlign align = TextAlign.Left)
    {
        var row = parent.InputBox(name);
        if (icon is not null)
        {
            row.Icon(icon, 20, Palette.Muted);
        }

        var label = row.Label("", Typo.Strong).Aligned(align).Flex();
        // The hint is a child of the label and fills it, so the two share the same place and
        // alignment.
        var hint = label.Label(placeholder, Typo.Body, Palette.Muted).Aligned(align).Fill();
        // Fill takes the ring out of the row's layout, so it surrounds the whole box without
        // taking room from the icon or the text.
        var ring = row.Shape(Color.Clear, SmallRadius).Bordered(Palette.Blue, 2.5f).Fill().Hidden();
        return row.Owner.Add(new UiTextField { Label = label, Placeholder = hint.Owner, FocusMark = ring.Owner });
    }

    public static UiDropdown Dropdown(this Component parent, string name, params IReadOnlyList<string> options)
    {
        var row = parent.InputBox(name);
        var caption = row.Label().Flex();
        row.Icon(Icons.Down, 18, Palette.Muted);
        // The options aren't built here; the dropdown gets BuildOptionList to call with itself and
        // a backdrop.
        return row.Owner.Add(new UiDropdown
        {
            Caption = caption,
            BuildList = BuildOptionList,
            Options = options,
            BottomMargin = HudSlot.Banner.Size.Y,
        });
    }

    /// <summary>A list that scrolls vertically; give it a height or flex. Items go into its <c>Content</c>, a column.</summary>
    public static UiScrollView ScrollList(this Component parent, float gap = Gap) =>
        parent.Scroller(new UiColumn { Spacing = gap });

    /// <summary>Like <see cref="ScrollList"/>, with a grid as its content.</summary>
    public static UiScrollView ScrollGrid(this Component parent, int columns, float cellHeight = 0, float gap = Gap) =>
        parent.Scroller(new UiGrid { Columns = columns, CellSize = new Vector2(0, cellHeight), Spacing = gap });

    /// <summary>A list that scrolls sideways. Its content is a row.</summary>
    public static UiScrollView ScrollRow(this Component parent, float gap = Gap)
    {
        // Pinning the content to the left takes it out of any layout, so its width can follow its
        // items and outgrow the view.
        var view = parent.Viewport();
        var content = view.Row(gap).Named("Content").At(Anchor.Left).Rect;
        return view.Owner.Add(new UiScrollView { Content = content, IsHorizontal = true });
    }

    /// <summary>A strip for tabs; add them with <see cref="Tab"/> and their pages with <see cref="TabPage"/>.</summary>
    public static TabList Tabs(this Component parent) =>
        parent.Row(4, 4).Named("Tabs").Backed(Palette.Line.WithAlpha(0.6f)).Owner.Add(new TabList());

    /// <summary>A tab with a hidden notification dot. Its id is its place in the list.</summary>
    public static TabItem Tab(this TabList tabs, string caption, Texture? icon = null)
    {
        var button = tabs.Button(caption, ButtonStyle.Plain with { Face = Color.White }, icon).Tall(40).Flex();
        var face = button.Require<UiImage>();
        // The swatches are squares of 2 by 2 and have to stretch over the whole width of the tab.
        face.PreserveAspect = false;
        // The id is the count before this tab is added, so the first gets 0 and the second 1.
        // Without an icon there is no piece called Icon, and the icon image stays null.
        var tab = button.Owner.Add(new TabItem
        {
            _id = tabs.TabItems.Count,
            _selectedImage = face,
            _activeSprite = Swatches.Teal,
            _deactiveSprite = Swatches.Clear,
            _iconImage = button.Owner.Find("Icon")?.Get<UiImage>(),
            _titleText = button.Caption,
            _stateColors = [Palette.Paper, Palette.Muted],
            _noti = button.Dot().Hidden().Owner,
        });
        tabs.TabItems.Add(tab);
        return tab;
    }

    /// <summary>Makes a piece the page that a tab shows.</summary>
    public static T TabPage<T>(this T page, TabList tabs, TabItem tab) where T : Component
    {
        // The page copies the tab's id, so the tab must exist first. The page starts hidden.
        tabs.TabContents.Add(page.Hidden().Owner.Add(new TabContent { m_IdTab = tab.Id }));
        return page;
    }

    /// <summary>A floating joystick that takes presses anywhere in its rectangle.</summary>
    public static UiJoystick Joystick(this Component parent)
    {
        var area = parent.Area("Joystick").Backed(Color.Clear, 0);
        var ring = area.Shape(Palette.Ink.WithAlpha(0.35f), UiImage.Round).Sized(150, 150)
            .Bordered(Palette.Paper.WithAlpha(0.6f), 3);
        // The knob is a child of the ring, so it goes along wherever the ring is placed.
        var knob = ring.Shape(Palette.Paper.WithAlpha(0.92f), UiImage.Round).Sized(68, 68);
        knob.Icon(Icons.Move, 32, Palette.Muted);
        return area.Owner.Add(new UiJoystick { Base = ring.Rect, Knob = knob.Rect });
    }

    private static UiButton Face(this Component parent, string name, ButtonStyle style, float sidePadding)
    {
        // The lip is also added to the bottom padding, which keeps the content centred on the face
        // above it. A style that isn't raised gets neither.
        var lip = style.IsRaised ? LipHeight : 0;
        var row = parent.Row(8, new Insets(sidePadding, 0, sidePadding, lip), Alignment.Center).Named(name);
        row.Backed(style.Face, SmallRadius).Require<UiImage>().Lip = lip;
        return row.AsButton();
    }

    private static UiRow InputBox(this Component parent, string name) => parent.Row(8, new Insets(12, 0)).Named(name)
        .Tall(ControlHeight).Backed(Palette.Paper, SmallRadius).Bordered(Palette.Line.Darker(0.08f));

    private static (UiRect Area, UiRect Track, UiImage Fill, UiRect Handle) SliderParts(this Component parent, string name)
    {
        var area = parent.Area(name).Tall(36).Backed(Color.Clear, SmallRadius);
        // The margins leave a track 10 high in an area of 36. At the sides, 16 is enough for a
        // handle of 28 centred on the track's end, which reaches 14 beyond it.
        var track = area.Shape(Palette.Line, UiImage.Round).Fill(new Insets(16, 13));
        var fill = track.Shape(Palette.Teal, UiImage.Round).Fill();
        var handle = track.Shape(Palette.Paper, UiImage.Round).Sized(28, 28).Bordered(Palette.Teal, 4);
        return (area, track.Rect, fill, handle.Rect);
    }

    private static UiRect Viewport(this Component parent)
    {
        var view = parent.Area("List").Backed(Color.Clear, 0);
        // Clips the content to the view, so items scrolled out of it don't show.
        view.Owner.Add(new UiMask());
        return view;
    }

    private static UiScrollView Scroller(this Component parent, UiLayout layout)
    {
        const float BarWidth = 14;
        var view = parent.Viewport();
        // Replaces any padding the layout had, to keep items out from under the bar, which is 12
        // wide and so leaves a gap of 2.
        layout.Padding = new Insets(0, 0, BarWidth, 0);
        var content = view.Child("Content", layout).At(Anchor.TopLeft).Rect;
        // At sets both anchors to one corner, so this must follow it. Moving just the one anchor
        // stretches the content over the view's width, while its height stays free to grow. The
        // bar is stretched over the view's height in the same way.
        content.AnchorMax = Anchor.TopRight;
        var scroller = view.Owner.Add(new UiScrollView { Content = content });
        var bar = view.Child("Scroll bar", new UiScrollBar { View = scroller, Color = Palette.Muted.WithAlpha(0.5f) });
        bar.At(Anchor.TopRight).Wide(BarWidth - 2).Rect.AnchorMin = Anchor.BottomRight;
        return scroller;
    }

    private static UiRect BuildOptionList(UiDropdown dropdown, SceneObject backdrop)
    {
        const float OptionHeight = 36;
        const int MostInView = 7;
        var card = backdrop.Require<UiRect>().Column(0, 6).Backed(Palette.Paper, SmallRadius, elevation: 10)
            .Bordered(Palette.Line);
        // Up to 7 options go straight into the card. With 8 or more they go into a list of 36 *
        // 7.5 = 270 units, where the row cut in half shows that there is more.
        Component list = dropdown.Options.Count > MostInView
            ? card.ScrollList(0).Tall(OptionHeight * (MostInView + 0.5f)).Content
            : card;
        foreach (var (index, option) in dropdown.Options.Index())
        {
            // Worked out once, while the list is built, so the highlight shows the value the
            // dropdown had at that moment.
            var isChosen = index == dropdown.Value;
            var row = list.Row(Gap, new Insets(8, 0)).Named(option).Tall(OptionHeight).Backed(Color.Clear, 7);
            row.Label(option, isChosen ? Typo.Strong : Typo.Body, isChosen ? Palette.Teal : Palette.Ink).Flex();
            // Each pass of the loop has its own index, so a row's click chooses that row's option
            // and not the last one.
            row.AsButton().OnClick(() => dropdown.Choose(index));
        }

        return card.Rect;
    }
}
