/*
 * Tries the interface widgets on a bare page, without a store. The constructor puts one screen
 * with a single column into the scene, and each test adds the widget it needs to that column.
 * Input goes through the host's player, as clicks, drags and choices, while listeners collect what
 * the widget reports. The tests then compare that list, order and repeats included, with the
 * widget's state or the texts on the screen.
 */
namespace Korvane.Store.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly UiColumn page;

    public WidgetTests()
    {
        // Field initialisers run before this body, so the host already exists when the canvas is
        // made and the current scene is asked for.
        var canvas = Ui.Screen("Widgets", 0);
        page = canvas.Column().Wide(400);
        Scene.Current.Add(canvas.Owner);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("1234", 4, '5', "1234")]
    [InlineData("1234", 4, ',', "1234.")]
    [InlineData("1.25", 4, '5', "1.25")]
    [InlineData("1.2", 1, '.', "1.2")]
    [InlineData("12", 2, 'x', "12")]
    [InlineData("$12", 3, '3', "123")]
    [InlineData("$12", 0, '3', "312")]
    [InlineData("$1.<size=20>5", 13, '0', "1.50")]
    [InlineData(".5", 2, '0', ".50")]
    public void AMoneyFieldTakesFourDigitsAndTwoDecimals(string text, int caret, char typed, string expected)
    {
        var before = text;

        var accepted = CustomTMProInputValidator.Validate(ref text, ref caret, typed) != '\0';

        // A refusal has to leave the text alone and an acceptance has to change it: '5' after
        // "1234" returns '\0', while ',' is taken and stored as a point.
        Assert.Equal((expected, expected != before), (text, accepted));
        // Stripping the currency sign and tags shortens the text. In the "<size=20>" case the
        // caret comes in at 13 and the result has four characters, so a caret left as it was would
        // fail.
        Assert.InRange(caret, 0, text.Length);
    }

    [Theory]
    [InlineData(0, 5.1f)]
    [InlineData(10, 5.1f)]
    [InlineData(2, 7)]
    public void ASliderStepsByItsUnitOrElseByAHundredthAndFollowsADragPastItsEnd(float unit, float stepped)
    {
        var slider = page.SteppedSlider("Price");
        List<float> heard = [];
        // The listener hears the starting 5 before any click. On a range of 0 to 10 a hundredth is
        // 0.1, hence 5.1 for a unit of 0 and for one of 10, which spans the whole range; a unit of
        // 2 gives 7.
        slider.AddEventChangeValue(heard.Add, 0, 10, unit, 5);

        host.Player.Click("More");
        Assert.Equal([5, stepped], heard);

        host.Player.Drag(slider.handle!.ScreenCenter, Vector2.Zero);
        Assert.Equal((0, 0), (slider.Value, slider.fillImage.FillAmount));
    }

    [Fact]
    public void ExactlyOneTabIsSelectedAndShowsItsPageAlsoWhenItIsClickedAgain()
    {
        var tabs = page.Tabs();
        page.Label("Today").TabPage(tabs, tabs.Tab("Daily"));
        page.Label("This week").TabPage(tabs, tabs.Tab("Weekly"));
        List<int> heard = [];
        // Subscribed before the first step, because the list must also hold the 0 of the tab that
        // is selected without a click.
        tabs.onSelectTab += heard.Add;
        host.Step();
        Assert.Equal(["Daily", "Weekly", "Today"], OnScreen.Texts);

        host.Player.Click("Weekly");
        host.Player.Click("Weekly");

        Assert.Equal(["Daily", "Weekly", "This week"], OnScreen.Texts);
        Assert.Equal([false, true], tabs.TabItems.Select(tab => tab.IsActive));
        Assert.Equal([0, 1, 1], heard);
    }

    [Fact]
    public void ADropDownInAMaskedListOpensOverItAndReachesItsLastOption()
    {
        var dropdown = page.ScrollList().Tall(50).Content.Dropdown("Kind", [.. Enumerable.Range(0, 20).Select(i => $"Kind {i}")]);
        List<int> heard = [];
        dropdown.Changed += heard.Add;

        host.Player.Choose(dropdown, "Kind 19");

        Assert.Equal([19], heard);
        Assert.Equal(["Kind 19"], OnScreen.Texts);
    }

    [Fact]
    public void ADoubleClickIsASingleAndThenADoubleOne()
    {
        List<string> heard = [];
        var handler = page.Card().Tall(50).Owner.Add(
            new ButtonHandler { m_OnClick = () => heard.Add("single"), m_OnDoubleClick = () => heard.Add("double") });

        host.Player.Click(handler);
        host.Player.Click(handler);
        // The pause parts the third click from the pair before it; otherwise it wouldn't have to
        // count as a new single one.
        host.Run(1);
        host.Player.Click(handler);

        Assert.Equal(["single", "double", "single"], heard);
    }

    [Fact]
    public void AMaskedWindowWaitsOpensAndClosesWhileGameTimeIsFrozen()
    {
        GameTime.Scale = 0;
        var window = page.Area().Sized(200, 200).At(Anchor.Center, 0, 30);
        var mask = window.Area().Fill();
        var (cover, contents) = (mask.Shape(Color.White).Fill(), mask.Label("Inside").Owner);
        var animator = window.Owner.Add(new WindowAnimator
        {
            mask = mask,
            maskChild = cover,
            contents = contents,
            openDelay = 0.5f,
        });

        host.Run(0.4f);
        Assert.Equal((false, false), (contents.IsActive, cover.Enabled));
        // Now 0.62 seconds in, 0.12 past the delay, the mask is about half grown. The cover inside
        // it must still measure 200 on the screen, so it has to offset its parent's scale.
        host.Run(0.22f);
        Assert.InRange(mask.Transform.LocalScale.X, 0.3f, 0.7f);
        Assert.Equal(200, cover.Rect.ScreenRect.Width, 0.01);
        host.Run(0.5f);
        Assert.Equal((true, false, new Vector2(0, 30)), (contents.IsActive, cover.Enabled, window.AnchoredPosition));

        animator.StartRoutine(animator.closeWithMask(speedMod: 2));
        host.Run(0.3f);
        Assert.False(window.Owner.IsActive);
    }
}
