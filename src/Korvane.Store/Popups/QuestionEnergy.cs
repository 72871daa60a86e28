namespace Korvane.Store;

/// <summary>Offers energy for an advert when there is too little.</summary>
public sealed class QuestionEnergy : PopupBase;
