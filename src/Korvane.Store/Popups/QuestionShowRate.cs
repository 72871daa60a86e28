namespace Korvane.Store;

/// <summary>Asks the player to rate the game.</summary>
public sealed class QuestionShowRate : PopupBase;
