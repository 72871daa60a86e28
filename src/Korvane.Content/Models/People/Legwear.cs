/*
 * Only a skirt bares the thigh; only trousers cover the shin.
 */
namespace Korvane.Content;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
