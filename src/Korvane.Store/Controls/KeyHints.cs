namespace Korvane.Store;

/// <summary>Lists the actions that are open to the player but have no action button, each with its key.</summary>
public sealed class KeyHints : Component
{
    /// <summary>For each action that has a row: the row, and the label in it that says what the key does.</summary>
    public required Dictionary<InputActionID, (SceneObject Row, UiText Label)> Rows { get; init; }

    /// <summary>Puts a hint into words for the player.</summary>
    public required Func<string, string> Wording { get; init; }

    /// <summary>Set where the rows share their corner with the payment panels, to which they then give way.</summary>
    public UiGroup? HiddenByPayment { get; set; }

    /// <summary>Shows an action's row, or with no hint hides it.</summary>
    public void Set(InputActionID action, string? hint)
    {
        if (Rows.TryGetValue(action, out var line))
        {
            // A lane's missing button means that it can't be boxed up at all.
            var isOffered = hint is not (null or "" or HintTexts.BoxUpLane);
            line.Label.Text = isOffered ? Wording(hint!) : "";
            line.Row.SetActive(isOffered);
        }
    }

    public void Clear()
    {
        foreach (var line in Rows.Values)
        {
            line.Row.SetActive(false);
        }
    }

    protected override void EachLateFrame() => HiddenByPayment?.SetPresent(!IngameScreen.Instance.InPurchasing);
}
