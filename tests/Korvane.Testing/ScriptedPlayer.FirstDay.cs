namespace Korvane.Testing;

// Follows the first day's lessons as a newcomer would: waits for each board, reads it, and does what it says.
public sealed partial class ScriptedPlayer
{
    private const int FirstProductID = 33;

    private static int Lesson => OnboardingManager.Instance.Step;

    /// <summary>The tutorial's dark layer takes every finger but the one on the button that it points at.</summary>
    private static bool IsHeldByOverlay => Touches.AreInUse && TutorialManager.InstanceOrNull?.tutorial.IsLockMovement() == true;

    private static Checkout FirstLane => CheckoutManager.Instance.Checkouts[0];

    /// <summary>Plays from wherever the first day stands, also after a restart, up to a step.</summary>
    /// <param name="onBoard">Told each board's title while it is up, before the player acts on it.</param>
    public void PlayFirstDay(int untilStep = OnboardingManager.CompletedStep, Action<string>? onBoard = null)
    {
        void Read(string title)
        {
            host.RunUntil(() => OnScreen.Texts.Contains(title), 90, $"the screen shows \"{title}\" at step {Lesson}");
            AnswerPopups();
            onBoard?.Invoke(title);
        }

        GetStarted(Read);
        while (Lesson < untilStep)
        {
            var lesson = Lesson;
            FollowLesson(lesson, Read);
            WatchAnyAdvert();
            host.RunUntil(() => Lesson > lesson, 90, $"step {lesson} is finished");
        }
    }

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

    private void FollowLesson(int lesson, Action<string> read)
    {
        switch (lesson)
        {
            case 0 when host.TryRunUntil(() => OnScreen.Offers("OK"), 2):
                read("Follow Objective to gain bonus exp!");
                Click("OK");
                break;
            case 0 or 1 or 19 when HeldBox is null:
                read("Pick up the box");
                PickUpDelivery();
                break;
            case 2:
                read("Fill the shelf");
                FillFirstShelf();
                break;
            case 3 when HeldBox is not null:
                read("Get rid of the box");
                EmptyAndBinBox();
                break;
            case 4:
                read("Set your price");
                SetPrice(DisplayManager.Instance.GetRandomFilledDisplay()!, PriceManager.Instance.CurrentCost(FirstProductID) * 1.3f);
                break;
            case 5:
                read("Open the store");
                Use(Scene.Current.Find<StoreStatusSign>()!);
                break;
            case 18:
                read("Order more stock");
                OrderFirstGoods();
                break;
            default:
                FollowTillLesson(lesson, read);
                break;
        }
    }

    private void FollowTillLesson(int lesson, Action<string> read)
    {
        switch (lesson)
        {
            case 7:
                read("Serve the customer");
                JoinCheckout(FirstLane);
                break;
            case 8 or 13:
                read("Scan the shopping");
                ScanEverything();
                break;
            case 9 or 14:
                read(lesson == 9 ? "Take the payment" : "Take the card");
                TakePayment();
                break;
            case 10:
                read("Count out the change");
                CountOut(FirstLane.CorrectChange);
                break;
            case 11:
                read("Hand it over");
                SettlePayment();
                break;
            case 16:
                read("Charge the card");
                SettlePayment();
                break;
        }
    }

    private void PickUpDelivery()
    {
        host.RunUntil(() => BoxManager.Instance.ListBoxInMap.Count > 0 && Desktop.m_MarketShoppingCart.GetOrderQueueCount() == 0, 300);
        host.Run(1.5f);
        PickUp(BoxManager.Instance.ListBoxInMap[^1]);
    }

    private void FillFirstShelf()
    {
        if (HeldBox is null)
        {
            PickUpDelivery();
        }

        Stock(DisplayManager.Instance.GetDisplaySlotForTut()!.Require<DisplaySlot>());
    }

    private void EmptyAndBinBox()
    {
        if (HeldBox is { HasProducts: true })
        {
            FillFirstShelf();
        }

        BinBox();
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
