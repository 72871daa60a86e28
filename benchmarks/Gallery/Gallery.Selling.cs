/*
 * Stages a queue at a single checkout and serves it by hand until both ways of paying have been
 * shown. The save is cut down to one lane, no cashiers and a fixed set of buyers, so the player
 * does all the serving.
 */
namespace Korvane.Benchmarks;

// A queue, and the two ways to pay.
internal sealed partial class Gallery
{
    private const int Buyers = 9;

    private void Selling()
    {
        using var host = OpenFullStore(save =>
        {
            save.Employees.CashiersData.Clear();
            // Keeps only the first checkout, which sends all the buyers to one queue; the save
            // must have at least one.
            save.Progression.CheckoutDatas.RemoveRange(1, save.Progression.CheckoutDatas.Count - 1);
            save.Progression.CheckoutDatas[0].Transform = new TransformData(new(14, 0, 3.4f), Quaternion.Identity);
            save.Progression.CustomerDatas.Clear();
            var prices = save.Price.PricesSetByPlayer.ToList();
            for (var buyer = 0; buyer < Buyers; buyer++)
            {
                // Steps through the price list so that carts differ: buyer 2 takes entries 10, 17,
                // 24 and 31, wrapped to the list's length, in quantities 1, 2, 1 and 2.
                var cart = Enumerable.Range(0, 4).Select(line => prices[(buyer * 5 + line * 7) % prices.Count]);
                save.AddBuyer([.. cart.Select((price, line) => (price.ProductID, 1 + line % 2, price.Price))]);
            }
        });
        var lane = CheckoutManager.Instance.Checkouts[0];
        SwitchLightsOn(host);
        // Gives the buyers time to reach the lane and line up.
        host.Run(15);
        Take(host, "queue", from: new(14.3f, 0, 1.3f), towards: new(13.2f, 1.2f, 4.2f));

        host.Player.JoinCheckout(lane);
        host.Player.ScanOne();
        host.Player.ScanOne();
        Take(host, "scanning");
        // Serves buyer after buyer until a cash and a card payment have both been seen. A kind
        // seen before is settled without a view.
        for (HashSet<string> seen = []; seen.Count < 2; host.Player.SettlePayment())
        {
            host.Player.ScanEverything();
            host.Player.TakePayment();
            var name = lane.CollectingChange ? "checkout-cash" : "checkout-card";
            if (seen.Add(name))
            {
                // Only the whole part of the change is counted out, 7 of 7.35, so the view shows
                // it under way; SettlePayment then ends the sale.
                host.Player.CountOut(lane.CollectingChange ? MathF.Floor(lane.CorrectChange) : 0);
                Take(host, name);
            }
        }
    }
}
