namespace Korvane.Store;

/// <summary>The figures of a cash payment. Each lane has one, and so has the HUD.</summary>
public sealed class CashRegisterScreen : Component
{
    public required UiText m_TotalText;
    public required UiText m_ReceivedText;
    public required UiText m_CorrectChangeText;
    public required UiText m_ChangeText;

    public float TotalText
    {
        set => m_TotalText.ShowMoney(value);
    }

    public float ReceivedText
    {
        set => m_ReceivedText.ShowMoney(value);
    }

    public float CorrectChangeText
    {
        set => m_CorrectChangeText.ShowMoney(value);
    }

    /// <summary>The change put together so far.</summary>
    public float ChangeText
    {
        set => m_ChangeText.ShowMoney(value);
    }

    public Color ChangeTextColor
    {
        set => m_ChangeText.Color = value;
    }
}
