/*
 * A component with no behaviour of its own, carrying one integer constant.
 */
namespace Korvane.Sdk;

public sealed class UpdateGameController : Component
{
    public const int Optional = 1;
}
