namespace Korvane.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>At 0 the group is neither drawn nor hit.</summary>
    public float Alpha { get; set => SetLook(ref field, Maths.Clamp01(value)); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>Takes what is below out of sight and out of the pointer's way, or brings it back, leaving it active.</summary>
    public void SetPresent(bool isPresent) => (Alpha, BlocksPointer) = (isPresent ? 1 : 0, isPresent);

    internal override void Attached()
    {
        base.Attached();
        Rect.Group = this;
    }
}
