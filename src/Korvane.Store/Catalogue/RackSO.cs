namespace Korvane.Store;

/// <summary>Furniture on which boxes are stored.</summary>
public sealed class RackSO : FurnitureSO;
