/*
 * Builds the household and book ranges, the part of ProductTable that isn't food. Ranges calls
 * both methods while the class initialises, Household in seventh place and Books in last. Every
 * entry names its Category itself, CLEANING or BOOK, since neither the range nor its title
 * supplies one. The packaging helpers come from RoundPackaging through the static using, and the
 * designs from Art in the same partial class.
 */
using static Korvane.Content.RoundPackaging;
using static Korvane.Store.ProductSO.ProductCategory;

namespace Korvane.Content;

// Cleaning things and books.
public static partial class ProductTable
{
    /// <summary>
    /// Computed at each use and not stored in a static field. Ranges calls Books during static
    /// initialisation, and C# doesn't define the order of field initialisers across the parts of a
    /// partial class, so a stored value might still be unset at that moment.
    /// </summary>
    private static BookPackaging Hardback => new(0.18f, 0.255f, 0.04f);

    /// <summary>
    /// Washing Powder and Toilet Paper have the deepest boxes here, at 0.115f, and are the two that
    /// set UnitsInBox, to 6. A new bulky product may need the same.
    /// </summary>
    private static ProductRange Household() => new(
        "Household",
        new(37, "Sudsworth", "Washing Powder", new BoxPackaging(0.19f, 0.25f, 0.115f),
            Art(0x1F6FD0, 0xFF7A2E, Backdrop.Rays, Motifs.Shirt))
        {
            Cost = 8.5f,
            Markup = 110,
            UnitsInBox = 6,
            Category = CLEANING,
        },
        new(38, "Gleamo", "Dish Soap", Bottle(0.092f, 0.25f, 0x58C94A), Art(0x1E8F6A, 0xFFE43F, Backdrop.Dots, Motifs.Plate))
        {
            Cost = 3.4f,
            Markup = 150,
            Category = CLEANING,
        },
        new(39, "Downaby", "Toilet Paper", new BoxPackaging(0.19f, 0.28f, 0.115f),
            Art(0xEE86B0, 0xFFFFFF, Backdrop.Dots, Motifs.Roll))
        {
            Cost = 6.2f,
            Markup = 120,
            UnitsInBox = 6,
            Category = CLEANING,
        },
        new(40, "Gleamo", "Glass Cleaner", Sprayer(0.1f, 0.28f, 0x4FB9F0), Art(0x1B4F9E, 0xE5483C, Backdrop.Rays, Motifs.Window))
        {
            Cost = 4.6f,
            Markup = 140,
            Category = CLEANING,
        },
        new(41, "Scrubbet", "Sponges", new BoxPackaging(0.19f, 0.12f, 0.08f) { Stacks = true },
            Art(0x22A7C9, 0xFFE43F, Backdrop.Wave, Motifs.Sponge))
        {
            // A product added here without the Category line below would silently take the default
            // category.
            Cost = 2.8f,
            Markup = 180,
            Category = CLEANING,
        },
        new(42, "Sudsworth", "Floor Cleaner", Bottle(0.11f, 0.3f, 0xB78BE0), Art(0xF6F0FF, 0x6A3FB5, Backdrop.Wave, Motifs.Pine))
        {
            Cost = 5.4f,
            Markup = 130,
            Category = CLEANING,
        });

    /// <summary>
    /// All six books share the Hardback size, so a change there resizes the whole range; only
    /// artwork, cost and markup tell them apart.
    /// </summary>
    private static ProductRange Books() => new(
        "Books",
        new(49, "Inkhollow", "Far Orbit", Hardback, Art(0x1B2452, 0xFFB347, Backdrop.Dots, Motifs.Rocket))
        {
            Cost = 7.2f,
            Markup = 155,
            Category = BOOK,
        },
        new(50, "Inkhollow", "The Last Light", Hardback, Art(0x1D5C6E, 0xF5E6B8, Backdrop.Wave, Motifs.Lighthouse))
        {
            Cost = 8.1f,
            Markup = 145,
            Category = BOOK,
        },
        new(51, "Sagepress", "Easy Suppers", Hardback, Art(0xFFE2A0, 0xB5372E, Backdrop.Stripes, Motifs.Pot))
        {
            Cost = 9.6f,
            Markup = 145,
            Category = BOOK,
        },
        new(52, "Little Quill", "Fox Tales", Hardback, Art(0x3F9B5C, 0xFFF1CF, Backdrop.Disc, Motifs.Fox))
        {
            Cost = 5.7f,
            Markup = 170,
            Category = BOOK,
        },
        new(53, "Sagepress", "My Garden", Hardback, Art(0xC9508C, 0xFFF1CF, Backdrop.Dots, Motifs.Daisy))
        {
            Cost = 8.7f,
            Markup = 145,
            Category = BOOK,
        },
        new(54, "Wendmoor", "High Trails", Hardback, Art(0xBFE6F7, 0x24527A, Backdrop.Rays, Motifs.Mountain))
        {
            Cost = 10.8f,
            Markup = 130,
            Category = BOOK,
        });
}
