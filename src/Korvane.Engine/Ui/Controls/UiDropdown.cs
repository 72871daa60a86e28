namespace Korvane.Engine;

/// <summary>Shows one of several options, and on a click the list of them all.</summary>
public sealed class UiDropdown : UiControl, IClickHandler
{
    private const float ListGap = 4;

    private int value;

    /// <summary>Raised by a choice and by <see cref="Value"/>, when the index really changes.</summary>
    public event Action<int>? Changed;

    public required UiText Caption { get; init; }

    /// <summary>Builds the open list under the given object; each of its entries calls <see cref="Choose"/>.</summary>
    public required Func<UiDropdown, SceneObject, UiRect> BuildList { get; init; }

    /// <summary>The strip along the canvas's bottom that the list stays out of, by opening upwards if need be.</summary>
    public float BottomMargin { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(this.value);
        }
    } = [];

    public int Value { get => value; set => SetAndRaise(value, () => this.value, SetSilently, Changed); }

    /// <summary>The list, while it is open.</summary>
    public SceneObject? OpenList { get; private set; }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && OpenList is null)
        {
            Open();
        }
    }

    public void Close()
    {
        OpenList?.SetActive(false);
        OpenList?.Destroy();
        OpenList = null;
    }

    protected override void WhenCreated() => SetSilently(value);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    // The list hangs on a backdrop over the whole canvas, so that no mask cuts it and a click beside it closes it.
    private void Open()
    {
        var canvas = Owner.GetAbove<UiCanvas>()!;
        OpenList = new SceneObject("Open list");
        var backdrop = OpenList.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, IgnoresLayout = true });
        OpenList.Add(new UiImage { Color = Color.Clear });
        OpenList.Add(new UiButton { ShowsState = false, Shortcut = Key.Escape }).Clicked += Close;
        var list = BuildList(this, OpenList);
        canvas.Owner.AddChild(OpenList);

        var box = backdrop.AreaOf(Rect);
        list.SizeDelta = list.SizeDelta with { X = box.Width };
        var fitsBelow = box.Y - ListGap - list.Size.Y >= backdrop.LocalRect.Y + BottomMargin;
        list.Pivot = new Vector2(0, fitsBelow ? 1 : 0);
        list.AnchoredPosition = new Vector2(box.X, fitsBelow ? box.Y - ListGap : box.Max.Y + ListGap);
    }
}
