namespace Korvane.Sdk;

/// <summary>The calls of a plugin for full-screen adverts that are opened from a path. This build has no such plugin.</summary>
public interface MyAdsOpenIF
{
    void load(string path, bool isCache);

    bool show(string path, int flagBtNo, int isFull);

    void loadAndShow(string path, bool isCache, int flagBtNo, int isFull);
}
