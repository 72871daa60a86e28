namespace Korvane.Content;

/// <summary>What the player can do right now: buttons, keys that have no button, and a line of explanation.</summary>
internal static class ActionScreen
{
    private static readonly InputActionID[] KeysWithoutButtons =
    [
        InputActionID.USE, InputActionID.USE_HOLD, InputActionID.TAKE, InputActionID.APPROVE,
        InputActionID.OPENCLOSE, InputActionID.SELL, InputActionID.DROP,
    ];

    /// <summary>
    /// Actions that a finger does by their own buttons or not at all: taking has a button from a store level on, and the
    /// payment panels have their own approve buttons.
    /// </summary>
    private static readonly InputActionID[] KeysOnly = [InputActionID.TAKE, InputActionID.APPROVE];

    private static IEnumerable<InputActionID> OfferedActions => Touches.AreInUse ? KeysWithoutButtons.Except(KeysOnly) : KeysWithoutButtons;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Actions", CanvasOrder.Controls);
        var corner = canvas.Column(align: Alignment.End).In(HudSlot.ActionButtons);

        // Under touch controls, the joystick has the keys' corner.
        var keys = Touches.AreInUse
            ? corner.Column(ActionButtons.Gap, align: Alignment.End)
            : canvas.Column(4, align: Alignment.Start).In(HudSlot.KeyHints);
        var keyHints = keys.Named("Key hints").Owner.Add(new KeyHints
        {
            Rows = OfferedActions.ToDictionary(action => action, action => RowFor(keys, action)),
            Wording = HintWording.Of,
        });
        if (Touches.AreInUse)
        {
            keyHints.HiddenByPayment = keys.Owner.Add(new UiGroup());
        }
        else
        {
            AddCursorHint(keys);
        }

        ActionButtons.Build(corner);
        canvas.Owner.Add(new InteractionHintsManager { m_KeyHints = keyHints, m_InteractionHintsSpecial = Explanation(canvas) });
        return canvas.Owner;
    }

    private static (SceneObject Row, UiText Label) RowFor(UiColumn keys, InputActionID action) =>
        !Touches.AreInUse ? KeyRow(keys, CapOf(action))
        : ActionButtons.InPlaceOfKey(keys, action) is { } button ? (button.Owner, button.Caption)
        : GestureRow(keys, CapOf(action));

    private static string CapOf(InputActionID action) => action switch
    {
        InputActionID.USE when Touches.AreInUse => "Tap",
        InputActionID.USE_HOLD => Touches.AreInUse ? "Hold" : "Hold click",
        InputActionID.SELL => $"Hold {InputBindings.Of(action).Caption}",
        _ => InputBindings.Of(action).Caption,
    };

    private static (SceneObject Row, UiText Label) KeyRow(UiColumn keys, string key)
    {
        var row = keys.Row(8, new Insets(5, 5, 12, 5)).Backed(Palette.Glass, Ui.SmallRadius).Untouchable().Hidden();
        row.KeyCap(key);
        return (row.Owner, row.Label("", Typo.Small, Palette.Paper));
    }

    /// <summary>
    /// What a finger does on the world itself, among the action buttons: plain words on the picture with a hand, and no
    /// card or key cap, so that it reads as a hint and is never taken for a button.
    /// </summary>
    private static (SceneObject Row, UiText Label) GestureRow(UiColumn keys, string gesture)
    {
        var row = keys.Row(6, new Insets(0, 4), Alignment.Center).Named("Gesture hint").Untouchable().Hidden();
        row.Picture(Pictures.Hand, 30);
        row.Label(gesture, Typo.Small, Palette.Gold).Outlined();
        return (row.Owner, row.Label("", Typo.Small, Palette.Paper).Outlined());
    }

    private static void AddCursorHint(UiColumn keys)
    {
        var (row, label) = KeyRow(keys, new Binding(InputBindings.FreeCursor).Caption);
        label.Text = "Cursor";
        CursorControl.Instance.WhileLocked = row;
    }

    private static InteractionHintsSpecial Explanation(UiCanvas canvas)
    {
        var pill = canvas.Row(0, new Insets(18, 9)).Named("Explanation").Backed(Palette.Glass, UiImage.Round);
        return pill.At(Anchor.Bottom, 0, HudSlot.Prompt.Offset.Y).Untouchable().Hidden().Owner.Add(new InteractionHintsSpecial
        {
            contentTxt = pill.Label("", Typo.Strong, Palette.Paper),
            datas =
            [
                new(InputActionID.USE, HintTexts.Trash, "bin_takes_contents"),
                new(InputActionID.USE, HintTexts.ClearLabel, "clear_label_to_free_slot"),
            ],
        });
    }
}
