namespace Korvane.Content;

/// <summary>The first day's boards, arrows and notices.</summary>
internal static class OnboardingScreens
{
    private static string Use => LessonBoard.ForControls(LessonBoard.Control("click"), LessonBoard.Control("tap"));

    /// <param name="objectives">The hint about the lights goes under the objective's card, and comes and goes with it.</param>
    public static OnboardingManager Build(Scene scene, UiCanvas objectives)
    {
        var boards = Ui.Screen("First day", CanvasOrder.Boards);

        // The payment panels hide the other canvas, and these lessons are about the panels.
        var paymentBoards = Ui.Screen("Payment lessons", CanvasOrder.Boards);
        var notices = Ui.Screen("First-day notices", CanvasOrder.Notices);
        var arrows = scene.Add("Guide arrows");
        foreach (var canvas in (UiCanvas[])[boards, paymentBoards, notices])
        {
            scene.Add(canvas.Owner);
        }

        SceneObject Board(Texture icon, string title, string how) => LessonBoard.Build(boards, icon, title, how);
        SceneObject PaymentBoard(Texture icon, string title, string how) => LessonBoard.Build(paymentBoards, icon, title, how);
        SceneObject Arrow(Vector3 foot = default, float height = 0) => GuideModels.Arrow(arrows, foot + Vector3.Up * height);
        static string Key(string mouse, string touch) => LessonBoard.Control(LessonBoard.ForControls(mouse, touch));

        var priceArrow = Arrow();
        var signSpot = StoreLayout.OpenSign;
        return new OnboardingManager
        {
            onBoardingCanvas = boards.Owner,
            onIndicators = arrows,
            m_FirstCustomerPosition = scene.Add("First customer").At(StoreLayout.Entrance + new Vector3(-9, 0, -2.5f)).Transform,
            firstBoxSpawnPositions = [scene.Add("First box").At(StoreLayout.FirstBox).Transform],
            storeSign = scene.Find<StoreStatusSign>()?.Get<Highlightable>(),
            m_SetPriceIndicator = priceArrow.Transform,
            m_SetPriceIndicatorOffset = new Vector3(0, 0.3f, 0.3f),

            m_PickUpBoxStep =
            [
                Board(Icons.Carton, "Pick up the box", $"Deliveries wait outside. Walk up to the box and {Use} it."),
                Arrow(StoreLayout.DeliverySpot, 0.5f),
            ],
            m_PlaceProductsStep =
            [
                Board(Icons.Shelf, "Fill the shelf", $"Aim at the marked shelf and hold {Key("the left button", "Place")} until the box is empty."),
                Arrow(StoreLayout.FirstDisplays[0].Position, 1f),
            ],
            m_TrashBinStep =
            [
                Board(Icons.Trash, "Get rid of the box", $"Take it to the bin outside, aim at the bin and {Use} it."),
                Arrow(StoreLayout.Bin.Position, 1.25f),
            ],
            m_SetPriceStep =
            [
                Board(Icons.Tag, "Set your price", $"Aim at the goods on the shelf and {LessonBoard.ForControls(Use, "tap " + Key("", "Set Price"))}."),
                priceArrow,
            ],
            m_OpenStoreStep =
            [
                Board(Icons.Store, "Open the store", $"Go to the sign beside the door and {Use} it."),
                Arrow(signSpot.Position + signSpot.Rotation * Vector3.Forward * 0.25f, 0.3f),
            ],
            m_WaitForCustomerStep = [Board(Icons.People, "Wait for a customer", "Someone is on the way. Let them find their shopping.")],
            m_InteractCheckoutStep = [Board(Icons.Till, "Serve the customer", $"Go to the checkout and {Use} it."), Arrow()],

            // At the till the view is fixed, so there the hand does the pointing and no arrow turns the player's head.
            m_ScanStep = [Board(Icons.Basket, "Scan the shopping", $"Just {Use} each item on the belt.")],
            m_TakePaymentStep = [Board(Icons.Money, "Take the payment", $"Now {Use} the money in the customer's hand.")],
            m_CollectChangeStep = [PaymentBoard(Icons.Money, "Count out the change", "Pick notes and coins until they match the change.")],
            m_ApproveChecoputStep = [PaymentBoard(Icons.Check, "Hand it over", $"When the amount is right, press {Key("Enter", "Give")}.")],
            m_WaitForSecondCustomerStep = [Board(Icons.People, "Your first sale!", "Stay at the till: the next customer is coming.")],
            m_CompleteScanningStep = [Board(Icons.Basket, "Scan the shopping", $"Again, {Use} each item on the belt.")],
            m_TakeCreditCardStep = [Board(Icons.Card, "Take the card", $"This customer pays by card: {Use} it.")],
            m_InteractWithCardReaderStep = [],
            m_EnterExactTotalStep = [PaymentBoard(Icons.Card, "Charge the card", $"Type the exact total, then press {Key("Enter", "Approve")}.")],
            m_ApproveCardReaderStep = [],
            m_OrderGoodsStep =
            [
                Board(Icons.Computer, "Order more stock", $"Leave the till with {Key("Esc", "Back")}, then {Use} the computer."),
                Arrow(StoreLayout.Desk.Position, 1.4f),
            ],

            m_LightsTutorial = LessonBoard.Build(
                objectives, Icons.Bulb, "It's getting dark", $"For light, {Use} the switch beside the door.", MissionBoard.UnderCard),
            m_TimeToShowLightsTutorial = 6,
            m_AM = false,
            m_WelcomeScreen = Notice(notices, "Welcome to your store!", Icons.Store, "Let's go",
                "This little shop is all yours. Fill its shelves, set fair prices and keep your customers happy, "
                + "and it will grow into the best store in town."),
            m_ExpensesScreen = Notice(notices, "Running costs", Icons.Receipt, "Got it",
                "A store has rent to pay every day. You'll find your bills on the computer, under Bank; whatever is overdue is taken "
                + "automatically. Never end a day below zero, or you go bankrupt."),
            m_OverChangeScreen = Notice(notices, "Too much change", Icons.Warning, "Got it",
                "That was more change than the customer was owed. The difference comes out of your own pocket, so count carefully."),
            m_DelayToShowOverChangeScreen = 0.6f,
        };
    }

    private static WarningScreen Notice(UiCanvas canvas, string title, Texture icon, string answer, string text)
    {
        var popup = canvas.Popup(title, icon, width: 500);
        var notice = popup.Root.Add(new WarningScreen());
        popup.Body.Paragraph(text).Centered();
        popup.Body.Button(answer).OnKey(Key.Enter).OnClick(() => notice.Show = false);
        return notice;
    }
}
