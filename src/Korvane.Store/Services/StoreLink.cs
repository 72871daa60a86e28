/*
 * Asks the scene's managers afresh at each call and keeps no copy. Where a manager is absent, the
 * figures read 0, the player is null, sound counts as on and the reloads do nothing.
 */
namespace Korvane.Store;

/// <summary>What the SDK may know of the store, in whichever scene is up.</summary>
public sealed class StoreLink : IStoreLink
{
    public int Level => StoreLevelManager.InstanceOrNull?.CurrentLevel ?? 0;
    public int Day => DayCycleManager.InstanceOrNull?.CurrentDay ?? 0;
    public float Money => MoneyManager.InstanceOrNull?.Money ?? 0;
    public int Energy => MoneyManager.InstanceOrNull?.Energy ?? 0;
    public Transform? Player => PlayerController.InstanceOrNull?.Transform;

    public bool IsSoundOn => SaveManager.InstanceOrNull?.Settings.IsSoundEnable ?? true;

    public void ReloadCustomerSpawns() => CustomerManager.InstanceOrNull?.InitializedConfig();

    public void ReloadCashiers() => IDManager.InstanceOrNull?.LoadDataConfig();
}
