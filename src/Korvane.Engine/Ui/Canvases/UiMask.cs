namespace Korvane.Engine;

/// <summary>Cuts off whatever of its object's descendants lies outside its rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : UiComponent
{
    public float CornerRadius { get; set => SetLook(ref field, value); }

    internal override void Attached()
    {
        base.Attached();
        Rect.Mask = this;
    }
}
