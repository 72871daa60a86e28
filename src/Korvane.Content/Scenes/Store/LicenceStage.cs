namespace Korvane.Content;

/// <summary>The product licences, which the prices start from.</summary>
internal static class LicenceStage
{
    public static void Wire(Scene scene)
    {
        var licences = IDManager.Instance.m_ProductLicenses;
        scene.Add(new ProductLicenseManager { m_Licenses = licences, m_DefaultUnlockedLicenses = [licences[0]] });
    }
}
