namespace Korvane.Testing;

/// <summary>Puts stocked shelves, lanes and customers into a prepared save.</summary>
public static class PreparedShoppers
{
    private const int WideShelfSlots = 8;

    extension(PreparedSave save)
    {
        /// <summary>A wide shelf with a full slot of each product.</summary>
        public void AddStockedShelf(Spot spot, params int[] productIds) => save.Progression.DisplayDatas.Add(new DisplayData
        {
            FurnitureID = FurnitureId.WideShelf,
            Transform = new TransformData(spot.Position, spot.Rotation),
            DisplaySlots =
            [
                .. productIds.Select(id => new ItemQuantity { Products = { [id] = 999 } }),
                .. Enumerable.Range(0, WideShelfSlots - productIds.Length).Select(_ => new ItemQuantity()),
            ],
        });

        /// <summary>Once one lane is added, the save has only those that were.</summary>
        public void AddLane(Spot spot) => save.Progression.CheckoutDatas.Add(
            new CheckoutData { FurnitureID = FurnitureId.Checkout, Transform = new TransformData(spot.Position, spot.Rotation) });

        /// <summary>A customer who has just come in, wanting so many units of each product.</summary>
        public CustomerData AddShopper(params (int Product, int Units)[] wishes)
        {
            var records = save.Progression.CustomerDatas;
            var place = StoreLayout.Entrance + new Vector3(records.Count % 3 * 0.6f - 0.6f, 0, 1.5f + records.Count / 3 * 0.6f);
            records.Add(new CustomerData
            {
                Transform = new TransformData(place, Quaternion.Identity),
                CustomerIndex = records.Count % People.Customers.Count,
                CustomerState = Customer.State.SHOPPING,
                ShoppingList = new() { Products = new(wishes.Select(wish => KeyValuePair.Create(wish.Product, wish.Units))) },
            });
            return records[^1];
        }

        /// <summary>A customer on the way to a lane with a filled cart. The products count as priced by the player.</summary>
        public CustomerData AddBuyer(params (int Product, int Units, float Price)[] cart)
        {
            var record = save.AddShopper();
            record.CustomerState = Customer.State.CHECKOUT;
            foreach (var (product, units, price) in cart)
            {
                (record.ShoppingCart.Products[product], record.ShoppingCart.ProductPrice[product]) = (units, price);
                save.Price.PricesSetByPlayer.RemoveAll(pricing => pricing.ProductID == product);
                save.Price.PricesSetByPlayer.Add(new Pricing(product, price));
            }

            return record;
        }
    }
}
