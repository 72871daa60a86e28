namespace Korvane.StandIns;

/// <summary>Hands the clicks on a view to the native advert that it shows.</summary>
internal sealed class NativeClickArea : Component, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Collider>() is null or { Enabled: true })
        {
            Clicked?.Invoke();
        }
    }
}
