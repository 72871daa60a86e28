namespace Korvane.Sdk;

/// <summary>The myTarget or the Yandex plugin class.</summary>
public interface IFloorPlugin : IFloorCalls
{
    void Initialize(bool isLog);
}
