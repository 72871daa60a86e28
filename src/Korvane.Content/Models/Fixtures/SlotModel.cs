namespace Korvane.Content;

/// <summary>A place for goods on a display or rack.</summary>
/// <param name="Root">The middle of the surface that the goods stand on; the catalogue's grids are relative to it.</param>
/// <param name="Space">The width, height and depth that the goods may fill.</param>
/// <param name="Aim">A box in the root's space that stands proud of the fixture's solid, for the player to aim at.</param>
/// <param name="StandPoint">A spot on the floor in front, facing the slot.</param>
/// <param name="PriceTag">A yellow card, whose anchor shows and hides it. Racks have none.</param>
/// <param name="Label">A white card for the product's icon and count, whose anchor shows and hides it.</param>
/// <param name="EmptyMarker">A faint outline on the surface, to be shown while the slot is bare.</param>
public sealed record SlotModel(
    SceneObject Root, Vector3 Space, Bounds Aim, SceneObject StandPoint, Placard? PriceTag, Placard Label,
    SceneObject EmptyMarker);
