namespace Korvane.Sdk;

/// <summary>What every answer of the maker's web service carries.</summary>
public class ApiResultOb
{
    public string message = "";
    public int status;
}
