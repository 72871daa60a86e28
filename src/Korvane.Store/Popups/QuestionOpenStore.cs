namespace Korvane.Store;

/// <summary>Asks in the morning whether to open the store.</summary>
public sealed class QuestionOpenStore : PopupBase;
