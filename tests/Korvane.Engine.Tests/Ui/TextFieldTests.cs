/*
 * Types into a text field and checks its text, the events it raises and which keys the game gets
 * to see. The constructor clicks the field, so each test starts with the focus in it and "old"
 * marked, and collects both events in one list to show their order.
 */
using static Korvane.Engine.InputEvent;

namespace Korvane.Engine.Tests;

public sealed class TextFieldTests : UiFixture
{
    private readonly UiTextField input;
    private readonly List<string> heard = [];

    public TextFieldTests()
    {
        var box = Box(Canvas, 100, 100, 200, 40);
        input = Solid(box, new UiTextField { Label = Box(box, 0, 0, 200, 40).Owner.Add(new UiText()), Text = "old" });
        input.EditingEnded += text => heard.Add($"ended {text}");
        input.Submitted += text => heard.Add($"submitted {text}");
        ClickAt(150, 120);
    }

    [Fact]
    public void TypingReplacesTheMarkedTextAndThenEditsAtTheCaret()
    {
        // The text goes from "mil😀k" to "milk" as Backspace takes the whole emoji, two chars long,
        // then to "ilk" and "silk".
        Frame(new TextTyped("mil😀k"));
        Press(Key.Left);
        Press(Key.Backspace);
        Press(Key.Home);
        Press(Key.Delete);
        Frame(new TextTyped("s"));
        Press(Key.Enter);

        Assert.Equal(["ended silk", "submitted silk"], heard);
    }

    [Fact]
    public void ARefusedCharacterChangesNothing()
    {
        (input.Validator, input.MaxLength) = (TakeDigits, 2);

        Frame(new TextTyped("x"));
        Assert.Equal("old", input.Text);

        // The 1 replaces the marked "old", x is refused, 2 fits, and 3 would exceed the length of
        // 2.
        Frame(new TextTyped("1x23"));
        Assert.Equal("12", input.Text);
    }

    [Fact]
    public void TheGameSeesNoKeyUntilTheFrameAfterTheFocusHasGone()
    {
        Frame(new KeyDown(Key.W));
        Assert.False(Keyboard.IsDown(Key.W));

        Press(Key.Escape);
        Assert.False(Keyboard.WasPressed(Key.Escape));

        Press(Key.Escape);
        Assert.True(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void TheFocusEndsWithAPressElsewhereAndWhenTheFieldIsHidden()
    {
        ClickAt(900, 500);
        ClickAt(150, 120);
        Canvas.Owner.SetActive(false);

        Assert.Equal(["ended old", "ended old"], heard);
        Assert.Null(UiSystem.Current.FocusedField);
    }

    private static char TakeDigits(ref string text, ref int caret, char typed)
    {
        // Inserts even a character it then refuses, so the field must drop both changed arguments
        // when it gets '\0'.
        text = text.Insert(caret++, $"{typed}");
        return char.IsAsciiDigit(typed) ? typed : '\0';
    }
}
