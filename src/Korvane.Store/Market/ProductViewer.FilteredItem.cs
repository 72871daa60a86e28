/*
 * Keeps, for one hidden row, which of three independent filters reject it, so that lifting one
 * doesn't reveal a row that another still rejects. AddFilter creates the record at the first
 * rejection, and RemoveFilter drops it once Filtered is false.
 */
namespace Korvane.Store;

public sealed partial class ProductViewer
{
    public enum FilterType
    {
        NAME,
        STORAGE_TYPE,
        PRODUCT_TYPE,
    }

    /// <summary>A hidden row, and the filters that hide it.</summary>
    public sealed class FilteredItem(SalesItem product)
    {
        public SalesItem Product => product;

        public bool FilteredByName { get; private set; }

        public bool FilteredByStorageType { get; private set; }

        public bool FilteredByProductType { get; private set; }

        public bool Filtered => FilteredByName || FilteredByStorageType || FilteredByProductType;

        /// <summary>
        /// Changes just the flag of the given type; the other two are assigned their present
        /// values.
        /// </summary>
        public void Set(FilterType type, bool hides)
        {
            FilteredByName = type == FilterType.NAME ? hides : FilteredByName;
            FilteredByStorageType = type == FilterType.STORAGE_TYPE ? hides : FilteredByStorageType;
            FilteredByProductType = type == FilterType.PRODUCT_TYPE ? hides : FilteredByProductType;
        }
    }
}
