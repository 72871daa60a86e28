using System.Globalization;

namespace Korvane.Testing;

// Setting prices and serving at a checkout.
public sealed partial class ScriptedPlayer
{
    /// <summary>Under touch controls, a shorter press is no tap.</summary>
    private const float TapSeconds = 0.05f;

    private static Checkout ServedLane =>
        CheckoutManager.Instance.GetInteractionCheckout() ?? throw new InvalidOperationException("The player serves no lane.");

    /// <summary>Walks to a slot and opens its price menu.</summary>
    public void OpenPriceMenu(DisplaySlot slot)
    {
        Use(slot);
        host.RunUntil(() => SettingPriceCanvas.Instance.IsEnable, 1);
        host.Run(0.6f);
    }

    /// <summary>Moves the open menu's slider to a price, or as near as it goes.</summary>
    public void SlideToPrice(float price)
    {
        var slider = SettingPriceCanvas.Instance.m_PriceSlider;
        var track = (slider.sizeFillImage ?? slider.Require<UiRect>()).ScreenRect;
        var share = Math.Clamp(Maths.InverseLerp(slider.minValue, slider.maxValue, price), 0.001f, 0.999f);
        PressAt(new Vector2(Maths.Lerp(track.Min.X, track.Max.X, share), track.Center.Y));

        var missingCents = Maths.RoundToInt((Math.Clamp(price, slider.minValue, slider.maxValue) - slider.Value) * 100);
        for (var cent = 0; cent < Math.Abs(missingCents); cent++)
        {
            Click(missingCents > 0 ? slider.upBtn! : slider.downBtn!);
        }
    }

    /// <summary>Sets a slot's price with the slider and confirms it, which may cost energy.</summary>
    public void SetPrice(DisplaySlot slot, float price)
    {
        OpenPriceMenu(slot);
        SlideToPrice(price);
        Click("Confirm", SettingPriceCanvas.Instance.m_Menu);
        host.Step();
    }

    /// <summary>Walks to a lane and steps behind its counter, unless the player is there already.</summary>
    public void JoinCheckout(Checkout lane)
    {
        if (lane.InInteraction)
        {
            return;
        }

        ApproachLane(lane);
        Use();
        host.RunUntil(() => lane.InInteraction, 1);
        host.Run(0.6f);
    }

    /// <summary>Walks round to the cashier's side, and aims at the counter.</summary>
    public void ApproachLane(Checkout lane)
    {
        WalkTo(lane.CheckOutPosition.Position);
        LookAt(lane);
    }

    public void LeaveCheckout()
    {
        var lane = ServedLane;
        while (lane.InInteraction)
        {
            Press(Key.Escape);
        }

        host.Run(0.5f);
    }

    /// <summary>Clicks or taps a thing in the world; fails if it is off the screen or a panel covers it.</summary>
    public void PressOn(Component target, MouseButton button = MouseButton.Left)
    {
        var seen = Camera.Main!.WorldToScreenPoint(MiddleOf(target));
        var point = new Vector2(seen.X, seen.Y);
        if (seen.Z <= 0 || point != Vector2.Clamp(point, Vector2.Zero, Screen.Size))
        {
            throw new InvalidOperationException($"{target} is off the screen, at {seen}.");
        }

        if (UiSystem.Current.HitTest(point) is { SharesPointerWithWorld: false } cover)
        {
            throw new InvalidOperationException($"{target} is covered by {cover}.");
        }

        if (button == MouseButton.Left)
        {
            PressAt(point, Touches.AreInUse ? TapSeconds : 0);
        }
        else
        {
            MoveMouseTo(point);
            Click(button);
        }
    }

    /// <summary>Scans one unit: the first on the belt, or whichever stands in front of it.</summary>
    public void ScanOne()
    {
        var units = ServedLane.Belt.Products;
        var before = units.Count;
        PressOn(units[0]);
        if (units.Count != before - 1)
        {
            throw new InvalidOperationException($"A click on the belt scanned {before - units.Count} units.");
        }

        host.Run(0.1f);
    }

    /// <summary>Waits for a customer's goods if need be, and scans them all.</summary>
    public void ScanEverything(float patience = 120)
    {
        host.RunUntil(() => ServedLane.Belt.Products.Count > 0, patience);
        while (ServedLane.Belt.Products.Count > 0)
        {
            ScanOne();
        }
    }

    /// <summary>Takes the cash or card once the customer's hand is up, and waits for the panel.</summary>
    public void TakePayment()
    {
        host.Run(0.6f);
        PressOn(ServedLane.GetFirstCustomerCheckout()!.HeldPayment!);
        host.RunUntil(() => IngameScreen.Instance.InPurchasing, 1);
        host.Run(0.5f);
    }

    /// <summary>Counts out an amount on the cash panel, largest notes first.</summary>
    public void CountOut(float amount)
    {
        var cents = Maths.RoundToInt(amount * 100);
        foreach (var pack in IngameScreen.Instance.PayByCash.GetAllBelow<MoneyPack>().OrderByDescending(pack => pack.Value))
        {
            for (var worth = Maths.RoundToInt(pack.Value * 100); cents >= worth; cents -= worth)
            {
                Click(pack);
            }
        }
    }

    /// <summary>Enters an amount for a card, on the HUD's keypad or on the keyboard, and approves it.</summary>
    public void ChargeCard(float amount, bool byKeys = false)
    {
        var digits = amount.ToString("0.00", CultureInfo.InvariantCulture);
        if (byKeys)
        {
            Type(digits);
            Press(Key.Enter);
            return;
        }

        foreach (var caption in digits.Select(digit => $"{digit}").Append("Approve"))
        {
            Click(caption, IngameScreen.Instance.PayByCard);
        }
    }

    /// <summary>Finishes the payment that is open, without a mistake.</summary>
    public void SettlePayment()
    {
        var lane = ServedLane;
        if (lane.CollectingChange)
        {
            CountOut(lane.CorrectChange - lane.CollectedChange);
            Click("Give", IngameScreen.Instance.PayByCash);
        }
        else
        {
            ChargeCard(lane.TotalPrice);
        }

        host.RunUntil(() => lane.CurrentState == Checkout.State.IDLE, 1);
    }

    /// <summary>Serves a lane's next customer from start to finish, and stays behind the counter.</summary>
    /// <returns>The sale's total.</returns>
    public float ServeCustomer(Checkout lane, float patience = 120)
    {
        JoinCheckout(lane);
        ScanEverything(patience);
        var total = lane.TotalPrice;
        TakePayment();
        SettlePayment();
        return total;
    }
}
