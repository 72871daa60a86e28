namespace Korvane.Sdk;

/// <summary>A download that waits its turn.</summary>
internal sealed record Object4DownloadUtil(string url, string path, int typeData, onDownloadFile? cb);
