namespace Korvane.Content;

/// <summary>The parts of a window that floats in the middle of a darkened screen.</summary>
/// <param name="Root">Shows and hides it all. It starts inactive, and frees the cursor while it is active.</param>
/// <param name="Body">Where the content goes.</param>
/// <param name="Close">The cross in the header, which Esc presses too; hidden unless the popup is closable.</param>
public sealed record Popup(SceneObject Root, UiColumn Body, UiText Title, UiButton Close);
