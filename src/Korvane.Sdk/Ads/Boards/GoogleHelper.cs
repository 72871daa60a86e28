/*
 * Keeps nothing: Instance is null and initListIds ignores its argument.
 */
namespace Korvane.Sdk;

// TODO(boards)
public sealed class GoogleHelper : Component
{
    public static GoogleHelper? Instance => null;

    public void initListIds(string ids) { }
}
