namespace Korvane.Engine;

/// <summary>One visible character of a text, with the style that its tags gave it.</summary>
internal readonly record struct Letter(int Character, TextStyle Style)
{
    public bool IsLineBreak => Character == '\n';

    public bool IsSpace => Character == ' ';

    public Glyph Glyph => Glyph.Of(Character, Style.Weight);

    public float Width => IsLineBreak ? 0 : Glyph.Advance * Style.Size;
}
