/*
 * Builds one hidden panel at the bottom of the screen, with a strip that previews the text and
 * three sets of keys, and hands them to a UiKeyboard. The keys are made before that component
 * exists, so they reach it through a delegate that is read at the press. Building the letters also
 * collects their captions and the Shift key, which ShowCase rewrites and recolours later.
 */
namespace Korvane.Content;

/// <summary>The keys with which touch play types where the platform shows no keyboard: letters, or digits for amounts.</summary>
internal static class TouchKeyboard
{
    private const float KeyHeight = 46;
    private const float Gap = 6;
    private const float LettersWidth = 700;
    private const float DigitsWidth = 300;
    private const string Letters = "QWERTYUIOPASDFGHJKL'ZXCVBNM-";
    /// <summary>
    /// The place in Letters where Shift goes in, tied to the grid's 10 columns: the digits fill one
    /// row and 20 letters the next two, so Shift opens the last row, followed by 8 characters and
    /// Erase. It must be a valid index of Letters, or Shift is never made.
    /// </summary>
    private const int LettersBeforeShift = 20;

    private static readonly ButtonStyle KeyStyle = ButtonStyle.Neutral;
    private static readonly ButtonStyle ShiftOnStyle = ButtonStyle.Accent;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Keyboard", CanvasOrder.Keyboard);
        var panel = canvas.Column(Gap, new Insets(12, 12)).Named("Keys").At(Anchor.Bottom).Backed(Palette.Glass).Hidden();
        var strip = panel.Row(0, new Insets(14, 0)).Named("Typed").Tall(48).Backed(Palette.Paper, Ui.SmallRadius);
        var preview = strip.Label("", Typo.Heading).Flex();
        // The lambdas below capture this variable, not its present null, so a key pressed after
        // the assignment finds the real component. Calling the delegate while the layouts are
        // being built would yield null.
        UiKeyboard keyboard = null!;
        var captions = new List<UiText>();
        UiButton shift = null!;
        var layouts = new Dictionary<FieldKeys, SceneObject>
        {
            [FieldKeys.Letters] = LetterKeys(panel, () => keyboard, captions, out shift),
            [FieldKeys.Digits] = DigitKeys(panel, () => keyboard, separator: false),
            [FieldKeys.Money] = DigitKeys(panel, () => keyboard, separator: true),
        };
        keyboard = canvas.Owner.Add(new UiKeyboard
        {
            Panel = panel.Owner,
            Layouts = layouts,
            Preview = preview,
            ShowCase = (isCapital, isShifted) => ShowCase(captions, shift, isCapital, isShifted),
        });
        return canvas.Owner;
    }

    /// <summary>The letters read as they will be typed, and Shift is lit while it is on.</summary>
    private static void ShowCase(List<UiText> captions, UiButton shift, bool isCapital, bool isShifted)
    {
        // Capitals and Shift come as separate flags, so letters can read as capitals while Shift
        // is unlit. Characters without case, such as the hyphen, stay as they are.
        foreach (var caption in captions)
        {
            caption.Text = isCapital ? caption.Text.ToUpperInvariant() : caption.Text.ToLowerInvariant();
        }

        shift.Require<UiImage>().Color = (isShifted ? ShiftOnStyle : KeyStyle).Face;
    }

    private static SceneObject LetterKeys(UiColumn panel, Func<UiKeyboard> keyboard, List<UiText> captions, out UiButton shift)
    {
        // An out parameter needs a value on every path, and the loop's condition alone does not
        // guarantee one.
        shift = null!;
        var layout = panel.Column(Gap).Named("Letters").Wide(LettersWidth);
        var grid = layout.Grid(10, KeyHeight, Gap);
        foreach (var digit in "1234567890")
        {
            Typing(grid, digit, () => keyboard().Type(digit.ToString()));
        }

        for (var i = 0; i < Letters.Length; i++)
        {
            if (i == LettersBeforeShift)
            {
                shift = grid.IconButton("Shift", Icons.ArrowUp, KeyStyle, KeyHeight).OnClick(() => keyboard().Shift());
            }

            // A copy for each round, because the lambda runs later: i is shared by the whole loop
            // and would by then be 28, past the end of Letters.
            var letter = Letters[i];
            captions.Add(Typing(grid, letter, () => keyboard().TypeLetter(letter)).Caption);
        }

        EraseKey(grid, keyboard);
        var bottom = layout.Row(Gap).Tall(KeyHeight);
        bottom.Button("Space", KeyStyle).Tall(KeyHeight).Flex().OnClick(() => keyboard().Type(" "));
        DoneKey(bottom, keyboard);
        return layout.Owner;
    }

    private static SceneObject DigitKeys(UiColumn panel, Func<UiKeyboard> keyboard, bool separator)
    {
        var layout = panel.Column(Gap).Named(separator ? "Amount" : "Digits").Wide(DigitsWidth);
        var grid = layout.Grid(3, KeyHeight, Gap);
        foreach (var digit in "123456789")
        {
            Typing(grid, digit, () => keyboard().Type(digit.ToString()));
        }

        // Nine digits fill three rows of three. This cell has to be taken either way, by the point
        // or by a blank, so that 0 lands in the middle of the last row and Erase on its right.
        if (separator)
        {
            Typing(grid, '.', () => keyboard().Type("."));
        }
        else
        {
            grid.Spacer();
        }

        Typing(grid, '0', () => keyboard().Type("0"));
        EraseKey(grid, keyboard);
        DoneKey(layout.Row(Gap).Tall(KeyHeight), keyboard).Flex();
        return layout.Owner;
    }

    private static UiButton Typing(Component grid, char character, Action type) =>
        grid.Button(character.ToString(), KeyStyle).Tall(KeyHeight).OnClick(type);

    private static void EraseKey(Component grid, Func<UiKeyboard> keyboard) =>
        grid.IconButton("Erase", Icons.ArrowLeft, KeyStyle, KeyHeight).OnClick(() => keyboard().Erase());

    private static UiButton DoneKey(Component row, Func<UiKeyboard> keyboard) =>
        row.Button("Done", ButtonStyle.Primary, Icons.Check).Tall(KeyHeight).OnClick(() => keyboard().Done());
}
