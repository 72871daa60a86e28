namespace Korvane.Store;

/// <summary>For lists that hold each thing once, in order.</summary>
internal static class ListExtensions
{
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
