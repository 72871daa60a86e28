namespace Korvane.Store;

/// <summary>The store scene's popup queue.</summary>
public sealed class QuestionYesNoManager : PopupManager;
