namespace Korvane.Sdk;

/// <summary>The house creatives of one format, and whose turn it is.</summary>
public sealed class TTWithTypeAdcanvas
{
    public List<TTAdCanvas> list = [];
    public int idx;
}
