/*
 * Holds the icon, title and wording of the first day's boards. The properties make a new Lesson at
 * each read, so the wording follows the controls in use at that moment, while a board already
 * built from one keeps its words. Use, Press and Key fill in the names of controls, ForControls
 * picks between mouse and touch, and Control adds the colour.
 */
namespace Korvane.Content;

/// <summary>What the first day's boards say, in the words of the controls in use.</summary>
internal static class LessonTexts
{
    public static Lesson PickUpBox => new(
        Icons.Carton, "Pick up the box", $"Deliveries arrive outside. Follow the arrows to the box and {Use} it.");

    /// <summary>
    /// Reads "hold the left button to empty the box" with a mouse and "hold Place to empty the box"
    /// under touch.
    /// </summary>
    public static Lesson FillShelf => new(
        Icons.Shelf, "Fill the shelf",
        $"Walk up to the marked shelf and hold {Key("the left button", "Place")} to empty the box.");

    public static Lesson BinBox => new(
        Icons.Trash, "Get rid of the box", $"Follow the arrows to the bin outside, aim at it and {Use} it.");

    public static Lesson SetPrice => new(Icons.Tag, "Set your price", $"Aim at the goods on the shelf and {Press("Set Price")}.");

    public static Lesson OpenStore => new(Icons.Store, "Open the store", $"Go to the sign beside the door and {Use} it.");

    public static Lesson Wait => new(Icons.People, "Wait for a customer", "Someone is on the way. Have a look around.");

    public static Lesson Serve => new(Icons.Till, "Serve the customer", $"Go to the checkout and {Use} it.");

    public static Lesson Scan => new(Icons.Basket, "Scan the shopping", $"Just {Use} each item on the belt.");

    public static Lesson TakeCash => new(Icons.Money, "Take the payment", $"Now {Use} the money in the customer's hand.");

    public static Lesson CountChange => new(Icons.Money, "Count out the change", "Pick notes and coins for the change due.");

    public static Lesson GiveChange =>
        new(Icons.Check, "Hand it over", $"When the amount is right, press {Key("Enter", "Give")}.");

    public static Lesson WaitAgain => new(Icons.People, "Your first sale!", "Stay at the till: the next customer is coming.");

    /// <summary>
    /// A copy of Scan with other instructions, so a change to Scan's icon or title shows here too.
    /// </summary>
    public static Lesson ScanAgain => Scan with { How = $"Again, {Use} each item on the belt." };

    public static Lesson TakeCard => new(Icons.Card, "Take the card", $"This customer pays by card: {Use} it.");

    public static Lesson ChargeCard => new(
        Icons.Card, "Charge the card", $"Type the exact total, then press {Key("Enter", "Approve")}.");

    public static Lesson Order => new(
        Icons.Computer,
        "Order more stock",
        $"Serve whoever is waiting. Then leave the till with {Key("Esc", "Back")}, go to the computer and {Use} it.");

    public static Lesson Lights => new(Icons.Bulb, "Try the lights", $"For dark evenings: {Use} the switch by the door.");

    /// <summary>
    /// ForControls is called directly here and in Walk, because the whole sentence differs between
    /// the controls and just a part of it is coloured; Key would colour all of it.
    /// </summary>
    public static Lesson Look => new(Icons.Eye, "Look around", ForControls(
        mouse: $"Move the {Control("mouse")}.", touch: $"{Control("Drag")} across the right of the screen."));

    public static Lesson Walk => new(Icons.Move, "Walk", ForControls(
        mouse: $"Hold {Control("W A S D")}.", touch: $"Push the {Control("stick")} at the bottom left."));

    /// <summary>
    /// A lower-case verb, already coloured, so a sentence must have room for it in the middle, as
    /// in "aim at it and click it".
    /// </summary>
    private static string Use => Key("click", "tap");

    /// <summary>
    /// The button's name matters under touch alone: "Set Price" gives "tap Set Price" there, but
    /// plain "click" with a mouse, where the player aims at the thing itself.
    /// </summary>
    private static string Press(string button) => ForControls(mouse: Use, touch: $"tap {Control(button)}");

    private static string Key(string mouse, string touch) => Control(ForControls(mouse, touch));

    private static string ForControls(string mouse, string touch) => Touches.AreInUse ? touch : mouse;

    /// <summary>Marks the name of a key or button within a line.</summary>
    private static string Control(string name) => $"<color=#{Palette.Blue.ToHex()}>{name}</color>";
}
