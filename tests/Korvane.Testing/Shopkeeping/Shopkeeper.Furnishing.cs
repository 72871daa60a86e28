/*
 * Turns a need for display space into a standing piece, over several rounds of NextChore.
 * DisplayWishes and WishFor offer purchases to Paperwork, which orders one; Furnishing fetches the
 * carton, UnpackFurniture opens it in front of a free spot, and PlaceFurniture turns the piece and
 * sets it down. The chosen spot isn't stored: each step asks FloorPlan again, which leaves the
 * carried piece out of what stands in the store.
 */
namespace Korvane.Testing;

// Buying furniture, and standing it where the floor plan has room.
public sealed partial class Shopkeeper
{
    /// <summary>How far in front of its spot the player stands to place a piece.</summary>
    private const float PlacingDistance = 1.7f;

    private const int NotchesInFullTurn = 24;

    /// <summary>One piece at a time is on its way or in its carton, so that no two are meant for one spot.</summary>
    private static bool IsFurnitureComing =>
        Progress.FurnitureBoxDatas.Count > 0 || Stock.Orders.Any(order => order.FurnituresInCarts.Count > 0);

    private static int DisplayFor(DisplayType kind) => kind switch
    {
        DisplayType.FRIDGE => FurnitureId.DoubleFridge,
        DisplayType.FREEZER => FurnitureId.Freezer,
        DisplayType.CRATE => FurnitureId.CrateStand,
        _ => FurnitureId.WideShelf,
    };

    private static bool CanOrder(int furnitureId) =>
        !Cart.TooLateToOrderGoods && FloorPlan.FreeSpotsFor(furnitureId).Any() && !IsFurnitureComing;

    /// <summary>
    /// First throws when no spot is free, so CanOrder has to confirm room before a piece is bought.
    /// </summary>
    private static Spot SpotFor(int furnitureId) => FloorPlan.FreeSpotsFor(furnitureId).First();

    private IEnumerable<Wish> DisplayWishes(Func<DisplayType, bool> isShort) =>
        Enum.GetValues<DisplayType>().Where(isShort).Select(DisplayFor).Where(CanOrder).Select(WishFor);

    private Wish WishFor(int furnitureId) =>
        new(Catalogue.FurnitureSO(furnitureId)!.Cost, Level: 1, () => Order(furnitureId, 1, SalesType.SHELF));

    private Action? Furnishing() =>
        Progress.FurnitureBoxDatas.Count > 0 && Scene.Current.Find<FurnitureBox>() is { } carton ? () => Fetch(carton) : null;

    private void UnpackFurniture()
    {
        Face(SpotFor(((FurnitureBox)Hands.FurnitureBoxInteraction.Interactable!).Data.FurnitureID));
        Player.Use();
        host.RunUntil(() => FurniturePlacer.Instance.CurrentPlacingMode is not null, 1);
    }

    private void PlaceFurniture()
    {
        var hologram = FurniturePlacer.Instance.CurrentPlacingMode!;
        var piece = hologram.m_Furniture;
        // A piece without a Fixture is taken for a checkout, which has spots of its own.
        var spot = SpotFor(piece.Get<Fixture>()?.ID ?? FurnitureId.Checkout);
        Face(spot);
        // The yaw is tested before each notch, so a piece within one degree isn't turned, and a
        // full turn without a match ends the loop.
        for (var notch = 0; notch < NotchesInFullTurn && !IsTurnedTo(spot); notch++)
        {
            Player.Do(InputActionID.SCROLL);
        }

        host.Run(0.5f);
        host.RunUntil(() => hologram.AvailablePosition, 10, $"{piece.Name} may stand at {spot}");
        Player.Use();
        host.RunUntil(() => !Hands.InInteraction, 1);

        bool IsTurnedTo(Spot wanted) => MathF.Abs(Maths.AngleBetween(piece.Transform.EulerAngles.Y, wanted.Yaw)) < 1;
    }

    private void Face(Spot spot)
    {
        GetGoing();
        Player.WalkTo(spot.Position + Quaternion.Euler(0, spot.Yaw, 0) * Vector3.Forward * PlacingDistance);
        Player.LookAt(spot.Position);
    }
}
