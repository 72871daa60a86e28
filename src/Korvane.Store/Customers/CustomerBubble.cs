namespace Korvane.Store;

/// <summary>A bubble that pictures the products a customer complains of.</summary>
public sealed class CustomerBubble : OverheadBubble
{
    private const float SecondsShown = 3;

    public required List<UiImage> productMissingIcons;
    public required UiText text;

    private float _timeDelayDisable = SecondsShown;

    /// <summary>Shows as many of the products as there are slots for.</summary>
    public void Setup(IReadOnlyList<int> productIDs, string caption)
    {
        foreach (var (index, icon) in productMissingIcons.Index())
        {
            icon.Texture = index < productIDs.Count ? IDManager.Instance.ProductSO(productIDs[index])?.ProductIcon : null;
            icon.Owner.SetActive(index < productIDs.Count);
        }

        text.Text = caption;
        _timeDelayDisable = SecondsShown;
    }

    protected override void EachFrame()
    {
        _timeDelayDisable -= GameTime.Delta;
        if (_timeDelayDisable <= 0)
        {
            Owner.SetActive(false);
        }
    }
}
