namespace Korvane.Store;

/// <summary>Money that the player can point at: a denomination in the tray or on the HUD, or a customer's cash or card.</summary>
public sealed class MoneyPack : Component
{
    public float m_Value;

    public float Value
    {
        get => m_Value;
        set => m_Value = value;
    }

    /// <summary>Switches the outline that a customer's payment has of its own.</summary>
    public void Light(bool isLit)
    {
        if (Get<AdaptiveHighlight>() is { } highlight)
        {
            highlight.m_OutlineColor = HighlightManager.Instance.m_OutlineColor;
            highlight.SetHighlight(Get<Highlightable>(), isLit);
        }
    }

    protected override void WhenCreated() =>
        Get<Highlightable>()?.AddOrRemoveRenderer(Owner.GetAllBelow<Renderer>(includeInactive: true), true);
}
