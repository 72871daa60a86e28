/*
 * Every style but Balding starts from one dome; Short adds nothing.
 */
namespace Korvane.Content;

public enum HairStyle
{
    Short,
    Quiff,
    Bob,
    Long,
    Ponytail,
    Bun,
    Curls,
    Balding,
}
