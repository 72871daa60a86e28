/*
 * Describes the chilled, loose and frozen products, one method for each range. A ProductLine
 * dresses its package and paints its icon while it is constructed; the values in braces are set
 * afterwards and are read when Define derives prices and grids from them. What an entry leaves out
 * keeps its default: 12 units in a box, the SHELF display and the EDIBLE category. Calling a
 * method again builds its products and pictures again.
 */
using static Korvane.Content.RoundPackaging;
using static Korvane.Store.DisplayType;
using static Korvane.Store.ProductSO.ProductCategory;

namespace Korvane.Content;

// What goes in fridges, crates and freezers.
public static partial class ProductTable
{
    /// <summary>
    /// The market's cost strays by a fifth: Milk at 1.5 ranges from 1.2 to 1.8. Its mark-up of 150
    /// gives a highest rate of 222, from 250 * 1.29 - 100 rounded down.
    /// </summary>
    private static ProductRange Dairy() => new(
        "Dairy",
        new(6, "Moovale", "Milk", new GablePackaging(0.094f, 0.24f), Art(0xF7FBFF, 0x2478CC, Backdrop.Wave, Motifs.Cow))
        {
            Cost = 1.5f,
            Markup = 150,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(7, "Cluckery", "Eggs", new BoxPackaging(0.21f, 0.1f, 0.115f) { Stacks = true },
            Art(0x7DBE5A, 0xFFF1CF, Backdrop.Wave, Motifs.Egg))
        {
            // Stacks lets Packing use up to three layers instead of one, both in the carton and in
            // the fridge.
            Cost = 2.6f,
            Markup = 130,
            Display = FRIDGE,
        },
        new(8, "Moovale", "Butter", new BoxPackaging(0.16f, 0.08f, 0.09f) { Stacks = true },
            Art(0xFFEDA8, 0x2A62A8, Backdrop.Stripes, Motifs.Butter))
        {
            // The cost may range from 2.32 to 3.48.
            Cost = 2.9f,
            Markup = 120,
            Display = FRIDGE,
        },
        new(9, "Spoonberry", "Yogurt", Tub(0.12f, 0.12f), Art(0xF3EEFF, 0x6A4FC0, Backdrop.Wave, Motifs.Berries))
        {
            Cost = 1.3f,
            Markup = 180,
            Display = FRIDGE,
        },
        new(10, "Alpenrind", "Cheese", new BoxPackaging(0.16f, 0.12f, 0.085f) { Stacks = true },
            Art(0xB92F2F, 0xFFE07A, Backdrop.Rays, Motifs.Cheese))
        {
            // In this range the mark-up falls as the cost rises, from 180 for Yogurt to 110 here.
            Cost = 4.2f,
            Markup = 110,
            Display = FRIDGE,
        },
        new(11, "Zestavo", "Orange Juice", new GablePackaging(0.094f, 0.24f),
            Art(0xFFE9A8, 0xEE7412, Backdrop.Rays, Motifs.Orange))
        {
            Cost = 2.7f,
            Markup = 130,
            Display = FRIDGE,
            Category = DRINK,
        });

    /// <summary>
    /// Every entry sets DRINK, since the default is EDIBLE. The cans come 20 to a box and the rest
    /// keep 12; a new count must still form full rows in some carton, or Packing.InBox throws while
    /// the catalogue is being built.
    /// </summary>
    private static ProductRange Drinks() => new(
        "Soft drinks",
        new(18, "Fizzwick", "Cola", DrinkCan(0.085f, 0.15f), Art(0x5A1F2E, 0xFFB347, Backdrop.Rays, Motifs.Fizz))
        {
            Cost = 1.1f,
            Markup = 240,
            UnitsInBox = 20,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(19, "Zestavo", "Lemonade", Bottle(0.09f, 0.255f, 0xEEF3A8), Art(0x2FA35A, 0xFFE43F, Backdrop.Dots, Motifs.Lemon))
        {
            Cost = 1.9f,
            Markup = 185,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(20, "Glenmere", "Spring Water", Bottle(0.09f, 0.255f, 0xB5E0F5), Art(0xF7FBFF, 0x1E7FC9, Backdrop.Wave, Motifs.Drop))
        {
            Cost = 0.9f,
            Markup = 265,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(21, "Leafsong", "Iced Tea", Bottle(0.09f, 0.24f, 0xB9641E), Art(0xFFEBD2, 0xE0562E, Backdrop.Wave, Motifs.Peach))
        {
            Cost = 2.2f,
            Markup = 175,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(22, "Voltara", "Energy", DrinkCan(0.08f, 0.175f), Art(0x20262C, 0xD8F531, Backdrop.Stripes, Motifs.Bolt))
        {
            Cost = 2.6f,
            Markup = 185,
            UnitsInBox = 20,
            Display = FRIDGE,
            Category = DRINK,
        },
        new(23, "Pipwood", "Apple Juice", new GablePackaging(0.094f, 0.24f), Art(0xE4F5C4, 0x3F8F3C, Backdrop.Dots, Motifs.Apple))
        {
            Cost = 2.8f,
            Markup = 155,
            Display = FRIDGE,
            Category = DRINK,
        });

    /// <summary>
    /// These take their shapes from Produce and a single colour through Unprinted instead of a
    /// printed design. CRATE makes Packing centre the rows in the slot, as a crate is seen from
    /// above. Bananas, Carrots and Watermelon come in smaller counts than the default 12.
    /// </summary>
    private static ProductRange Greengrocery() => new(
        "Fruit and vegetables",
        new(24, "Pipwood", "Apples", Produce.Apple, Unprinted(0x74B232))
        {
            Cost = 1.2f,
            Markup = 220,
            Display = CRATE,
        },
        new(25, "Zestavo", "Oranges", Produce.Orange, Unprinted(0xF58214))
        {
            Cost = 1.4f,
            Markup = 210,
            Display = CRATE,
        },
        new(26, "Tropavo", "Bananas", Produce.Bananas, Unprinted(0xD9A912))
        {
            Cost = 2.4f,
            Markup = 185,
            UnitsInBox = 6,
            Display = CRATE,
        },
        new(27, "Furrowby", "Tomatoes", Produce.Tomato, Unprinted(0xD92C22))
        {
            Cost = 1.3f,
            Markup = 220,
            Display = CRATE,
        },
        new(28, "Furrowby", "Carrots", Produce.Carrots, Unprinted(0xF5821F))
        {
            Cost = 1.8f,
            Markup = 200,
            UnitsInBox = 10,
            Display = CRATE,
        },
        new(29, "Tropavo", "Watermelon", Produce.Watermelon, Unprinted(0x22693A))
        {
            Cost = 5.5f,
            Markup = 155,
            UnitsInBox = 4,
            Display = CRATE,
        });

    /// <summary>
    /// Ids go from 32 to 34, so they can't be worked out from an entry's place. Six products fill
    /// the two rows of three in the range's picture; a seventh would start a third row.
    /// </summary>
    private static ProductRange Frozen() => new(
        "Frozen food",
        new(30, "Nonna Velia", "Pizza", new BoxPackaging(0.235f, 0.045f, 0.25f) { Stacks = true },
            Art(0x1F6B45, 0xFFF1CF, Backdrop.Rays, Motifs.Pizza))
        {
            // Packing tries the smallest carton first, and in it the fewest layers: 6 pizzas may
            // lie 2 by 3 in one layer, or in up to three layers where the floor is too small.
            Cost = 5.2f,
            Markup = 130,
            UnitsInBox = 6,
            Display = FREEZER,
        },
        new(31, "Frostelle", "Ice Cream", Tub(0.155f, 0.115f), Art(0xFFE3EC, 0xD83C7A, Backdrop.Dots, Motifs.IceCream))
        {
            Cost = 5.8f,
            Markup = 130,
            UnitsInBox = 8,
            Display = FREEZER,
        },
        new(32, "Furrowby", "Garden Peas", new BagPackaging(0.16f, 0.06f, 0.185f) { Stacks = true },
            Art(0xE9F7D8, 0x2E7D32, Backdrop.Wave, Motifs.Peas))
        {
            // With no count given, a box holds 12.
            Cost = 3.2f,
            Markup = 150,
            Display = FREEZER,
        },
        new(34, "Brinewell", "Fish Fingers", new BoxPackaging(0.235f, 0.05f, 0.135f) { Stacks = true },
            Art(0x17498F, 0xFFA726, Backdrop.Wave, Motifs.Fish))
        {
            // The mark-up is 130 for the three dearest products of this range and 150 for the
            // others.
            Cost = 4.9f,
            Markup = 130,
            Display = FREEZER,
        },
        new(35, "Krunchel", "Oven Fries", new BagPackaging(0.16f, 0.06f, 0.185f) { Stacks = true },
            Art(0x30373F, 0xFFD23F, Backdrop.Rays, Motifs.Fries))
        {
            // The bag and the count match those of Garden Peas, so both get the same grids in the
            // carton and the freezer. Changing one bag breaks that match.
            Cost = 3.6f,
            Markup = 150,
            Display = FREEZER,
        },
        new(36, "Frostelle", "Ice Lollies", new BoxPackaging(0.235f, 0.055f, 0.135f) { Stacks = true },
            Art(0xBDEEF7, 0xD83C7A, Backdrop.Stripes, Motifs.Lolly))
        {
            // This box has the width and depth of the Fish Fingers and is only 0.005 taller, so as
            // many columns and rows fit; only the layers could differ.
            Cost = 4.1f,
            Markup = 150,
            Display = FREEZER,
        });
}
