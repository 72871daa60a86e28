/*
 * Builds three of the ranges behind ProductTable.Ranges: pantry basics, snacks, and breakfast with
 * deli goods. The initialiser of Ranges calls each method once, and the place of that call in its
 * list decides where the range stands among the licences, while the order inside a method decides
 * the order of its products. Each entry joins an id, a brand and a name to a packaging shape and
 * to a printed design made by Art. The braces after it then set the cost, the markup and anything
 * in which the product departs from the defaults of ProductLine.
 */
using static Korvane.Content.RoundPackaging;
using static Korvane.Store.ProductSO.ProductCategory;

namespace Korvane.Content;

// Food that keeps on a shelf.
public static partial class ProductTable
{
    /// <summary>
    /// Position counts here, not the id. Ranges puts this range first, so Corn Flakes, id 33, is
    /// the box at the door, and Pasta, id 1, is what the tutorial orders. Sorting the entries by id
    /// or putting a new one at the head would change both, so add new products at the end.
    /// </summary>
    private static ProductRange Basics() => new(
        "Pantry basics",
        new(33, "Sunhop", "Corn Flakes", new BoxPackaging(0.185f, 0.27f, 0.068f),
            Art(0xFFC928, 0xD8352B, Backdrop.Rays, Motifs.Cereal))
        {
            Cost = 2.2f,
            Markup = 125,
        },
        new(1, "Nonna Velia", "Pasta", new BagPackaging(0.14f, 0.22f, 0.07f),
            Art(0x1F5CB0, 0xF7C948, Backdrop.Wave, Motifs.Pasta))
        {
            Cost = 1.2f,
            Markup = 155,
        },
        new(2, "Oakquern", "Flour", new BoxPackaging(0.135f, 0.2f, 0.085f),
            Art(0xF7EFDC, 0xB5482E, Backdrop.Stripes, Motifs.Wheat))
        {
            Cost = 1.4f,
            Markup = 135,
        },
        new(3, "Ladlewick", "Tomato Soup", Can(0.1f, 0.135f), Art(0x2E8B4E, 0xFFF1CF, Backdrop.Disc, Motifs.Tomato))
        {
            Cost = 1.6f,
            Markup = 135,
        },
        new(4, "Goldrop", "Sunflower Oil", Bottle(0.092f, 0.29f, 0xF2C230),
            Art(0xFFF6D6, 0x3F8F3C, Backdrop.Wave, Motifs.Sunflower))
        {
            Cost = 2.8f,
            Markup = 110,
        },
        new(5, "Bramblow", "Berry Jam", Jar(0.105f, 0.135f, 0x9E1C34), Art(0xFFF4EE, 0xD8354A, Backdrop.Dots, Motifs.Strawberry))
        {
            Cost = 2.5f,
            Markup = 115,
        });

    /// <summary>
    /// Third in Ranges, with ids 12 to 17. Krunchel appears twice, so a brand doesn't identify a
    /// product; only the id does. No entry here sets Category, so all of them keep the default.
    /// </summary>
    private static ProductRange Snacks() => new(
        "Snacks",
        new(12, "Krunchel", "Salted Crisps", new BagPackaging(0.19f, 0.25f, 0.07f),
            Art(0xDE3428, 0xFFD23F, Backdrop.Rays, Motifs.Crisps))
        {
            Cost = 1.9f,
            Markup = 180,
        },
        new(13, "Nibbleton", "Cookies", new BoxPackaging(0.19f, 0.125f, 0.08f) { Stacks = true },
            Art(0x1FA0B5, 0xFFF1CF, Backdrop.Dots, Motifs.Cookie))
        {
            // Stacks, just above, stands in the packaging's own braces, so it is a property of the
            // box, while these braces set the figures of the product.
            Cost = 2.6f,
            Markup = 160,
        },
        new(14, "Cacaluna", "Dark Chocolate", new BoxPackaging(0.11f, 0.2f, 0.035f),
            Art(0x7E2A4D, 0xF0CB6A, Backdrop.Rays, Motifs.Chocolate))
        {
            Cost = 2.4f,
            Markup = 170,
        },
        new(15, "Poppadoo", "Popcorn", Tub(0.14f, 0.16f), Art(0x2350A8, 0xFFD23F, Backdrop.Stripes, Motifs.Popcorn))
        {
            Cost = 2.1f,
            Markup = 180,
        },
        new(16, "Krunchel", "Peanuts", Can(0.11f, 0.12f), Art(0x7A4526, 0xFFD23F, Backdrop.Rays, Motifs.Peanut))
        {
            Cost = 3.1f,
            Markup = 135,
        },
        new(17, "Jellibop", "Fruit Gums", new BagPackaging(0.14f, 0.19f, 0.06f),
            Art(0x8E44C9, 0xB7F05A, Backdrop.Dots, Motifs.Sweet))
        {
            Cost = 1.6f,
            Markup = 200,
        });

    /// <summary>
    /// Coffee and Green Tea set Category to DRINK although their neighbours here are food: the
    /// category is set product by product and doesn't follow from the range. Seeded Bread alone in
    /// this range fixes UnitsInBox, at 9, and the others keep the default.
    /// </summary>
    private static ProductRange Deli() => new(
        "Breakfast and deli",
        new(43, "Roastavia", "Coffee", new BagPackaging(0.14f, 0.23f, 0.08f), Art(0x4A2A1A, 0xE2B54B, Backdrop.Rays, Motifs.Cup))
        {
            Cost = 7.6f,
            Markup = 120,
            Category = DRINK,
        },
        new(44, "Leafsong", "Green Tea", new BoxPackaging(0.14f, 0.155f, 0.085f) { Stacks = true },
            Art(0x1F5F46, 0xE2D08A, Backdrop.Disc, Motifs.Leaf))
        {
            Cost = 4.5f,
            Markup = 155,
            Category = DRINK,
        },
        new(45, "Humblecomb", "Honey", Jar(0.105f, 0.14f, 0xE89A16), Art(0xFFE9A8, 0x6B4220, Backdrop.Dots, Motifs.Bee))
        {
            Cost = 6.2f,
            Markup = 130,
        },
        new(46, "Oakquern", "Seeded Bread", new BagPackaging(0.16f, 0.23f, 0.1f),
            Art(0xF0DDB5, 0x8A4A22, Backdrop.Stripes, Motifs.Loaf))
        {
            Cost = 3.1f,
            Markup = 165,
            UnitsInBox = 9,
        },
        new(47, "Brinewell", "Tuna", Can(0.135f, 0.075f), Art(0x123C6E, 0xF2CE63, Backdrop.Wave, Motifs.Fish))
        {
            Cost = 3.8f,
            Markup = 145,
        },
        new(48, "Nonna Velia", "Olives", Jar(0.1f, 0.15f, 0x6F8A2A), Art(0xFBF6E4, 0x3D5A26, Backdrop.Stripes, Motifs.Olives))
        {
            Cost = 5.1f,
            Markup = 145,
        });
}
