/*
 * Lists the campaigns that supply adverts with their words, colours and products. Creating the
 * list runs Campaign's constructor for each entry, which looks the product ids up with First, so
 * an id missing from ProductTable throws and makes the whole class unusable.
 */
namespace Korvane.Content;

/// <summary>The adverts of the brands that the store sells.</summary>
public static class Campaigns
{
    public const string CallToAction = "In store now";

    /// <summary>
    /// The last three numbers are the hero, the left and the right product. They may repeat: (14,
    /// 14, 14) shows one product three times. The line break in a headline decides where the
    /// display starts a new line.
    /// </summary>
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("Rise and\ncrunch!", "Golden flakes for brighter mornings.", 0xD8432B, 0xFFD23F, (33, 6, 11)),
        new("Fresh from\nthe meadow", "Milk and butter from contented cows.", 0x1F78C8, 0xFFF1B8, (6, 8, 10)),
        new("Hear that?\nThat's flavour.", "The loudest crisp on the shelf.", 0x24308C, 0xFFD23F, (12, 16, 16)),
        new("Sunshine,\nsqueezed.", "Twelve oranges went into this.", 0x12907F, 0xFFC53D, (11, 19, 25)),
        new("Sunday lunch,\nevery day", "Made slowly, the way she taught us.", 0x2E7D43, 0xFFE9A8, (1, 48, 27)),
        new("Darker than\nmidnight", "One square is never quite enough.", 0x40204F, 0xF0CB6A, (14, 14, 14)),
        new("Pop. Fizz.\nAaah.", "Best served far too cold.", 0xB81F35, 0xFFFFFF, (18, 18, 18)),
        new("Take a\nslow sip", "Green leaves, picked at first light.", 0x1F6F5C, 0xD4F08C, (44, 21, 45)),
        new("Scoop up\nthe summer", "Real cream. Unreasonably smooth.", 0xC93F82, 0xFFF1CF, (31, 36, 36)),
        new("Mornings,\nsorted.", "Roasted dark and ground this week.", 0x5B3423, 0xF6C177, (43, 13, 6)),
        new("Stains don't\nstand a chance", "Brilliant whites, even in a cold wash.", 0x1668B8, 0x9DF0FF, (37, 42, 41)),
        new("Berries by\nthe spoonful", "Hedgerow fruit and nothing clever.", 0x7B2C8F, 0xFFD6E0, (5, 46, 8)),
    ];
}
