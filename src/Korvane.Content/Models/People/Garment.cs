/*
 * What each top changes: a T-shirt bares forearms; others get front details.
 */
namespace Korvane.Content;

public enum Garment
{
    TShirt,
    Jumper,
    Jacket,
    Suit,
}
