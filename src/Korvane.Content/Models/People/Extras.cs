namespace Korvane.Content;

/// <summary>Small things that tell one person from another.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Glasses = 1,
    Beard = 2,
    Moustache = 4,
    Lashes = 8,
    Cap = 16,
    Beanie = 32,
    Scarf = 64,
    Backpack = 128,
    Apron = 256,
}
