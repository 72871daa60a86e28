/*
 * Builds the boards, arrows and notices of the first day and returns an OnboardingManager wired to
 * them. A step is an array of the objects that belong to it: a lesson's board and, where the
 * player has somewhere to go, an arrow. Lessons go on two board canvases, notices on a third, and
 * the hint about the lights on the canvas that the caller passes in. Places come from StoreLayout,
 * but the sign is looked up in the scene, so it has to be there before Build runs, or storeSign is
 * null.
 */
namespace Korvane.Content;

/// <summary>The first day's boards, arrows and notices.</summary>
internal static class OnboardingScreens
{
    /// <summary>
    /// Half the size of the other arrows.
    /// </summary>
    private const float ShelfArrowScale = 0.5f;

    private const string Welcome = "This little shop is all yours. Fill its shelves, set fair prices and keep your customers "
        + "happy, and it will grow into the best store in town.";

    private const string Expenses = "A store has rent to pay every day. You'll find your bills on the computer, under Bank; "
        + "whatever is overdue is taken automatically. Never end a day below zero, or you go bankrupt.";

    private const string OverChange = "That is more than the customer is owed, and the difference would come out of your own "
        + "pocket. The arrow beside Give takes the last note or coin back.";

    /// <param name="objectives">The hint about the lights goes under the objective's card, and comes and goes with it.</param>
    public static OnboardingManager Build(Scene scene, UiCanvas objectives)
    {
        var boards = BoardCanvas.Build("First day");

        // The payment panels hide the other canvas, and these lessons are about the panels.
        var paymentBoards = BoardCanvas.Build("Payment lessons");
        // A plain screen, unlike the two above: BoardCanvas makes canvases that step aside for
        // open windows, and the notices are such windows themselves.
        var notices = Ui.Screen("First-day notices", CanvasOrder.Notices);
        // The parent of all the guide arrows, handed over as onIndicators, so that they can be
        // reached through one object.
        var arrows = scene.Add("Guide arrows");
        // The objectives' canvas is not in this list: it belongs to the caller, and nothing here
        // adds it to the scene.
        foreach (var canvas in (UiCanvas[])[boards, paymentBoards, notices])
        {
            scene.Add(canvas.Owner);
        }

        // The foot is raised straight up by the height, so the bin's arrow stands 1.25 above the
        // bin's position. Without arguments the arrow is made at the zero vector.
        SceneObject Arrow(Vector3 foot = default, float height = 0) => GuideModels.Arrow(arrows, foot + Vector3.Up * height);

        // The two arrows at a shelf are small, so that they fit between its levels and leave its board and tags clear.
        SceneObject ShelfArrow(Vector3 foot = default)
        {
            // Scaling comes after placing and is local to the arrow, so it shrinks the model
            // without shifting its foot.
            var arrow = Arrow(foot);
            arrow.Transform.LocalScale = new Vector3(ShelfArrowScale);
            return arrow;
        }

        // Kept in a variable because it is used twice below, as the indicator's Transform and as
        // part of the price step. Both must be the same arrow, or the one that is moved would not
        // be the one that is shown.
        var priceArrow = ShelfArrow();
        // The sign's rotation turns Forward into the way the sign faces, and a quarter of a unit
        // along that gives a spot in front of it, however the sign is turned.
        var beforeSign = StoreLayout.OpenSign.Position + StoreLayout.OpenSign.Rotation * Vector3.Forward * 0.25f;
        // Steps with an empty array have nothing of their own to show: the ChargeCard lesson
        // already covers both typing the total and approving it. Lessons built without a slot land
        // in HudSlot.Board, while the first one asks for FirstTask.
        return new OnboardingManager
        {
            onBoardingCanvas = boards.Owner,
            onIndicators = arrows,
            m_FirstCustomerPosition = scene.Add("First customer").At(StoreLayout.Entrance + new Vector3(-9, 0, -2.5f)).Transform,
            firstBoxSpawnPositions = [scene.Add("First box").At(StoreLayout.FirstBox).Transform],
            storeSign = scene.Find<StoreStatusSign>()?.Get<Highlightable>(),
            m_SetPriceIndicator = priceArrow.Transform,

            m_SetPriceIndicatorOffset = new Vector3(0, 0.05f, 0.3f),

            m_PickUpBoxStep = [LessonTexts.PickUpBox.On(boards, HudSlot.FirstTask), Arrow(StoreLayout.DeliverySpot, 0.5f)],
            m_PlaceProductsStep = [LessonTexts.FillShelf.On(boards), ShelfArrow(StoreLayout.FirstDisplays[0].Position + Vector3.Up)],
            m_TrashBinStep = [LessonTexts.BinBox.On(boards), Arrow(StoreLayout.Bin.Position, 1.25f)],
            m_SetPriceStep = [LessonTexts.SetPrice.On(boards), priceArrow],
            m_OpenStoreStep = [LessonTexts.OpenStore.On(boards), Arrow(beforeSign, 0.3f)],
            m_WaitForCustomerStep = [LessonTexts.Wait.On(boards)],
            m_InteractCheckoutStep = [LessonTexts.Serve.On(boards), Arrow()],

            // At the till the view is fixed, so there the hand does the pointing and no arrow turns the player's head.
            m_ScanStep = [LessonTexts.Scan.On(boards)],
            m_TakePaymentStep = [LessonTexts.TakeCash.On(boards)],
            m_CollectChangeStep = [LessonTexts.CountChange.On(paymentBoards)],
            m_ApproveChecoputStep = [LessonTexts.GiveChange.On(paymentBoards)],
            m_WaitForSecondCustomerStep = [LessonTexts.WaitAgain.On(boards)],
            m_CompleteScanningStep = [LessonTexts.ScanAgain.On(boards)],
            m_TakeCreditCardStep = [LessonTexts.TakeCard.On(boards)],
            m_InteractWithCardReaderStep = [],
            m_EnterExactTotalStep = [LessonTexts.ChargeCard.On(paymentBoards)],
            m_ApproveCardReaderStep = [],
            m_OrderGoodsStep = [LessonTexts.Order.On(boards), Arrow(StoreLayout.Desk.Position, 1.4f)],

            m_LightsTutorial = LessonTexts.Lights.On(objectives, MissionBoard.UnderCard),

            // An hour before the lights come on by themselves.
            m_TimeToShowLightsTutorial = 5,
            m_AM = false,
            m_WelcomeScreen = Notice(notices, "Welcome to your store!", Icons.Store, "Let's go", Welcome),
            m_ExpensesScreen = Notice(notices, "Running costs", Icons.Receipt, "Got it", Expenses),
            m_OverChangeScreen = Notice(notices, "Too much change", Icons.Warning, "Got it", OverChange),
            m_DelayToShowOverChangeScreen = 0.6f,
        };
    }

    /// <summary>
    /// Makes a popup whose root carries the WarningScreen. The component is created before the
    /// button, since the click handler closes the notice through it by setting Show to false; Enter
    /// is bound to the same button.
    /// </summary>
    private static WarningScreen Notice(UiCanvas canvas, string title, Texture icon, string answer, string text)
    {
        var popup = canvas.Popup(title, icon, width: 500);
        var notice = popup.Root.Add(new WarningScreen());
        popup.Body.Paragraph(text).Centered();
        popup.Body.Button(answer).OnKey(Key.Enter).OnClick(() => notice.Show = false);
        return notice;
    }
}
