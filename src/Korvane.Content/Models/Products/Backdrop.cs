namespace Korvane.Content;

/// <summary>The pattern behind a package's name and motif.</summary>
public enum Backdrop
{
    Plain,
    Wave,
    Rays,
    Stripes,
    Dots,
    Disc,
}
