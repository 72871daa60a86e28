namespace Korvane.Store;

// TODO(desk)
public sealed class EmployeeManager : SceneSingleton<EmployeeManager>
{
    public void OnHireCashierAds() { }
}
