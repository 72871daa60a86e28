/*
 * Builds the cash payment under one hidden root and returns that root with the register's figures
 * and the change drawer. AddRegister must run before the lesson's clip is made, because the clip
 * moves a part of the register. AddDrawer then sorts the money into three rows and hands the
 * packs, the action buttons and two hidden pointing hands to GiveTheChange.
 */
namespace Korvane.Content;

/// <summary>The cash payment: its figures on the left of the screen, the notes and coins on the right.</summary>
internal sealed record CashPanel(SceneObject Root, CashRegisterScreen Register, GiveTheChange Change)
{
    private const float LessonSeconds = 2.4f;
    private const float LessonPulses = 3;

    public static CashPanel Build(UiCanvas canvas)
    {
        var root = canvas.Area("Pay by cash").Fill().Hidden();
        var register = AddRegister(root);
        // The text's parent is the whole "Change due" line, so the caption grows with the figure.
        var due = register.m_CorrectChangeText.Transform.Parent!;
        // As progress goes from 0 to 1 the sine's absolute value peaks three times, first at 1/6
        // with a scale of 1.08. It is back at 0 when progress is 1, so the line ends at its normal
        // size.
        var lesson = new AnimationClip("PayByCashTut", LessonSeconds, progress =>
            due.LocalScale = new Vector3(1 + 0.08f * MathF.Abs(MathF.Sin(progress * MathF.PI * LessonPulses))));
        root.Owner.Add(new Animator { UsesRealTime = true }).Add(lesson);
        return new CashPanel(root.Owner, register, AddDrawer(root));
    }

    private static CashRegisterScreen AddRegister(UiRect root)
    {
        var panel = root.Panel(14, 5).In(HudSlot.PaymentDisplay).Backed(Palette.Ink);
        panel.Heading("Cash payment", Icons.Money);
        var received = panel.Stat("Received", onDark: true);
        var total = panel.Stat("Total", onDark: true);
        panel.Divider(Palette.Muted);
        var due = panel.Stat("Change due", onDark: true);
        var giving = panel.Stat("Giving", onDark: true);
        (due.Color, due.FontSize, giving.FontSize) = (Palette.Gold, Typo.Title.Size, Typo.Title.Size);
        return panel.Owner.Add(new CashRegisterScreen
        {
            m_ReceivedText = received,
            m_TotalText = total,
            m_CorrectChangeText = due,
            m_ChangeText = giving,
        });
    }

    private static GiveTheChange AddDrawer(UiRect root)
    {
        var panel = root.Panel(12, 8).In(HudSlot.PaymentKeys).Backed(Palette.Ink);
        panel.Heading("Count out the change", Icons.Till);
        UiRow[] rows = [panel.Row(6), panel.Row(6), panel.Row(6)];
        // Put into a list at once, because AddPack creates a key on each call and the packs are
        // searched again for hand1.
        List<MoneyPack> packs = [.. MoneyModels.Denominations.Reverse().Select(value => AddPack(rows[RowOf(value)], value))];

        var actions = panel.Row(8);
        var undo = actions.IconButton("Undo", Icons.Undo).Wide(52);
        var reset = actions.IconButton("Reset", Icons.Trash).Wide(52);
        var confirm = actions.Button("Give").Flex();
        if (!Touches.AreInUse)
        {
            confirm.KeyCap("Enter");
        }

        // First throws if no pack's value equals the first lesson's change exactly, so that amount
        // must stay one of the denominations.
        return panel.Owner.Add(new GiveTheChange
        {
            moneyPacks = packs,
            UndoBtn = undo,
            resetBtn = reset,
            confirmBtn = confirm,

            // The first lesson's change is a single note.
            hand1 = packs.First(pack => pack.Value == Checkout.ChangeInFirstLesson).Hand().Nudged(0, -8).Hidden().Owner,
            hand2 = confirm.Hand().Nudged(0, -12).Hidden().Owner,
        });
    }

    /// <summary>
    /// Gives an index into the three rows: 50 goes to 0, 5 to 1 and 0.25 to 2. The limits 20 and 1
    /// belong to the upper of their two rows.
    /// </summary>
    private static int RowOf(float value) => value >= 20 ? 0 : value >= 1 ? 1 : 2;

    /// <summary>
    /// Names the key by its value, so 0.25 becomes "25¢" and 5 becomes "$5". The :0 format rounds
    /// away float error in the cents.
    /// </summary>
    private static MoneyPack AddPack(UiRow row, float value)
    {
        var key = row.Area(value < 1 ? $"{value * 100:0}¢" : $"${value}").Tall(60).Flex();
        key.Backed(Palette.Ink.Lighter(0.14f), Ui.SmallRadius).Picture(MoneyModels.Face(value), 0).Fill(5);
        return key.AsButton().Owner.Add(new MoneyPack { m_Value = value });
    }
}
