/*
 * Checks naming the store at its sign: the compulsory first naming, a later rename that is given
 * up, and a naming without a colour choice. UseSign walks the player to the sign and opens the
 * popup. The sign previews name and colour while they are edited, so the tests compare it before
 * and after confirming, dismissing or restarting.
 */
namespace Korvane.Store.Tests;

public sealed class RenameTests
{
    private static InfoStore Sign => InfoStore.Instance;

    private static QuestionChangeNameStore Popup => QuestionYesNoManager.Instance.GetPopup<QuestionChangeNameStore>()!;

    private static (string, Color) OnTheSign => (Sign.nameStoreTxt.Text, Sign.m_MaterialBlackgroundNameStore.Color);

    [Fact]
    public void TheFirstNameIsFreeCannotBeSkippedFliesToTheSignAndSurvivesARestart()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        // Without this preference the popup treats the naming as the first, which has no Close
        // button.
        Preferences.Delete(QuestionChangeNameStore.FIRST_CHANGE_NAME_OPEN);
        UseSign(host.Start());
        // Asked while the naming is open, so it has to wait. Its "Good morning!" appears only once
        // the name is confirmed.
        QuestionYesNoManager.Instance.ShowPopup(PopupType.OpenStoreQuestion);
        Assert.False(OnScreen.Offers("Close"));

        // The sign reads what is typed, but never stands blank.
        foreach (var (wrong, shown) in new[] { ("", "Korvane"), ("Sixteen letters!", "Sixteen letters!") })
        {
            host.Player.TypeInto(Popup.nameField, wrong);
            Assert.Equal(shown, Sign.nameStoreTxt.Text);
            host.Player.Click("Confirm");
            Assert.True(Popup.m_Root!.IsActive);
        }

        // Exactly 15 characters, the longest name these cases accept. The tag in it has to stay
        // plain text.
        host.Player.TypeInto(Popup.nameField, "Fifteen <b>wide");
        host.Player.Click("Colour 5");
        // The buttons count from 1 and the array from 0, so Colour 5 is index 4.
        var chosen = ("Fifteen <b>wide", Popup.m_BackgroundNameStoreColors[4]);
        Assert.Equal(chosen, OnTheSign);
        host.Player.Click("Confirm");
        Assert.Equal(chosen, OnTheSign);
        Assert.True(OnScreen.Shows("Good morning!"));

        host.Player.Click("Put it up!");
        host.Run(3);
        Assert.Equal(chosen, OnTheSign);
        Assert.False(IngameScreen.Instance.IsFirstFXActivated);

        host.Restart();
        Assert.Equal(chosen, OnTheSign);
        Assert.False(Popup.IsFirstChangeNameStoreOpen);
        host.Player.OpenComputer();
        Assert.True(OnScreen.Shows("Fifteen <b>wide Desk"), string.Join(" | ", OnScreen.Texts));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Rename")]
    public void ALaterRenameThatIsDismissedOrGetsNoAdvertChangesNothing(string button)
    {
        using var host = TestHost.InStore();
        var before = OnTheSign;
        UseSign(host);
        host.Player.TypeInto(Popup.nameField, "Other");
        host.Player.Click("Colour 3");
        Assert.NotEqual(before, OnTheSign);

        // Close gives up the rename, while Rename asks for an advert that doesn't come. Both must
        // undo the preview.
        host.Player.Click(button);

        Assert.Equal(before, OnTheSign);
        Assert.False(Popup.m_Root!.IsActive);
    }

    [Fact]
    public void ARenameWithoutAChoiceOfColourKeepsTheSavedOne()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        Preferences.Delete(QuestionChangeNameStore.FIRST_CHANGE_NAME_OPEN);
        Preferences.SetString("color_background_name_store", """{"R":0.5,"G":0.25,"B":0,"A":1}""");
        UseSign(host.Start());

        // Typed without clicking the field first, so the popup has to take the keys by itself.
        host.Player.Type("Deli");
        host.Player.Press(Key.Enter);
        host.Restart();

        Assert.Equal(("Deli", new Color(0.5f, 0.25f, 0)), OnTheSign);
    }

    private static void UseSign(TestHost host)
    {
        host.Player.WalkTo(Sign.Transform.Position.WithY(0) + Vector3.Back * 1.5f);
        host.Player.LookAt(Sign);
        host.Player.Use();
        host.Run(0.5f);
    }
}
