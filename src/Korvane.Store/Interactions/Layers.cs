namespace Korvane.Store;

/// <summary>The store's layers. Floors, walls and ceilings are on the default one.</summary>
public static class Layers
{
    /// <summary>What is being carried, and trigger zones: no ray stops here.</summary>
    public static readonly Layer IgnoreRaycast = Layer.Named("Ignore Raycast");

    public static readonly Layer Player = Layer.Named("Player");

    /// <summary>The solid parts of fixtures, lanes, the desk and the bin.</summary>
    public static readonly Layer Furniture = Layer.Named("Furniture");

    public static readonly Layer Box = Layer.Named("Box");
    public static readonly Layer Slot = Layer.Named("Slot");

    /// <summary>Price tags and labels, which must not hide their slot from someone who is stocking it.</summary>
    public static readonly Layer Label = Layer.Named("Label");

    /// <summary>Whatever else can be used: signs, switches, staff.</summary>
    public static readonly Layer Interactable = Layer.Named("Interactable");

    public static readonly Layer Product = Layer.Named("Product");
    public static readonly Layer Money = Layer.Named("Money");
    public static readonly Layer PosTerminal = Layer.Named("PosTerminal");

    /// <summary>What can be stood on and walked into.</summary>
    public static LayerMask Solid => LayerMask.Of(Layer.Default, Furniture, Box);
}
