/*
 * Holds one selected flag and shows it by switching the check mark's object on or off; a click
 * runs the subscribed callbacks first, while the old state is still shown, and flips the flag
 * afterwards.
 */
namespace Korvane.Store;

/// <summary>A check box that tells of a click before it flips.</summary>
public sealed class CheckBoxCustom : Component, IClickHandler
{
    public Transform? _checkMark;

    private bool _isSelect;

    private event Action? _onClick;

    public void AddEventOnClick(Action? callback, bool isSelect)
    {
        _isSelect = isSelect;
        Redraw();
        // Callbacks add up: a second call overwrites the state but keeps the earlier callback
        // subscribed.
        _onClick += callback;
        if (callback is null)
        {
            Log.Error($"{Owner.Name} null Callback!");
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        _onClick?.Invoke();
        UpdateUIAuto();
    }

    /// <summary>Flips the box without telling anybody.</summary>
    public void UpdateUIAuto()
    {
        _isSelect = !_isSelect;
        Redraw();
    }

    private void Redraw()
    {
        _checkMark?.Owner.SetActive(_isSelect);
        if (_checkMark is null)
        {
            Log.Error($"{Owner.Name} null CheckMark!");
        }
    }
}
