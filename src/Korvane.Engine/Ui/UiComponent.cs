namespace Korvane.Engine;

/// <summary>A piece of the interface. It lives on an object with a <see cref="UiRect"/>, and adds one if there is none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect { get; private set; } = null!;

    internal override void Attached() => Rect = Owner.Get<UiRect>() ?? Owner.Add(new UiRect());

    protected override void WhenEnabled() => Rect.NoteLook();

    protected override void WhenDisabled() => Rect.NoteLook();

    /// <summary>Stores a value that changes how things look but not where they are.</summary>
    protected bool SetLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        Rect?.NoteLook();
        return true;
    }

    /// <summary>Stores a value that can change sizes and places.</summary>
    protected bool SetLayout<T>(ref T stored, T value)
    {
        var changed = SetLook(ref stored, value);
        if (changed)
        {
            Rect?.NoteLayout();
        }

        return changed;
    }
}
