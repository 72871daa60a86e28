namespace Korvane.Sdk;

/// <summary>The parts of the language list. Texts follow the device's language, so it has nothing to apply.</summary>
public sealed class ChooseLanguageCtr : Component
{
    public required UiButton DoneBtn;
    public required List<Texture> sprites;
}
