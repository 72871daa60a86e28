/*
 * Checks where layouts put rectangles, using boxes built through the fixture on its canvas and
 * expected values worked out by hand in screen pixels, with y growing upwards. Rows, columns and
 * grids are read straight after being built or changed, often with no frame played, so reading a
 * rectangle has to bring its layout up to date. CountingLayout instead counts its passes over
 * several frames, to show which changes cause one. A last test covers which tags a text obeys.
 */
namespace Korvane.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720. At 2560 by 1440 that is
    /// 2, so x is 2560 - 20 - 200 = 2340; at 2000 by 720 it is 1, so x is 2000 - 10 - 100 = 1890.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660, 100)]
    [InlineData(2560, 1440, 2340, 1320, 200)]
    [InlineData(1280, 960, 1170, 900, 100)]
    [InlineData(2000, 720, 1890, 660, 100)]
    public void ACornerPieceKeepsItsCornerAsTheCanvasScales(int width, int height, int x, int y, int wide)
    {
        var piece = Box(Canvas, -10, -10, 100, 50);
        piece.AnchorMin = piece.AnchorMax = piece.Pivot = Vector2.One;
        Game.Step();

        Screen.Resize(new Vector2(width, height));

        Assert.Equal(new Rect(x, y, wide, wide / 2f), piece.ScreenRect);
        Assert.Equal(new Vector2(x + wide, y + wide / 2f), piece.Transform.Position.AsVector2());
        Assert.Equal(new Vector2(-10, -10), piece.AnchoredPosition);
    }

    [Fact]
    public void ARowSharesOutWhatIsLeftAndClosesUpWhenAnItemHides()
    {
        var row = Box(Canvas, 0, 0, 440, 60).Owner.Add(new UiRow { Spacing = 10, Padding = 10, Align = Alignment.Stretch });
        var (rigid, one, two) = (Item(row, 100, 20), Item(row, flex: 1), Item(row, flex: 2));

        // Of 440, padding takes 20, two gaps 20 and the rigid item 100; the remaining 300 is
        // shared 1 to 2. Once one item hides, its gap goes too, leaving 420 - 10 - 100 = 310.
        Assert.Equal([new(10, 20, 100, 20), new(120, 10, 100, 40), new Rect(230, 10, 200, 40)],
            new[] { rigid, one, two }.Select(item => item.ScreenRect));

        one.Owner.SetActive(false);
        Assert.Equal(new Rect(120, 10, 310, 40), two.ScreenRect);
    }

    [Fact]
    public void NestedLayoutsGrowWithAWrappingTextEvenIfItChangedWhileHidden()
    {
        var card = Box(Canvas, 0, 0, 200, 0).Owner.Add(new UiColumn { Padding = 10 });
        var row = Item(card).Owner.Add(new UiRow());
        var text = Item(row, flex: 1).Owner.Add(new UiText { Text = "Short", Wrap = true });
        // With one line of text, the card's height is that line plus 10 of padding above and
        // below.
        var lineHeight = card.Rect.Size.Y - 20;

        row.Owner.SetActive(false);
        Game.Step();
        text.Text = "Unquestionably extraordinary circumstances";
        row.Owner.SetActive(true);

        Assert.Equal(20 + 3 * lineHeight, card.Rect.Size.Y, 0.01);
    }

    [Fact]
    public void AGridFillsRowAfterRowAndIsAsTallAsItsRows()
    {
        var grid = Box(Canvas, 0, 0, 250, 0).Owner.Add(new UiGrid { CellSize = new Vector2(100, 40), Spacing = 10 });
        UiRect[] cells = [Item(grid), Item(grid), Item(grid)];

        // Two cells and a gap take 210 of the 250, and a third would need 320, so it starts a
        // second row. Two rows and a gap make 90.
        Assert.Equal([new(0, 50), new(110, 50), new Vector2(0, 0)], cells.Select(cell => cell.ScreenRect.Min));
        Assert.Equal(90, grid.Rect.Size.Y);
    }

    [Fact]
    public void AChangeLaysOutOnlyItsOwnBranch()
    {
        var still = Box(Canvas, 0, 0, 100, 100).Owner.Add(new CountingLayout());
        var clock = Item(Canvas).Owner.Add(new UiText());
        Game.Step();

        clock.Text = "12:00";
        still.Rect.AnchoredPosition = new Vector2(5, 5);
        // Three frames, so that a layout repeated in every frame would show in the count.
        Game.Step(3);
        Assert.Equal(1, still.Passes);

        Item(still);
        Game.Step(3);
        Assert.Equal(2, still.Passes);
    }

    [Theory]
    [InlineData("12.<size=16>50$", "12.50$")]
    [InlineData("(+20%) <color=green>04:59</color>", "(+20%) 04:59")]
    [InlineData("<color=#FF000080><b>a</b><br>b</color></color>", "a\nb")]
    [InlineData("1 < 2 and <shelf> <color=nope> <size=big", "1 < 2 and <shelf> <color=nope> <size=big")]
    public void KnownTagsAreObeyedClosedOrNotAndAnythingElseIsText(string text, string plain) =>
        Assert.Equal(plain, new UiText { Text = text }.PlainText);

    private sealed class CountingLayout : UiLayout
    {
        public int Passes { get; private set; }

        protected override float WidthOf(List<UiRect> items) => 0;

        protected override float HeightOf(List<UiRect> items, float width) => 0;

        protected override void Place(List<UiRect> items, Rect area) => Passes++;
    }
}
