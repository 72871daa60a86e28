namespace Korvane.Sdk;

/// <summary>The development panel that stands for an interstitial.</summary>
public sealed class FullEditorCtr : Component
{
    public required UiButton bt;
    public required UiImage img;
    public required UiText txt;
}
