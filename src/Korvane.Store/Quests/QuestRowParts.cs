namespace Korvane.Store;

/// <summary>What every quest's row is made of.</summary>
/// <param name="ClaimedOverlay">Veils a reward that has been taken.</param>
public sealed record QuestRowParts(
    UiText Description, UiImage ProgressFill, UiText ProgressText, UIListItem Rewards, UiButton ClaimButton,
    SceneObject CompletedMark, SceneObject ClaimedOverlay);
