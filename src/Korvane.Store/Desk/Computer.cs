namespace Korvane.Store;

// TODO(desk)
public sealed class Computer : SceneSingleton<Computer>
{
    public bool IsOpen => false;
}
