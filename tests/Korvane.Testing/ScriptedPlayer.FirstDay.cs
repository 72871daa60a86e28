namespace Korvane.Testing;

// Follows the first day's lessons as a newcomer would: waits for each board, reads it, and does what it says.
public sealed partial class ScriptedPlayer
{
    private const int FirstProductID = 33;
    private const float LessonPatience = 90;

    private static int Lesson => OnboardingManager.Instance.Step;

    /// <summary>The tutorial's dark layer takes every finger but the one on the button that it points at.</summary>
    private static bool IsHeldByOverlay => Touches.AreInUse && TutorialManager.InstanceOrNull?.tutorial.IsLockMovement() == true;

    private static Checkout FirstLane => CheckoutManager.Instance.Checkouts[0];

    /// <summary>What the player does about each title; the first that is on the screen counts.</summary>
    private OrderedDictionary<string, Action> Boards => field ??= new()
    {
        ["Follow Objective to gain bonus exp!"] = () => Click("OK"),
        ["Pick up the box"] = PickUpLessonBox,
        ["Fill the shelf"] = FillFirstShelf,
        ["Get rid of the box"] = EmptyAndBinBox,
        ["Set your price"] = PriceFirstGoods,
        ["Open the store"] = () => Use(Scene.Current.Find<StoreStatusSign>()!),
        ["Serve the customer"] = JoinFirstLane,
        ["Scan the shopping"] = () => ScanEverything(),
        ["Take the payment"] = TakePayment,
        ["Take the card"] = TakePayment,
        ["Count out the change"] = () => CountOut(FirstLane.CorrectChange),
        ["Hand it over"] = SettlePayment,
        ["Charge the card"] = SettlePayment,
        ["Order more stock"] = OrderFirstGoods,
    };

    private string? BoardOnScreen => Boards.Keys.Intersect(OnScreen.All<UiText>().Where(IsOnBoard).Select(label => label.Text))
        .FirstOrDefault();

    /// <summary>Plays from wherever the first day stands, also after a restart, up to a step.</summary>
    /// <param name="onBoard">Told each board's title while it is up, before the player acts on it.</param>
    public void PlayFirstDay(int untilStep = OnboardingManager.CompletedStep, Action<string>? onBoard = null)
    {
        void Read(string title)
        {
            host.RunUntil(() => OnScreen.Texts.Contains(title), LessonPatience, $"the screen shows \"{title}\" at step {Lesson}");
            AnswerPopups();
            onBoard?.Invoke(title);
        }

        GetStarted(Read);
        while (Lesson < untilStep)
        {
            var step = Lesson;

            // This also lets the last board finish closing.
            AnswerPopups();
            host.RunUntil(() => Lesson > step || BoardOnScreen is not null, LessonPatience, $"a board comes at step {step}");
            if (Lesson == step && BoardOnScreen is { } title)
            {
                Read(title);
                Boards[title]();
                WatchAnyAdvert();
                host.RunUntil(() => Lesson > step || BoardOnScreen != title, LessonPatience, $"\"{title}\" is done");
            }
        }
    }

    /// <summary>Goes through the welcome and the naming of the store, keeping the name that it offers.</summary>
    public void PassTheWelcome()
    {
        Click("Let's go");
        host.Run(1f);
        Click("Confirm");
        host.Run(1f);
        Click("Put it up!");
    }

    private static bool IsOnBoard(UiText label) => label.Owner.Parent is { Name: "Title box" } or { Parent.Name: "Lesson" };

    private void GetStarted(Action<string> read)
    {
        if (OnboardingManager.Instance.IsWelComeScreenActivated)
        {
            read("Welcome to your store!");
            Click("Let's go");
            host.Run(1f);
            TypeInto(OnScreen.Control<UiTextField>("Store name"), "Corner Shop");
            Click("Confirm");
            host.Run(1f);
            Click("Put it up!");
        }

        if (!TutorialManager.Instance.AreFirstHintsDone)
        {
            read("Look around");
            Turn(new Vector2(-25, 0));
            read("Walk");
            PushForward(true);
            host.RunUntil(() => TutorialManager.Instance.AreFirstHintsDone, 5);
            PushForward(false);
        }
    }

    private void PickUpLessonBox()
    {
        var boxes = BoxManager.Instance.ListBoxInMap;
        if (HeldBox is null)
        {
            host.RunUntil(
                () => boxes.Exists(box => box.HasProducts) && Desktop.m_MarketShoppingCart.GetOrderQueueCount() == 0, 300);
            host.Run(1.5f);
            PickUp(boxes.Last(box => box.HasProducts));
        }
    }

    private void FillFirstShelf()
    {
        while (HeldBox is { HasProducts: true })
        {
            Stock(DisplayManager.Instance.Displays[0].Slots.Last(slot => !slot.Full));
        }

        if (SettingPriceCanvas.Instance.IsEnable)
        {
            host.Run(1);
            Click("Confirm", SettingPriceCanvas.Instance.m_Menu);
        }
    }

    private void EmptyAndBinBox()
    {
        if (HeldBox is null)
        {
            PickUp(BoxManager.Instance.ListBoxInMap[^1]);
        }

        FillFirstShelf();
        BinBox();
    }

    private void JoinFirstLane()
    {
        if (!FirstLane.IsOpen)
        {
            ApproachLane(FirstLane);
            Press(Key.F);
        }

        JoinCheckout(FirstLane);
    }

    private void PriceFirstGoods()
    {
        var slot = DisplayManager.Instance.Displays.SelectMany(display => display.Slots).First(each => each.HasProduct);
        SetPrice(slot, PriceManager.Instance.CurrentCost(slot.ProductID) * 1.3f);
    }

    private void OrderFirstGoods()
    {
        if (Hub.IsAtCheckout)
        {
            LeaveCheckout();
            AnswerPopups();
        }

        Order(IDManager.Instance.Products.First(product => product.ID != FirstProductID).ID);
    }
}
