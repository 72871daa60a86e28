namespace Korvane.Store;

public partial class MarketShoppingCart
{
    /// <summary>The cart, or a paid order. Each line is a bag with one entry.</summary>
    public sealed class CartData
    {
        /// <summary>Product id to boxes.</summary>
        public List<ItemQuantity> ProductInCarts { get; set; } = [];

        /// <summary>Furniture id to pieces.</summary>
        public List<ItemQuantity> FurnituresInCarts { get; set; } = [];
    }
}
