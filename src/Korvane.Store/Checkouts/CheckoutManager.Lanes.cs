/*
 * Holds the live lanes and, beside them, their saved records. EnsureSetUp runs the set-up once,
 * which replaces the counters placed in the scene with ones rebuilt from the records. After that
 * lanes come and go through AddCheckout and RemoveCheckout, which change both lists and save.
 */
namespace Korvane.Store;

// The lanes and their saved records.
public sealed partial class CheckoutManager
{
    private List<CheckoutData> m_CheckoutDatas = [];
    private bool isSetUp;

    public List<CheckoutData> Data
    {
        set => m_CheckoutDatas = value;
    }

    /// <summary>Registers a lane that was just unpacked.</summary>
    public void AddCheckout(Checkout checkout)
    {
        Adopt(checkout);
        m_CheckoutDatas.Add(checkout.Data);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveCheckout(Checkout checkout)
    {
        m_Checkouts.Remove(checkout);
        m_CheckoutDatas.Remove(checkout.Data);
        SaveManager.Instance.SaveProgression();
    }

    /// <summary>The staff manager may start first and ask for lanes, so whoever comes first sets them up.</summary>
    private void EnsureSetUp()
    {
        if (!isSetUp)
        {
            // Set before the work, so that a call arriving during the set-up does not start it
            // again.
            isSetUp = true;
            SetupCheckouts();
        }
    }

    private void SetupCheckouts()
    {
        var placedInScene = Owner.GetAllBelow<Checkout>();
        // The setter keeps the list itself and makes no copy, so later additions and removals
        // change the list handed over here.
        Data = SaveManager.Instance.Progression.CheckoutDatas;
        // Without records the scene's counters supply them: two counters give two records, and
        // both are then despawned and rebuilt below.
        if (m_CheckoutDatas.Count == 0)
        {
            m_CheckoutDatas.AddRange(placedInScene.Select(lane => lane.Data));
        }

        placedInScene.ForEach(lane => Pool.Despawn(lane));
        m_CheckoutDatas.ForEach(LoadCheckoutData);
    }

    private void LoadCheckoutData(CheckoutData data)
    {
        // A record that yields no lane is skipped but stays in the list.
        if (FurnitureGenerator.Instance.Rebuild<Checkout>(data.FurnitureID, data.Transform, Transform) is { } lane)
        {
            lane.Data = data;
            Adopt(lane);
        }
    }

    private void Adopt(Checkout lane)
    {
        m_Checkouts.Add(lane);
        lane.PlacingMode.SubscribeToMovingFurnitureInteraction();
    }
}
