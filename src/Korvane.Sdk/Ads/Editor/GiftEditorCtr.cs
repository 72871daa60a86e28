namespace Korvane.Sdk;

/// <summary>The development panel that stands for a rewarded advert.</summary>
public sealed class GiftEditorCtr : Component
{
    public required UiText txt;
}
