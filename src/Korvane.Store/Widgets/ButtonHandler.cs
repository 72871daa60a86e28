namespace Korvane.Store;

/// <summary>Tells single from double clicks. The first click of a double one counts as a single.</summary>
public sealed class ButtonHandler : Component, IClickHandler
{
    public Action? m_OnClick;
    public Action? m_OnDoubleClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        var action = pointer.ClickCount switch
        {
            1 => m_OnClick,
            2 => m_OnDoubleClick,
            _ => null,
        };
        action?.Invoke();
    }
}
