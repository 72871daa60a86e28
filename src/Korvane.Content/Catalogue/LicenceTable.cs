namespace Korvane.Content;

// TODO(foundation)
public static class LicenceTable
{
    public static List<ProductLicenseSO> Define() => [];
}
