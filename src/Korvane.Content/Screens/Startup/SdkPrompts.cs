/*
 * Builds the popups for a lost connection, an update, a rating, the language and the age, and the
 * overlay shown while an advert is awaited. Each popup is built under a detached parent, and its
 * widgets are then assigned to the SDK component that runs it. Most of the behaviour lies in those
 * components; the layouts attach handlers themselves just for the connection and update popups.
 * The language and age questions also lay the splash's scenery behind themselves, which activates
 * them at once.
 */
namespace Korvane.Content;

/// <summary>The layouts of the SDK's own popups.</summary>
internal static class SdkPrompts
{
    /// <summary>
    /// `Rate` fills five separate star fields by index, so a smaller number would fail there, and a
    /// larger one would add stars that those fields don't hold.
    /// </summary>
    private const int StarCount = 5;

    public static PopupNoConnectionCtr NoConnection() => Ui.Detached(parent =>
    {
        // The title and the message start empty; the component receives both labels and so can
        // fill them in.
        var popup = parent.Popup("", Icons.Signal, closable: true, color: Palette.Red);
        var message = popup.Body.Paragraph().Centered();
        popup.Body.Button(Text("offline_ok"), ButtonStyle.Accent).OnClick(Close).OnKey(Key.Enter);
        popup.Close.OnClick(Close);
        return popup.Root.Add(new PopupNoConnectionCtr { title = popup.Title, msgtxt = message });

        // Hides the popup without destroying it, so that the same object can be shown again.
        void Close() => popup.Root.SetActive(false);
    });

    public static UpdateGameController Update() => Ui.Detached(parent =>
    {
        var popup = parent.Popup(Text("update_title"), Icons.ArrowUp, color: Palette.Blue);
        var description = popup.Body.Paragraph(Text("update_message")).Centered();
        var buttons = popup.Body.Row();
        var later = buttons.Button(Text("update_later"), ButtonStyle.Neutral).Flex().OnKey(Key.Escape);
        // Needs the Later button for `btClose`, while both click handlers need this component.
        // Hence the button is made first and its handler is attached afterwards.
        var prompt = popup.Root.Add(new UpdateGameController
        {
            txtTitle = popup.Title,
            txtDes = description,
            btClose = later.Owner,
        });
        later.OnClick(prompt.onclickClose);
        buttons.Button(Text("update_now")).Flex().OnClick(prompt.onClickUpdate);
        return prompt;
    });

    public static PopupRateCtl Rate() => Ui.Detached(parent =>
    {
        var popup = parent.Popup(Text("sdk_rate_title"), Icons.Smile, closable: true);
        popup.Body.Paragraph(Text("sdk_rate_question")).Centered();
        var row = popup.Body.Row(4, justify: Alignment.Center);
        var unlit = ButtonStyle.Plain with { Content = Palette.MutedOnDark };
        // The query is lazy, and `ToArray` runs it once. The pictures and the fields below
        // therefore share the same five buttons, where a second run would add five more to the
        // row.
        var stars = Enumerable.Range(1, StarCount)
            .Select(count => row.IconButton($"Star {count}", Icons.Favourite, unlit, 72))
            .ToArray();
        // The `stars` list holds the pictures laid over the buttons, while `star1` to `star5` hold
        // the buttons themselves. Both run from left to right, so index 0 belongs to "Star 1".
        return popup.Root.Add(new PopupRateCtl
        {
            stars = [.. stars.Select(star => star.Picture(Pictures.Star, 52).At(Anchor.Center).Owner)],
            star1 = stars[0],
            star2 = stars[1],
            star3 = stars[2],
            star4 = stars[3],
            star5 = stars[4],
            Rate = popup.Body.Button(Text("sdk_rate_send")),
            Close = popup.Close,
        });
    });

    public static WrapperChoiseLang Language() => Ui.Detached(parent =>
    {
        var popup = parent.Popup(Text("language_title"), Icons.Globe);
        // English is the one language offered. Its row is a plain panel with a fixed tick, not a
        // button, so there is nothing to select.
        var english = popup.Body.Row(12, 12).Backed(Palette.Mist).Bordered(Palette.Teal, 2);
        english.Picture(Flags.UnitedStates, 48).Tall(32);
        english.Label("English", Typo.Heading).Flex();
        english.Icon(Icons.Check, 26, Palette.Teal);

        NativeAdvertSlot.Add(popup.Body, E_PlacementNative.nt_choise_langage);
        var done = popup.Body.Button(Text("language_done")).OnKey(Key.Enter);
        // The Done button goes to two components: here as `DoneBtn`, and below as the wrapper's
        // `btClose`.
        popup.Root.Add(new ChooseLanguageCtr { DoneBtn = done, sprites = [Flags.UnitedStates] });
        popup.ShowBeforeScenery();
        return popup.Root.Add(new WrapperChoiseLang { btClose = done });
    });

    public static WrapperChoiseAge Age() => Ui.Detached(parent =>
    {
        var popup = parent.Popup(Text("age_title"), Icons.Person);
        var picker = popup.Body.Row(16, justify: Alignment.Center);
        var younger = picker.IconButton("Younger", Icons.Left, size: 56);
        // Starts empty and is handed over as `Agetxt`. The fixed width keeps the arrows in place
        // whether the number has one digit or two.
        var age = picker.Label("", Typo.Display).Wide(110).Centered();
        var older = picker.IconButton("Older", Icons.Right, size: 56);
        var confirm = popup.Body.Button(Text("age_confirm")).OnKey(Key.Enter);
        popup.Root.Add(new ChooseAgeCtr
        {
            Agetxt = age,
            LeftBtn = younger,
            RightBtn = older,
            ConfirmBtn = confirm,
            minValue = 3,
            maxValue = 99,
        });
        // Activates the popup, by which time `ChooseAgeCtr` already has its widgets and its limits
        // of 3 and 99.
        popup.ShowBeforeScenery();
        return popup.Root.Add(new WrapperChoiseAge { btClose = confirm });
    });

    /// <summary>Covers the game while a full-screen advert is on its way. The spinner must be its second child.</summary>
    public static SceneObject WaitingOverlay(Component parent)
    {
        var overlay = parent.Scrim("Waiting").Hidden();
        // The label is added before the spinner, which is what makes the spinner the second child.
        // Another child put ahead of the spinner would break that order.
        overlay.Label("", Typo.Heading, Palette.Paper).At(Anchor.Center, 0, -56).SetText("startup_wait");
        var spinner = overlay.Icon(Icons.RotateRight, 56, Palette.Paper);
        // Runs on real time, so that the spinner keeps turning while game time stands still. A
        // quarter of the way through the clip, `turn` is 0.25 and the angle is -90 degrees.
        spinner.Owner.Add(new Animator { UsesRealTime = true }).Add(
            new AnimationClip("Spin", 1, turn => spinner.Transform.LocalEulerAngles = new Vector3(0, 0, -360 * turn))
            {
                End = ClipEnd.Loop,
                PlaysOnEnable = true,
            });
        return overlay.Owner;
    }

    private static string Text(string key) => MutilLanguage.getStringWithKey(key);
}
