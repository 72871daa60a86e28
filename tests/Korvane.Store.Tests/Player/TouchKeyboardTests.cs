/*
 * Checks when the on-screen keyboard comes up, which keys it offers and what they type. Each test
 * opens its own host, and the helpers look the keyboard and the sign up in the running scene at
 * each use. Naming the store brings up letters and a typed price brings up digits, both under
 * touch only. Keys are clicked by name, as a player would tap them, and the results are read from
 * the fields, the sign, the prices and the saved settings.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class TouchKeyboardTests
{
    private static UiKeyboard Keyboard => Scene.Current.Find<UiKeyboard>()!;

    private static InfoStore Sign => InfoStore.Instance;

    /// <summary>
    /// Compared with a colour sampled earlier to tell whether Shift is lit, so no test names the
    /// colour itself.
    /// </summary>
    private static Color ShiftFace => KeyNamed("Shift").Get<UiImage>()!.Color;

    /// <summary>
    /// Single makes a missing or doubled key name fail here.
    /// </summary>
    private static SceneObject KeyNamed(string name) =>
        Keyboard.Panel.GetAllBelow<UiButton>().Single(button => button.Owner.Name == name).Owner;

    private static string CaptionOf(string key) =>
        KeyNamed(key).GetAllBelow<UiText>().Single(text => text.Owner.Name == "Caption").Text;

    /// <summary>Under touch controls, walks up to the sign of a store that was named before and opens its naming.</summary>
    private static TestHost NamingTheStoreAtItsSign()
    {
        var host = new TestHost(touch: true).WithoutAdverts().WithSave();
        // Deleted after the save is prepared and before Start, so the game starts without this
        // preference.
        Preferences.Delete(QuestionChangeNameStore.FIRST_CHANGE_NAME_OPEN);
        host.Start();
        // Stands on the floor, 1.5 units in front of the sign, whatever height the sign hangs at.
        host.Player.WalkTo(Sign.Transform.Position.WithY(0) + Vector3.Back * 1.5f);
        host.Player.LookAt(Sign);
        host.Player.Use();
        host.Run(0.5f);
        return host;
    }

    [Fact]
    public void UnderTouchTheStoreIsNamedOnLetterKeysThatGiveWayToTheColoursWhenDone()
    {
        using var host = NamingTheStoreAtItsSign();
        Assert.True(Keyboard.IsShown && OnScreen.Offers("Q") && !OnScreen.Offers("Colour 5"));
        Assert.False(OnScreen.Offers("."));

        // Each word begins with a capital, and Shift turns one letter round.
        foreach (var key in (string[])["M", "I", "A", "Space", "D", "E", "L", "Shift", "I", "Erase", "I"])
        {
            host.Player.Click(key);
        }

        host.Player.Click("Done");
        host.Run(0.1f);
        // The field and the sign both carry the name before Confirm. The saved name is checked
        // only after it.
        Assert.Equal(("Mia Deli", "Mia Deli"), (QuestionYesNoManager.Instance.GetPopup<QuestionChangeNameStore>()!.nameField.Text,
            Sign.nameStoreTxt.Text));
        Assert.False(Keyboard.IsShown);
        host.Player.Click("Colour 5");
        host.Player.Click("Confirm");
        Assert.Equal("Mia Deli", SaveManager.Instance.Settings.NameStore);
    }

    [Fact]
    public void TheLetterKeysReadInTheCaseThatTheyWillTypeAndShiftIsLitWhileOn()
    {
        using var host = NamingTheStoreAtItsSign();
        // Sampled before any key is pressed, while Shift is off.
        var shiftOff = ShiftFace;

        // The rows build on each other. The empty key checks the starting state, a capital without
        // Shift being lit. Shift reverses whatever case is due: after M it gives "Q", but after
        // Space, where a capital is due anyway, it gives "q".
        foreach (var (key, letterShown, isShiftLit) in (ValueTuple<string, string, bool>[])
            [("", "Q", false), ("M", "q", false), ("Shift", "Q", true), ("I", "q", false), ("Space", "Q", false),
             ("Shift", "q", true)])
        {
            if (key != "")
            {
                host.Player.Click(key);
            }

            host.Run(0.1f);
            Assert.Equal((letterShown, isShiftLit), (CaptionOf("Q"), ShiftFace != shiftOff));
        }
    }

    [Fact]
    public void UnderTouchAPriceIsTypedOnDigitKeysWithAPoint()
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil, Flour), touch: true);
        var slot = DisplayManager.Instance.Displays[0].Slots[0];
        host.Player.OpenPriceMenu(slot);
        // Opening the menu isn't enough; the keys come up once the price field is clicked.
        Assert.False(Keyboard.IsShown);

        host.Player.Click("Typed price");
        host.Run(0.1f);
        Assert.True(Keyboard.IsShown && OnScreen.Offers("."));
        Assert.False(OnScreen.Offers("Q"));
        foreach (var key in (string[])["9", ".", "5", "Done"])
        {
            host.Player.Click(key);
        }

        host.Run(0.1f);
        host.Player.Click("Confirm");
        Assert.Equal(9.5f, PriceManager.Instance.SellingPrice(Oil));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void WhileAPriceIsTypedTheProfitItWouldEarnAndTheConfirmButtonStayInSight(int width, int height)
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil, Flour), touch: true,
            screen: new Vector2(width, height));
        var menu = SettingPriceCanvas.Instance;
        host.Player.OpenPriceMenu(DisplayManager.Instance.Displays[0].Slots[0]);
        host.Player.Click("Typed price");
        host.Run(0.1f);
        // Done is left out, so the keyboard is still up when the layout is measured.
        foreach (var key in (string[])["3", ".", "5"])
        {
            host.Player.Click(key);
        }

        host.Run(0.1f);
        var keys = Keyboard.Panel.Get<UiRect>()!.ScreenRect;
        Assert.True(Keyboard.IsShown && OnScreen.Offers("Confirm"));
        Assert.False(keys.Overlaps(menu.m_ProfitText.Rect.ScreenRect));
        // Worked out from the average cost: at a cost of 2, a price of 3.5 would show a profit of
        // 1.5. Each expected text is formatted with its own label's font size, as the money text
        // depends on it.
        var profit = 3.5f - PriceManager.Instance.AverageCost(Oil);
        Assert.Equal((3.5f.ToMoneyText(menu.m_PriceText.FontSize), profit.ToMoneyText(menu.m_ProfitText.FontSize)),
            (menu.m_PriceText.Text, menu.m_ProfitText.Text));
    }

    [Fact]
    public void WithKeyboardAndMouseNoKeysComeUp()
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil, Flour));
        host.Player.OpenPriceMenu(DisplayManager.Instance.Displays[0].Slots[0]);
        host.Player.Click("Typed price");
        host.Run(0.1f);
        // Shows that the click did reach the field, so the missing keyboard isn't due to a missed
        // click.
        Assert.True(UiSystem.Current.FocusedField is not null);
        Assert.False(Keyboard.IsShown);
    }
}
