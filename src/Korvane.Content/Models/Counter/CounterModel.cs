namespace Korvane.Content;

/// <summary>A checkout counter. Customers stand at its front (+z) and the cashier behind it, with the belt to the left.</summary>
public sealed record CounterModel
{
    /// <summary>The side of one cell of the belt.</summary>
    public const float BeltCell = 0.11f;

    public const int BeltColumns = 4;

    /// <summary>The rows that show their goods: as many as the cashier can see on a 4:3 screen.</summary>
    public const int BeltRows = 7;

    public required SceneObject Root { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>The cabinet up to just under the worktop, so that it hides nothing that lies on top.</summary>
    public required Bounds Solid { get; init; }

    /// <summary>
    /// The middle of the belt's first cell. Columns run along its -x, and rows along its +z, away from the scanner.
    /// </summary>
    public required SceneObject Belt { get; init; }

    /// <summary>On the floor behind the counter, facing the customer.</summary>
    public required SceneObject CashierSpot { get; init; }

    /// <summary>On the floor where the paying customer stands, facing the cashier.</summary>
    public required SceneObject QueueStart { get; init; }

    public required SceneObject QueueEnd { get; init; }

    /// <summary>The monitor that lists the scanned goods; it is dark.</summary>
    public required Placard ItemScreen { get; init; }

    /// <summary>The till's display for total and change; it is dark.</summary>
    public required Placard RegisterScreen { get; init; }

    public required SceneObject Drawer { get; init; }

    /// <summary>The drawer's compartments and money, shown while the drawer is open.</summary>
    public required SceneObject DrawerTray { get; init; }

    /// <summary>The drawer's compartments, in the order of <see cref="MoneyModels.Denominations"/>.</summary>
    public required IReadOnlyList<SceneObject> Compartments { get; init; }

    /// <summary>Where notes given as change pile up.</summary>
    public required SceneObject NoteStack { get; init; }

    public required SceneObject CoinStack { get; init; }

    public required SceneObject Bag { get; init; }

    public required SceneObject ClosedSign { get; init; }

    public required TerminalModel Terminal { get; init; }

    /// <summary>Slides the drawer, from 0 (shut) to 1 (open).</summary>
    public void SetDrawerOpenness(float openness)
    {
        Drawer.Transform.LocalPosition = new Vector3(0, 0, -TillModels.DrawerTravel * openness);

        // Shut, the tray is inside the till, where nobody can see it.
        DrawerTray.SetActive(openness > 0);
    }
}
